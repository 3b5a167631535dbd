namespace Brevan;

/// <summary>
/// Fills one dialog and hands it to the queue. Content stands in the order of the calls, with the buttons below
/// it. The builder stays the dialog's handle afterwards.
/// </summary>
public sealed partial class DialogBuilder
{
    private const int MostPinnedButtons = 3;

    private readonly DialogStyle m_Style;
    private readonly Element m_Content;
    private readonly Element m_Options;
    private readonly HashSet<Button> m_Dismissals = [];

    internal DialogBuilder(Element root, DialogStyle style, string band, string title)
    {
        (Element, m_Style) = (root, style);
        Entry = new DialogObj(root, AnimType.Scale);
        m_Content = root.Get<Element>("Dialog/Scroll/Body/Content");
        m_Options = root.Get<Element>("Dialog/Scroll/Body/OptionContainer");
        root.Get<Label>("Dialog/Header/Band/Text").Text = band;
        var heading = root.Get<Label>("Dialog/Title");
        (heading.Text, heading.Active) = (title, !string.IsNullOrEmpty(title));
    }

    public Element Element { get; }
    public DialogObj Entry { get; }

    private DialogStyleData Skin => DialogStyleTemplate.Skin(m_Style);

    /// <summary>A button that runs its action and closes the dialog.</summary>
    /// <param name="ad">The action plays a rewarded video, and the button says so.</param>
    public DialogBuilder Option(string label, Action? action = null, bool ad = false, bool enabled = true)
    {
        Step(label, _ => RunAndClose(action), ad, enabled);
        if (action is null)
            m_Dismissals.Add((Button)m_Options.All[^1]);
        return this;
    }

    /// <summary>A button that closes the dialog only when its action succeeds.</summary>
    public DialogBuilder OptionIf(string label, Func<bool> action) =>
        Step(
            label,
            _ =>
            {
                if (action())
                    Close();
            }
        );

    /// <summary>A button that leaves the dialog open, unless its action fails with an error.</summary>
    public DialogBuilder Step(string label, Action<DialogBuilder> action, bool ad = false, bool enabled = true)
    {
        var button = AddButton(DialogStyleTemplate.Option(m_Style, label, () => Run(() => action(this))));
        if (ad)
            Widgets.MarkAsAd(button);
        if (!enabled)
            Widgets.SetEnabled(button, false);
        return this;
    }

    /// <summary>The quiet way out, which Esc presses too.</summary>
    public DialogBuilder Cancel(string label, Action? action = null)
    {
        var button = Widgets.Button(label, () => RunAndClose(action), Theme.Paper, Theme.Ink);
        AddButton(button).Shortcut = Shortcut.Back;
        return this;
    }

    /// <summary>Adds a close control to the band.</summary>
    public DialogBuilder Closable(Action? onClose = null)
    {
        var band = Element.Get<Row>("Dialog/Header/Band");
        band.Padding = band.Padding with { Right = 12 };
        band.Add(Widgets.IconButton("x", () => RunAndClose(onClose), Color.White, size: 72)).Shortcut = Shortcut.Back;
        return this;
    }

    public DialogObj Queue(AnimType animType = AnimType.Scale) => QueueAfter(null, animType);

    /// <summary>Queues it directly behind another dialog, ahead of all that waits.</summary>
    public DialogObj QueueAfter(DialogObj? parent, AnimType animType = AnimType.Scale)
    {
        Finish();
        Entry.AnimType = animType;
        Dialog.AddAfter(parent, Entry);
        return Entry;
    }

    /// <summary>Shows it in front of a dialog that stays open, and returns to that one afterwards.</summary>
    public DialogObj Over(DialogObj parent)
    {
        if (!Dialog.Queued.Contains(parent))
            return Show();
        QueueAfter(parent);
        Dialog.AddAfter(Entry, parent);
        return Entry;
    }

    /// <summary>Shows it at once, outside the queue, unless it is told to wait its turn.</summary>
    public DialogObj Show(Display display = Display.Immediately)
    {
        if (display == Display.AddLast)
            return Queue();
        Finish();
        Dialog.ShowNow(Entry);
        return Entry;
    }

    /// <summary>The button that was added with this label.</summary>
    public Button ButtonOf(string label) => m_Options.All.OfType<Button>().First(button => button.Caption == label);

    public void Close() => Entry.Close();

    private Button AddButton(Button button)
    {
        m_Options.Active = true;
        return m_Options.Add(button);
    }

    private void Finish()
    {
        var buttons = m_Options.All.OfType<Button>().ToList();
        var answers = buttons.FindAll(button => button.Shortcut != Shortcut.Back);
        // Esc may also take a lone way out, or a lone button that does nothing but close.
        if (buttons is [var wayOut] && (wayOut.Shortcut == Shortcut.Back || m_Dismissals.Contains(wayOut)))
            wayOut.Shortcut = Shortcut.Any;
        else if (answers is [var only] && (buttons.Count == 1 || m_Content.All.Any(each => each is InputField)))
            only.Shortcut = Shortcut.Confirm;

        if (buttons.Count <= MostPinnedButtons)
            DialogStyleTemplate.Pin(Element, m_Options);

        // A lone sentence sits under the centred title; several lines read better from one margin.
        if (m_Content.All.Where(each => each is not Scene.Picture).ToList() is [Label line])
            (line.AlignX, line.TextAlign) = (Align.Center, Align.Start);
    }

    private void RunAndClose(Action? action)
    {
        Close();
        action?.Invoke();
    }

    private void Run(Action action)
    {
        try
        {
            action();
        }
        catch
        {
            Close();
            throw;
        }
    }
}
