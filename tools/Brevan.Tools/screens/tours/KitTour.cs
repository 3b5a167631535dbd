/*
 * Builds dialogs directly instead of reaching them through play, so that each style and kind of
 * content can be seen. Show queues a finished dialog, waits, takes its picture and closes it. The
 * large form is handled by hand because it needs a second picture with its dropdown open.
 */
namespace Brevan.Tools;

/// <summary>Every dialog skin and every kind of dialog content.</summary>
public sealed class KitTour : ITour
{
    public void Run(HeadlessGame game, Action<string> shoot)
    {
        var (band, title, body) = (
            L.GetString("通知"),
            L.GetString("性取向"),
            L.GetString("你所拥有的钱不足以支付费用")
        );
        var (yes, no) = (L.GetString("确定"), L.GetString("我再想想"));
        string[] names = [.. AttributeLook.All.Select(attribute => L.GetString(attribute.Source))];

        // The styles are read from the enum, so a new one gets its picture without a change here.
        foreach (var style in Enum.GetValues<DialogStyle>())
            Show($"skin-{style}", Dialog.Options(style, band, L.GetString("啊哦")).Line(body).Option(yes).Cancel(no));
        Show(
            "notice",
            Dialog.Notice(DialogStyle.Disease, band, L.GetString("警告")).Picture(Sprite.Icon("microbe")).Line(body)
        );

        var form = Dialog.Options(DialogStyle.Family, band, title).Input(game.Me.Name, out _).BigInput("128400", out _);
        form.Slider(out var slider)
            .Dropdown(names, out var choice)
            .Timer(out var timer)
            .Bar(names[0], 82)
            .Bar(names[1], 24);
        // The controls are set before the form is queued, so it opens with these values.
        slider.Value = 0.4;
        timer.Show(7, 10);
        form.Fact(names[2], Widgets.Money(128_400)).Option(yes, ad: true).Option(no, enabled: false).Closable().Queue();
        game.Settle();
        shoot("content");
        game.Press(choice);
        shoot("dropdown");
        game.Key(Key.Escape);
        form.Close();

        // Five names go with five values, so there must be at least five attributes.
        var chart = Dialog.Options(DialogStyle.Activity, band, title).Radar(names[..5], [0.9f, 0.5f, 0.7f, 0.3f, 0.8f]);
        // Names repeat when the rows outnumber them: with six names, row 6 shows names[0] again.
        Show(
            "tall",
            chart.List(50, row => Widgets.Fact($"{row + 1}", names[row % names.Length]), out _).Line(body).Option(yes)
        );

        void Show(string name, DialogBuilder dialog)
        {
            dialog.Queue();
            game.Settle();
            shoot(name);
            dialog.Close();
        }
    }
}
