/*
 * Moves the closeness of the player's parents, partner and children, and brings children into the
 * family by adoption or pregnancy. The relationship results add a signed value straight to the
 * person's Relationship and pass over a relative who is absent. Pregnant goes through
 * AdultPartner, so it needs two adults, and ends in either an explaining dialog or the pregnancy
 * dialog for the woman.
 */
using System.ComponentModel;

namespace Brevan;

// Closeness to relatives, which these results do not hold within 0 to 100, and children.
public static partial class Influence
{
    /// <summary>
    /// Highest age of an adopted child; the draw excludes its bound, so AdoptionSomeone passes 3 +
    /// 1 and gets 0 to 3.
    /// </summary>
    private const int OldestFoundling = 3;

    [Description("影响与父亲关系")]
    public static void InfluenceFatherRelationship(int value) => Me.Father?.Relationship += value;

    [Description("影响与母亲关系")]
    public static void InfluenceMotherRelationship(int value) => Me.Mother?.Relationship += value;

    [Description("影响与双亲关系")]
    public static void InfluenceParentRelationship(int mother, int father)
    {
        InfluenceFatherRelationship(father);
        InfluenceMotherRelationship(mother);
    }

    [Description("影响与爱人关系")]
    public static void InfluenceLoverRelationship(int value) => Me.Lover?.Relationship += value;

    [Description("影响与随机子女关系")]
    public static void InfluenceChildRelationship(int value)
    {
        if (Me.Children is { Count: > 0 } children)
            children.Pick().Relationship += value;
    }

    [Description("领养某人")]
    public static void AdoptionSomeone()
    {
        var gender = Person.RandomGender();
        var child = new Person(gender, Utility.Random.GetRandom(OldestFoundling + 1), null, null)
        {
            Appellation = gender == Gender.Male ? Appellation.FosterSon : Appellation.FosterDaughter,
        };
        child.MoveInWith(Me);
        Me.AddChild(child);
        Me.Lover?.AddChild(child);
    }

    [Description("怀孕（是否怀上）")]
    public static void Pregnant(Bool conceives)
    {
        // One pattern turns away a missing partner, a minor on either side and a dead partner, all
        // without a dialog.
        if (AdultPartner is not { IsDead: false } lover)
            return;
        if (lover.Gender == Me.Gender)
        {
            Dialog.ShowResultDialog(
                L.GetString("发生了什么？"),
                L.GetString("很可惜，你们暂时不能生出孩子。"),
                Display.AddLast
            );
        }
        else if (
            conceives != Bool.True
            || Me.BeingPregnant
            || lover.BeingPregnant
            || Person.PastChildbearing(Me, lover)
        )
        {
            // Reached even when conceives is True, if either of the two is already pregnant or
            // PastChildbearing holds.
            Dialog.ShowResultDialog(
                L.GetString("再加把劲"),
                L.GetString("你们努力了很久，并没有什么反应"),
                Display.AddLast
            );
        }
        else if (Me.Gender == Gender.Female)
        {
            HistoryRecord.Append(L.Format("我怀了{0}的孩子", lover.Name));
            RelationshipPanel.ShowPregnancyDialog(Me);
        }
        else
        {
            HistoryRecord.Append(L.Format("{0}怀了我的孩子", lover.Name));
            RelationshipPanel.ShowPregnancyDialog(lover);
        }
    }

    [Description("流产")]
    public static void Abortion()
    {
        Me.Abortion();
        Me.BeingPregnant = false;
    }
}
