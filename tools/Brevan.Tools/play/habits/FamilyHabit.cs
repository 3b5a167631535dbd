/*
 * Takes up to two steps a year towards a family. For each, Pursue reads the partner's current
 * state and presses the buttons of one matching step, and the dialogs are dismissed before the
 * state is read again. Answer steers dialogs offered to it, accepting a new love only while there
 * is no partner.
 */
namespace Brevan.Tools;

/// <summary>Finds a partner, marries once a modest wedding can be paid for, and has up to three children.</summary>
public sealed class FamilyHabit : IHabit
{
    private const int WeddingBudget = 160_000;
    private const int ChildrenWanted = 3;
    private const int TriesAYear = 2;

    public void EachYear(HeadlessGame game)
    {
        if (game.Me.Age is < 22 or > 65)
            return;
        for (var attempt = 0; attempt < TriesAYear; attempt++)
        {
            Pursue(game);
            game.Dismiss();
            if (game.Me.LifeStatus is LifeStatus.Death or LifeStatus.Prison)
                return;
        }
    }

    public bool Answer(HeadlessGame game) =>
        game.TryPress("留下") || (game.Me.Lover is null && (game.TryPress("表白") || game.TryPress("接受")));

    private static void Pursue(HeadlessGame game)
    {
        var me = game.Me;
        switch (me.Lover)
        {
            case null when game.Random.Next(2) == 0:
                game.Press("活动");
                game.Press("爱情");
                game.Press("约会");
                break;
            case null:
                game.Press("关系");
                game.Press("相亲");
                break;
            // Case order sets the priority: a partner not yet accompanied gets a visit before any
            // proposal, wedding or child.
            case { WhetherAccompanied: false } partner:
                game.Visit(partner, "陪伴");
                break;
            case { Appellation: Appellation.BoyFriend or Appellation.GirlFriend } partner:
                game.Visit(partner, "求婚");
                break;
            // With 160,000 or less the guard fails and the partner falls to the next case, so a
            // child may come before the wedding.
            case { Appellation: Appellation.Fiancé or Appellation.Fiancée } partner
                when game.Player.Money > WeddingBudget:
                game.Visit(partner, "计划婚礼", "准备好了", "出发吧");
                break;
            case { BeingPregnant: false } partner
                when me is { BeingPregnant: false, Age: < 45, Children.Count: < ChildrenWanted }:
                game.Visit(partner, "生孩子");
                break;
        }
    }
}
