namespace Brevan;

/// <summary>
/// A full screen that slides in over the main screen. There is one of each type, made on first use. Its face is
/// built anew each time it opens, so it always shows the present life in the present language.
/// </summary>
public abstract class Panel : Component
{
    private static readonly Dictionary<Type, Panel> s_Panels = [];

    private Routine? m_Slide;

    public bool IsOpen { get; private set; }

    /// <summary>The open panels, the topmost last.</summary>
    public static IEnumerable<Panel> OpenPanels =>
        GameCanvas
            .Instance()
            .Windows.All.Select(window => window.GetComponent<Panel>())
            .OfType<Panel>()
            .Where(panel => panel.IsOpen);

    public static T Of<T>()
        where T : Panel, new()
    {
        if (s_Panels.TryGetValue(typeof(T), out var panel))
            return (T)panel;
        var window = new Element
        {
            Name = typeof(T).Name,
            Modal = true,
            Fill = Theme.Paper,
            Active = false,
        };
        return GameCanvas.Instance().Windows.Add(window).AddComponent(new T());
    }

    public static void Open<T>()
        where T : Panel, new() => Of<T>().ShowPanel();

    // Uncalled: a rule that must reach a panel which may be closed would (Panel.Of finds an open one).
    /// <summary>The panel of a type, which must have been made already.</summary>
    public static T? GetPanel<T>()
        where T : Panel
    {
        if (!s_Panels.TryGetValue(typeof(T), out var panel))
            Log.Error("Not found panel");
        return (T?)panel;
    }

    public static void HideAllPanel()
    {
        foreach (var panel in OpenPanels.ToList())
            panel.HidePanel();
    }

    public virtual void ShowPanel()
    {
        OnShow();
        Rebuild();
        IsOpen = true;
        Log.Info("Opened " + GetType().Name);
        m_Slide?.Stop();
        m_Slide = Anim.ShowPanel(Element);
    }

    public virtual void HidePanel()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        m_Slide?.Stop();
        m_Slide = Anim.HidePanel(Element);
    }

    /// <summary>Runs at each opening, before the face is built: the place for random draws.</summary>
    protected virtual void OnShow() { }

    protected abstract Element Build();

    protected void Rebuild()
    {
        var face = Build();
        Element.Clear();
        Element.Add(face);
    }

    protected sealed override void Awake() => Register();

    protected sealed override void OnDestroy() => Unregister();

    private void Register() => s_Panels.Add(GetType(), this);

    private void Unregister() => s_Panels.Remove(GetType());
}
