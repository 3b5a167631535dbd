namespace Brevan.Scene;

/// <summary>
/// A named box in the scene's tree. By itself it paints an optional fill and lays its children over one another.
/// This file holds the tree and the life cycle; layout, painting and input are beside it.
/// </summary>
public partial class Element
{
    private readonly List<Element> m_Children = [];
    private readonly List<Component> m_Components = [];

    public string Name { get; set; } = "";
    public Element? Parent { get; private set; }

    /// <summary>In painting order. Null entries of an initialiser are skipped, so a child can be conditional.</summary>
    public IEnumerable<Element?> Children
    {
        init
        {
            foreach (var child in value.OfType<Element>())
                Add(child);
        }
    }

    public IReadOnlyList<Element> All => m_Children;

    /// <summary>An inactive element takes no room, is not painted, and its components rest.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
            RefreshLiveness();
        }
    } = true;

    /// <summary>Active, as are all its ancestors up to the stage's root.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Destruction was asked for; it takes no more input and is gone at the end of the frame.</summary>
    public bool IsClosing { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsRoot { get; init; }

    public T Add<T>(T child)
        where T : Element => Insert(int.MaxValue, child);

    /// <summary>Puts a child at an index, taking it from wherever it was.</summary>
    public T Insert<T>(int index, T child)
        where T : Element
    {
        child.Detach();
        m_Children.Insert(Math.Min(index, m_Children.Count), child);
        child.Parent = this;
        InvalidateLayout();
        OnChildrenChanged();
        child.RefreshLiveness();
        return child;
    }

    public void BringToFront() => Parent?.Add(this);

    /// <summary>The descendant at a path of names such as "Header/Band/Text".</summary>
    public Element? Find(string path) =>
        path.Split('/').Aggregate((Element?)this, (at, name) => at?.m_Children.Find(child => child.Name == name));

    /// <summary>As <see cref="Find"/>, for a descendant that must be there.</summary>
    public T Get<T>(string path)
        where T : Element =>
        Find(path) as T ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name} at \"{path}\".");

    /// <summary>This element and all beneath it, depth first.</summary>
    public IEnumerable<Element> Tree(bool activeOnly = false) =>
        activeOnly && !Active ? [] : m_Children.SelectMany(child => child.Tree(activeOnly)).Prepend(this);

    /// <summary>This element, then its parent, and so on up.</summary>
    public IEnumerable<Element> Lineage()
    {
        for (var element = this; element != null; element = element.Parent)
            yield return element;
    }

    public T AddComponent<T>(T component)
        where T : Component
    {
        m_Components.Add(component);
        component.Attach(this);
        return component;
    }

    public T? GetComponent<T>()
        where T : Component => m_Components.OfType<T>().FirstOrDefault();

    /// <summary>Removes the element at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        Stage.Current.DestroyLater(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsClosing = IsDestroyed = true;
        Detach();
        RefreshLiveness();
        Clear();
        foreach (var component in m_Components)
            component.Detach();
    }

    /// <summary>Destroys all children at once.</summary>
    public void Clear()
    {
        foreach (var child in m_Children.ToArray())
            child.DestroyNow();
    }

    internal void RefreshLiveness()
    {
        var live = Active && !IsDestroyed && (IsRoot || Parent is { IsLive: true });
        if (live == IsLive)
            return;
        IsLive = live;
        foreach (var child in m_Children.ToArray())
            child.RefreshLiveness();
        foreach (var component in m_Components.ToArray())
            component.RefreshEnabled();
    }

    protected virtual void OnChildrenChanged() { }

    private void Detach()
    {
        Parent?.m_Children.Remove(this);
        Parent?.InvalidateLayout();
        Parent?.OnChildrenChanged();
        Parent = null;
    }
}
