/*
 * Builds the dialog that opens when a relative is chosen from a list. ShowDialog gives the dead a
 * grave visit only; for the living it adds facts, then AddBars and AddActions append to the same
 * builder, so the order of calls is the order of the entries. The builder is queued once, after
 * everything has been added. The options are closures over the person and run later, when the
 * player picks one.
 */
namespace Brevan;

// The dialog of one relative: who they are, and everything that can be done with them.
public sealed partial class RelationshipPanel
{
    /// <summary>
    /// Compared with the player's own age, not the parent's: at 0 to 2 a parent offers only a hug,
    /// from 3 pocket money and an outing.
    /// </summary>
    private const int TalksFromAge = 3;
    private const int PlaysFromAge = 4;

    public static void ShowDialog(Person person)
    {
        Player.AnalyticsData?.Event("TouchFamily");
        var dialog = FamilyOptions(person.Name).Closable();
        if (person.IsDead)
            dialog
                .Introduce(person, L.Format("享年：{0}岁", person.Age), L.Format("来自：{0}", person.Location))
                .Option(L.GetString("扫墓"), () => SweepingTheGrave(person));
        else
        {
            dialog.Introduce(
                person,
                L.Format("年龄：{0}岁", person.Age),
                L.Format("职业：{0}", person.Occupation),
                L.Format("来自：{0}", person.Location)
            );
            AddBars(dialog, person);
            AddActions(dialog, person);
        }
        dialog.Queue();
    }

    private static DialogBuilder FamilyOptions(string title) =>
        Dialog.Options(DialogStyle.Family, L.GetString("家庭"), title);

    private static void AddBars(DialogBuilder dialog, Person person)
    {
        // The roles are tested in order and the first match wins; siblings, children and anyone
        // else fall to the last branch. The relationship bar follows in each case.
        if (RelationshipMap.IsParent(person))
            dialog.Bar(L.GetString("慷慨"), person.Generosity).IncomeBar(person);
        else if (RelationshipMap.IsLover(person))
            dialog.PartnerBars(person);
        else
            dialog.Bar(L.GetString("心情"), person.Happiness).TraitBars(person);
        dialog.Bar(L.GetString("关系"), person.Relationship);
    }

    private static void AddActions(DialogBuilder dialog, Person person)
    {
        // Money and gifts come before the role tests, so a living relative with no matching role,
        // or a sibling while the player is under 4, still has these two.
        dialog.Option(L.GetString("给钱"), () => GiveMoney(person)).Option(L.GetString("赠送"), () => SendGife(person));
        if (RelationshipMap.IsParent(person))
            AddParentActions(dialog, person);
        else if (RelationshipMap.IsLover(person))
            AddPartnerActions(dialog, person);
        else if (RelationshipMap.IsChild(person))
            AddChildActions(dialog, person);
        else if (RelationshipMap.IsBrotherOrSister(person) && Me.Age >= PlaysFromAge)
            AddOuting(dialog, person, L.GetString("一起玩"));
    }

    private static void AddOuting(DialogBuilder dialog, Person person, string label)
    {
        // Read while the dialog is being built: once the flag is set, the next dialog leaves the
        // outing out.
        if (!person.WhetherAccompanied)
            dialog.Option(label, () => SpendTimeWithPerson(person));
    }

    private static void AddParentActions(DialogBuilder dialog, Person parent)
    {
        if (Me.Age < TalksFromAge)
        {
            dialog.Option(L.GetString("要抱抱"), () => AskForHug(parent));
            return;
        }
        dialog.Option(L.GetString("要零花钱"), () => AskForPocketMoney(parent));
        AddOuting(dialog, parent, L.GetString("陪伴"));
    }

    /// <summary>
    /// The appellation chooses only the first and last options; outing and baby stay between them.
    /// A partner who is neither spouse nor fiancé gets break up, outing, baby, propose.
    /// </summary>
    private static void AddPartnerActions(DialogBuilder dialog, Person partner)
    {
        (string Label, Action Act) first,
            last;
        switch (partner.Appellation)
        {
            case Appellation.Husband or Appellation.Wife:
                first = (L.GetString("回顾婚礼"), () => Renewwedding(partner));
                last = (L.GetString("离婚"), () => Divorce(partner));
                break;
            case Appellation.Fiancé or Appellation.Fiancée:
                // Takes no partner argument, because PlanWeeding looks up the player's current
                // lover itself.
                first = (L.GetString("计划婚礼"), PlanWeeding);
                last = (L.GetString("取消订婚"), () => CallOffMarriage(partner));
                break;
            default:
                first = (L.GetString("分手"), () => ConfirmBreakUp(partner));
                last = (L.GetString("求婚"), () => ProposeMarriage(partner));
                break;
        }
        dialog.Option(first.Label, first.Act);
        AddOuting(dialog, partner, L.GetString("陪伴"));
        dialog.Option(L.GetString("生孩子"), () => AskForBaby(partner)).Option(last.Label, last.Act);
    }

    private static void AddChildActions(DialogBuilder dialog, Person child)
    {
        AddOuting(dialog, child, L.GetString("陪伴"));
        dialog.Option(L.GetString("培养"), () => TrainPerson(child));
        if (child.Lover is null)
            dialog.Option(L.GetString("催促相亲"), () => Urge(child, ShowFindLover));
        else
            dialog.Option(L.GetString("催促分手"), () => Urge(child, ShowUrgeToBreakUp));
        // Passes the builder itself on to ConfirmAbandoning and ignores the callback's own
        // argument.
        dialog.Step(L.GetString("抛弃"), _ => ConfirmAbandoning(child, dialog));
    }
}
