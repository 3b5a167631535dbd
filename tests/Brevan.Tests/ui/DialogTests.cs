/*
 * Drives the dialog queue through a headless game, with keys, clicks and presses by caption.
 * Notice and Question build the dialogs, Settle lets the queue open one, and the tests then
 * compare the visible texts and buttons or what the handlers counted. xUnit makes a new instance
 * for each test, so each has its own game, which Dispose ends.
 */
namespace Brevan.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly HeadlessGame m_Game = HeadlessGame.Start();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Dialogs_wait_their_turn_but_follow_ups_and_immediate_notices_go_first()
    {
        var first = Notice("first").Queue();
        Notice("dropped").Queue().Close();
        Notice("last").Queue();
        Notice("follow-up").QueueAfter(first);
        Notice("immediate").Show();

        var seen = new List<string>();
        // Enter closes the open dialog and the next must be up by the following check, so one
        // Settle at the start is enough. The text at index 1 is the title.
        for (m_Game.Settle(); Dialog.IsOpen; m_Game.Key(Key.Enter))
            seen.Add(m_Game.Texts[1]);

        Assert.Equal(["immediate", "first", "follow-up", "last"], seen);
    }

    [Fact]
    public void A_sub_dialog_returns_to_its_parent()
    {
        // The child is laid over the parent's entry, so leaving it by its cancel button brings the
        // parent's buttons back.
        Question("parent").Step("more", parent => Question("child").Cancel("back").Over(parent.Entry)).Queue();
        m_Game.Settle();

        m_Game.Press("more");
        Assert.Equal(["back"], m_Game.Buttons.Select(button => button.Caption));
        m_Game.Key(Key.Escape);
        Assert.Equal(["more"], m_Game.Buttons.Select(button => button.Caption));
    }

    [Fact]
    public void Esc_closes_a_lone_plain_button_but_presses_no_answer()
    {
        // Esc closes "plain", whose option has no handler, does nothing to "ruling", whose option
        // has one, and takes the cancel button of "two". Adding 1 or 100 shows which handler ran.
        var presses = 0;
        Question("plain").Option("ok").Queue();
        Question("ruling").Option("final", () => presses++).Queue();
        Question("two").Option("yes", () => presses += 100).Cancel("no").Queue();
        m_Game.Settle();

        m_Game.Key(Key.Escape);
        Assert.Equal(["final"], m_Game.Buttons.Select(button => button.Caption));
        m_Game.Key(Key.Escape);
        Assert.Equal(["final"], m_Game.Buttons.Select(button => button.Caption));
        m_Game.Key(Key.Enter);
        m_Game.Key(Key.Escape);

        Assert.Equal((1, false), (presses, Dialog.IsOpen));
    }

    [Fact]
    public void A_dialog_blocks_the_main_screen_and_a_button_acts_once()
    {
        var presses = 0;
        Question("first").Option("yes", () => presses++).Queue();
        Question("second").Option("yes", () => presses += 100).Queue();
        m_Game.Settle();
        // The clicks go on after the first dialog is answered, so a total of 1 shows that none of
        // them pressed the second, which would add 100.
        var nextYear = GameCanvas.Instance().AgeEntry.StageBounds.Center;
        var button = m_Game.Buttons.Single().StageBounds.Center;

        // Clicks at the pace of a very fast double click, over several frames.
        foreach (var point in (System.Numerics.Vector2[])[button, button, nextYear, button, button])
        {
            m_Game.Stage.Input.PointerDown(point);
            m_Game.Stage.Input.PointerUp(point);
            m_Game.Tick();
        }

        Assert.Equal((1, 0), (presses, m_Game.Me.Age));
    }

    [Fact]
    public void An_error_in_a_handler_is_logged_and_leaves_no_dialog_stuck()
    {
        Question("broken").OptionIf("go", () => throw new InvalidOperationException("boom")).Queue();
        m_Game.Settle();
        m_Game.Press("go");

        Assert.False(Dialog.IsOpen);
        Assert.Contains("boom", Assert.Single(m_Game.Errors));
        m_Game.Errors.Clear();
    }

    private static DialogBuilder Notice(string title) => Dialog.Notice(DialogStyle.General, "band", title);

    private static DialogBuilder Question(string title) => Dialog.Options(DialogStyle.General, "band", title);
}
