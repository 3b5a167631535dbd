/*
 * Takes one player of 44 through courting, a wedding, children and a divorce. Run sets the money
 * and clears the lover for the first stage, then creates the partner whom the three later stages
 * share. The order matters, since the wedding must come before its memory and before the divorce.
 * Each stage goes by button captions and clears its dialogs, so that the next visit can start from
 * the main screen.
 */
namespace Brevan.Tools;

/// <summary>The relationships list and everything that can be done with a relative or a stranger.</summary>
public sealed class FamilyTour : ITour
{
    public void Run(HeadlessGame game, Action<string> shoot)
    {
        game.GrowTo(44);
        // Brings the balance to exactly 5,000,000 whatever the player had: from 200,000 the change
        // is 4,800,000.
        game.Player.UpdateMoney(5_000_000 - game.Player.Money);
        game.Me.Lover = null;
        Courting(game, shoot);
        // The choice goes by the player's gender, a man getting a fiancée and a woman a fiancé.
        var partner = game.GivePartner(game.Me.ByGender(Appellation.Fiancée, Appellation.Fiancé));
        Marrying(game, shoot, partner);
        Children(game, shoot, partner);
        Parting(game, shoot, partner);
    }

    private static void Courting(HeadlessGame game, Action<string> shoot)
    {
        game.Press("活动");
        game.Press("爱情");
        shoot("love");
        game.Press("约啪");
        shoot("love-hook-up");
        game.Press("不不不，我不是那种人");
        Panel.HideAllPanel();
        game.Settle();
        game.Press("关系");
        game.Press("相亲");
        shoot("love-blind-date");
        game.Press("不，不适合我");
        game.Dismiss();
    }

    private static void Marrying(HeadlessGame game, Action<string> shoot, Person partner)
    {
        game.Visit(partner);
        shoot("family-partner");
        game.Press("计划婚礼");
        shoot("wedding-plan");
        game.Press("准备好了");
        shoot("wedding-cost");
        game.Press("出发吧");
        shoot("wedding");
        game.Dismiss();
        game.Visit(partner, "回顾婚礼");
        shoot("wedding-memory");
        game.Dismiss();
        game.Visit(partner, "给钱");
        // The sum is typed only for the picture; the dialog is then called off.
        game.Type("1500000");
        shoot("family-money");
        game.Press("让我再想想");
        game.Visit(partner, "赠送");
        shoot("gifts");
        // Takes whichever gift is listed last, so a button added below the gifts would be pressed
        // in its place.
        game.Press(game.Buttons[^1]);
        shoot("gifts-confirm");
        game.Press("决定好了");
        shoot("gifts-reply");
        game.Dismiss();
    }

    private static void Children(HeadlessGame game, Action<string> shoot, Person partner)
    {
        var son = game.Me.GiveChild(Gender.Male, 24);
        var daughter = game.Me.GiveChild(Gender.Female, 8);
        // The initializer points the new partner back at the son, while SetLover sets the son's
        // side.
        son.SetLover(new Person(Gender.Female, 24, null, null) { Lover = son, Relationship = 40 });
        son.GiveChild(Gender.Female, 1);
        // If the car is not found, the asset gets an empty name instead of failing.
        son.AddAsset(new CarData { Name = Database.GetDatabase<CarDatabase>().FindCar(0)?.Name ?? "" });
        game.Me.AddAsset(new RealEstateData());
        // The father must die before the list is pictured, as the grave comes from his entry. The
        // dialogs his death brings up are closed first.
        var father = game.Me.Father!;
        father.Dead(L.GetString("自然死亡"));
        Dialog.CloseAll();
        game.Settle();

        game.Press("关系");
        shoot("family");
        game.Visit(father);
        shoot("family-grave");
        game.Press("扫墓");
        shoot("family-grave-visit");
        game.Dismiss();
        game.Press("关系");
        // DetailName gives the caption of a button for the son's household, separate from opening
        // the son himself; Escape then closes it.
        game.Press(RelativeRow.DetailName(son));
        shoot("family-household");
        game.Key(Key.Escape);
        game.Visit(daughter);
        shoot("family-child");
        game.Press("培养");
        shoot("courses");
        game.Press(game.Buttons[^1]);
        game.Press("决定好了");
        shoot("courses-result");
        game.Dismiss();

        game.Press("关系");
        game.Press("领养");
        shoot("adoption-terms");
        game.Press("前去领养");
        shoot("adoption");
        game.Press("我再想想");
        // The dialog is opened directly, for the partner of a male player or for a female player
        // herself.
        RelationshipPanel.ShowPregnancyDialog(game.Me.ByGender(partner, game.Me));
        game.Settle();
        shoot("family-pregnancy");
        game.Press("留下");
    }

    private static void Parting(HeadlessGame game, Action<string> shoot, Person partner)
    {
        game.Visit(partner, "陪伴");
        shoot("family-outing");
        game.Dismiss();
        game.Visit(partner, "离婚");
        shoot("divorce");
        game.Press("确定");
        shoot("divorce-ruling");
        game.Press("确定离婚");
    }
}
