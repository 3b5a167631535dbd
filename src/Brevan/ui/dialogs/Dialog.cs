namespace Brevan;

/// <summary>
/// The queue through which dialogs come one after another. A dialog closes by being destroyed; the queue sees
/// that on the next frame and moves on. The ready-made dialogs are further parts of this class.
/// </summary>
public sealed partial class Dialog : SceneSingleton<Dialog>
{
    private readonly LinkedList<DialogObj> m_List = [];
    private DialogObj? m_Current;

    public static IReadOnlyCollection<DialogObj> Queued => Instance().m_List;

    /// <summary>A dialog is showing or waiting, queued or not.</summary>
    public static bool IsOpen => Container.All.Count > 0;

    private static Element Container => GameCanvas.Instance().DialogContainer;

    /// <summary>Starts a dialog that only its buttons close.</summary>
    public static DialogBuilder Options(DialogStyle style, string band, string title) =>
        new(DialogStyleTemplate.CustomDialog(style), style, band, title);

    /// <summary>Starts a dialog that a tap anywhere closes.</summary>
    public static DialogBuilder Notice(DialogStyle style, string band, string title) =>
        new(DialogStyleTemplate.CustomDialogTapDestroy(style), style, band, title);

    public static void AddLast(DialogObj newNode) => AddAfter(null, newNode);

    /// <summary>Puts an entry directly behind another, or last when that one is not queued.</summary>
    public static void AddAfter(DialogObj? node, DialogObj newNode)
    {
        var list = Instance().m_List;
        var cell = node == null ? null : list.Find(node);
        list.Remove(newNode);
        if (cell != null)
            list.AddAfter(cell, newNode);
        else
            list.AddLast(newNode);
        if (newNode.Dialog is { Parent: null } dialog)
            Container.Add(dialog);
    }

    /// <summary>Closes every dialog, showing or waiting, without running any of its buttons.</summary>
    public static void CloseAll()
    {
        foreach (var dialog in Container.All)
            dialog.Destroy();
        Instance().m_List.Clear();
    }

    internal static void ShowNow(DialogObj entry)
    {
        Container.Add(entry.Dialog!);
        Present(entry);
    }

    protected override void Update()
    {
        if (m_List.First?.Value is not { } head)
            return;
        if (head.Dialog == null)
            m_List.RemoveFirst();
        else if (head == m_Current)
            return;
        GetFirst();
    }

    private static void Present(DialogObj entry)
    {
        if (entry.Dialog is not { IsClosing: false } dialog)
            return;

        // The container dims the screen; a dialog that covers another dims that one too.
        var covers = Container.All.TakeWhile(other => other != dialog).Any(other => other.Active && !other.IsClosing);
        dialog.Fill = covers ? Theme.Scrim.WithAlpha(0.4f) : Color.Clear;
        dialog.Active = true;
        Anim.DialogAnim(dialog, entry.AnimType, Anim.Duration);
    }

    private void GetFirst()
    {
        m_Current = m_List.First?.Value;
        if (m_Current != null)
            Present(m_Current);
    }
}
