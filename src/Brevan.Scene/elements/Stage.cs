namespace Brevan.Scene;

/// <summary>The scene and its clock: the tree of elements, their components and routines, stepped frame by frame.</summary>
public sealed class Stage : IDisposable
{
    public const float Width = 750;
    public const float Height = 1334;
    public const int FramesPerSecond = 30;
    public const float DeltaTime = 1f / FramesPerSecond;

    private static Stage? s_Current;

    private readonly List<Component> m_Enabled = [];
    private readonly List<Routine> m_Routines = [];
    private readonly Queue<Element> m_Doomed = [];

    /// <summary>Makes an empty stage and makes it the current one.</summary>
    public Stage()
    {
        s_Current = this;
        Input = new Input(this);
        Root.RefreshLiveness();
    }

    public static Stage Current => s_Current ?? throw new InvalidOperationException("There is no stage.");

    public Element Root { get; } = new() { Name = "Root", IsRoot = true };
    public Input Input { get; }
    public long Frame { get; private set; }

    /// <summary>Seconds of game time since the stage was made.</summary>
    public double Time => (double)Frame / FramesPerSecond;

    /// <summary>Something visible has changed since the last <see cref="Paint"/>.</summary>
    public bool NeedsPaint => Root.IsPaintStale;

    /// <summary>The enabled components of a type, oldest first.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : Component => m_Enabled.OfType<T>();

    /// <summary>One frame. An error in one component or routine is logged and does not stop the others.</summary>
    public void Tick()
    {
        Frame++;
        foreach (var component in m_Enabled.ToArray())
        {
            try
            {
                component.Step();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        foreach (var routine in m_Routines.ToArray())
            routine.Resume(Frame);
        m_Routines.RemoveAll(routine => routine.IsDone);

        while (m_Doomed.TryDequeue(out var element))
            Log.Guard(element.DestroyNow);
    }

    public void Layout() => Root.Arrange(new Rect(0, 0, Width, Height));

    public void Paint(ICanvas canvas)
    {
        Layout();
        Root.Paint(canvas);
        Root.IsPaintStale = false;
    }

    public void Dispose()
    {
        Root.DestroyNow();
        if (s_Current == this)
            s_Current = null;
    }

    internal void Track(Component component)
    {
        if (component.IsEnabled)
            m_Enabled.Add(component);
        else
            m_Enabled.Remove(component);
    }

    internal void Track(Routine routine) => m_Routines.Add(routine);

    internal void DestroyLater(Element element) => m_Doomed.Enqueue(element);
}
