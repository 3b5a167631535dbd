/*
 * Builds the entertainment rows, locked by age through Entry, with two that depend on the app's
 * configuration instead of the player.
 */
namespace Brevan;

/// <summary>The entertainment menu.</summary>
public sealed class EntertainmentPanel : ActivityMenu
{
    protected override string Title => L.GetString("娱乐");

    protected override IEnumerable<ListRow> Rows()
    {
        yield return Entry(Sprite.Icon("clapper-board"), L.GetString("电影院"), Child, MindAndBodyPanel.GoToMovie);

        // The panel instance is fetched while the row is built, and only EnterSuperBrain waits for
        // the click.
        yield return Entry(
            Sprite.Icon("brain"),
            L.GetString("超级大脑"),
            Child,
            SuperBrainPanel.Instance().EnterSuperBrain
        );

        // On these two platforms the row is left out altogether, not greyed.
        if (AppConfigure.MarketPlatform is not (MarketPlatform.Vivo or MarketPlatform.Oppo))
            yield return Entry(Sprite.Icon("mobile-phone"), L.GetString("社交"), Teenager, Activities.Share);

        yield return Entry(Sprite.Icon("cocktail-glass"), L.GetString("酒吧"), Adult, ClubPanel.ShowClubDialog);

        yield return Entry(Sprite.Icon("admission-tickets"), L.GetString("彩票"), Adult, LotteryPanel.ShowKiosk);
        // Without R18 the row is missing at every age; with it, the adult limit still applies.
        if (AppConfigure.R18)
            yield return Entry(Sprite.Icon("slot-machine"), L.GetString("老虎机"), Adult, Open<SlotMachine>);
    }
}
