using System.Collections;

namespace Brevan.Scene;

/// <summary>Behaviour attached to an element, called by the stage while that element is live.</summary>
public abstract class Component
{
    private bool m_Started;

    public Element Element { get; private set; } = null!;
    public bool IsEnabled { get; private set; }

    /// <summary>Runs the first step now and one more each frame, until it ends or the element is destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(Element, steps);

    /// <summary>Once, when attached.</summary>
    protected virtual void Awake() { }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Attach(Element element)
    {
        Element = element;
        Awake();
        RefreshEnabled();
    }

    internal void Detach() => OnDestroy();

    internal void RefreshEnabled()
    {
        if (IsEnabled == Element.IsLive)
            return;
        IsEnabled = Element.IsLive;
        Stage.Current.Track(this);
        if (IsEnabled)
            OnEnable();
        else
            OnDisable();
    }

    internal void Step()
    {
        if (IsEnabled && !m_Started)
        {
            m_Started = true;
            Start();
        }
        if (IsEnabled)
            Update();
    }
}
