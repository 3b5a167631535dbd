namespace Brevan;

/// <summary>The entertainment menu.</summary>
public sealed class EntertainmentPanel : ActivityMenu
{
    protected override string Title => L.GetString("娱乐");

    protected override IEnumerable<ListRow> Rows()
    {
        yield return Entry(Sprite.Icon("clapper-board"), L.GetString("电影院"), Child, MindAndBodyPanel.GoToMovie);

        // TODO(leisure): the quiz show
        yield return Entry(Sprite.Icon("brain"), L.GetString("超级大脑"), Child, null);

        if (AppConfigure.MarketPlatform is not (MarketPlatform.Vivo or MarketPlatform.Oppo))
            yield return Entry(Sprite.Icon("mobile-phone"), L.GetString("社交"), Teenager, Activities.Share);

        yield return Entry(Sprite.Icon("cocktail-glass"), L.GetString("酒吧"), Adult, ClubPanel.ShowClubDialog);

        // TODO(leisure): the lotteries and the slot machine
        yield return Entry(Sprite.Icon("admission-tickets"), L.GetString("彩票"), Adult, null);
        if (AppConfigure.R18)
            yield return Entry(Sprite.Icon("slot-machine"), L.GetString("老虎机"), Adult, null);
    }
}
