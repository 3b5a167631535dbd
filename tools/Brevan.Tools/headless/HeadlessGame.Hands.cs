using System.Diagnostics;

namespace Brevan.Tools;

// Looking at the screen and pressing what is on it.
public sealed partial class HeadlessGame
{
    private const int LongestWait = 20 * Stage.FramesPerSecond;

    /// <summary>Runs each press; a benchmark puts its stopwatch here.</summary>
    public Action<Action> AroundPress { get; set; } = press => press();

    /// <summary>The buttons that could be pressed now, in painting order. A long list has only its rows in view.</summary>
    public List<Button> Buttons => [.. Reachable<Button>().Where(button => button.Interactable)];

    /// <summary>The texts of the topmost screen or dialog.</summary>
    public List<string> Texts => [.. Reachable<Label>().Select(label => label.Text)];

    public List<T> Reachable<T>()
        where T : Element
    {
        Stage.Layout();
        return [.. Stage.Input.Reachable<T>()];
    }

    /// <summary>Whether some text on the topmost screen holds this text, or its translation.</summary>
    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text) || shown.Contains(Translated(text)));

    /// <summary>Ticks until what was opening or closing has done so, and something can be pressed.</summary>
    public void Settle()
    {
        Tick(2);
        var canvas = GameCanvas.Instance();
        bool Moving() =>
            canvas
                .Windows.All.Concat(canvas.DialogContainer.All)
                .Any(each => each is { Active: true, Frozen: true } or { IsClosing: true });
        for (var frame = 0; frame < LongestWait && (Moving() || Buttons.Count == 0); frame++)
            Tick();
    }

    /// <summary>Ticks until something is true, giving work on other threads real time to finish.</summary>
    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed.TotalSeconds > 30)
                throw new TimeoutException("Waited in vain. The screen shows: " + string.Join(" | ", Texts));
            Tick();
        }
    }

    /// <summary>Presses the button with this caption, source text or name, scrolling lists to find it.</summary>
    public void Press(string caption)
    {
        if (!TryPress(caption))
            throw new InvalidOperationException(
                $"No button \"{caption}\". The screen shows: {string.Join(" | ", Texts)}"
            );
    }

    public bool TryPress(string caption)
    {
        var translated = Translated(caption);
        return TryPress(button => button.Caption == translated || button.Caption == caption || button.Name == caption);
    }

    public bool TryPress(Predicate<Button> match)
    {
        var found = Buttons.Find(match);
        foreach (var list in found == null ? Reachable<VirtualList>() : [])
        {
            for (var row = 0; row < list.Count && found == null; row += 3)
            {
                list.ScrollTo(row);
                found = Buttons.Find(match);
            }
        }
        if (found != null)
            Press(found);
        return found != null;
    }

    public void Press(Button button)
    {
        // The game takes one press a frame.
        Tick();
        AroundPress(() => button.Press());
        Settle();
    }

    /// <summary>Clicks a point of the stage with the mouse.</summary>
    public void Click(float x, float y)
    {
        Stage.Input.PointerDown(new(x, y));
        Stage.Input.PointerUp(new(x, y));
        Settle();
    }

    public void Key(Key key)
    {
        Stage.Input.KeyDown(key);
        Settle();
    }

    /// <summary>Replaces the text of the field that has the focus.</summary>
    public void Type(string text)
    {
        Stage.Input.KeyDown(Scene.Key.SelectAll);
        Stage.Input.Type(text);
    }

    /// <summary>The translation of a text when it has one; asking is no error.</summary>
    public string Translated(string text)
    {
        var logging = Log.Enabled;
        Log.Enabled = false;
        var translated = L.GetString(text);
        Log.Enabled = logging;
        return translated;
    }
}
