namespace Brevan;

/// <summary>A night at the bar. Every visit risks a drinking habit; only the year's first one cheers the player.</summary>
public static class ClubPanel
{
    private const int BarsOffered = 3;
    private const double StoryChance = 0.5;

    public static void ShowClubDialog() => ClubDialog();

    public static void ClubDialog()
    {
        var choice = Dialog
            .Options(DialogStyle.Activity, L.GetString("娱乐"), L.GetString("酒吧"))
            .Line(L.GetString("你想要去哪一个酒吧？"));
        List<string> bars = [.. Database.Find<TextDatabase>()?.Clubs ?? []];

        // There is no backing out of a night out, unless there is nowhere to go.
        if (bars.Count == 0)
            choice.Cancel(L.GetString("我再想想"));
        for (var i = 0; i < BarsOffered && bars.Count > 0; i++)
        {
            var bar = bars.Pick();
            bars.Remove(bar);
            choice.Option(bar, () => ShowGoToClubResult(bar));
        }
        choice.Queue();
    }

    public static void ShowGoToClubResult(string clubName)
    {
        var player = UserInfo.Instance;
        var pleasure = Host.Current.Random.NextSingle();
        Panel.HideAllPanel();
        Dialog
            .Notice(DialogStyle.Activity, L.GetString("娱乐"), L.GetString("前往..."))
            .Line(L.Format("你到了{0}酒吧", clubName))
            .Bar(L.GetString("愉悦"), pleasure * 100)
            .Queue();

        if (NightOut.Spend(player, pleasure) && MT19937.Real2() < StoryChance)
            EventTimeline.Instance().RandomForEvent("Club", null);
    }
}
