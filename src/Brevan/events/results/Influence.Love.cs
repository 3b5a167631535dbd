/*
 * Opens courting dialogs with newly made strangers and moves the player's partner between
 * engagement, marriage and separation. Meet supplies the stranger and AdultPartner the partner;
 * both give null when someone is under age, and their callers then do nothing. Proposals and
 * weddings are written directly to the partner's Appellation, while partings are handed to
 * RelationshipPanel.
 */
using System.ComponentModel;

namespace Brevan;

// Courting, marrying and parting. Nothing here begins or deepens a partnership unless both persons are adults.
public static partial class Influence
{
    /// <summary>
    /// Computed on each read, so a change of partner or of age counts at once; Pregnant relies on
    /// it too.
    /// </summary>
    private static Person? AdultPartner => Me.Lover is { } lover && Person.BothAdults(Me, lover) ? lover : null;

    [Description("显示追求爱人对话框（主被动，性别，年龄，标题，内容）")]
    public static void ShowPayCourtToSomeoneDialog(
        PayCourtTo court,
        Gender gender,
        int age,
        string title,
        string content
    )
    {
        if (Meet(gender, age) is { } person)
            LovePanel.ShowDateDialog(person, title, content, court);
    }

    [Description("显示追求同学对话框（主被动，性别，年龄，标题，内容）")]
    public static void ShowPayCourtToClassmateDialog(
        PayCourtTo court,
        Gender gender,
        int age,
        string title,
        string content
    )
    {
        if (Meet(gender, age) is not { } person)
            return;
        person.University = Me.University;
        // Spreads into a new list, so that the classmate and the player do not share one that
        // either could change.
        person.Major = [.. Me.Major];
        LovePanel.ShowDateDialog(person, title, content, court);
    }

    /// <summary>The two stored results are not used: the offer's own dialog decides what follows.</summary>
    [Description("显示约炮对话框（性别，年龄，约的结果，不约的结果，标题，内容）")]
    public static void ShowHookUpSomeoneDialog(
        Gender gender,
        Vector2Int age,
        Result? go,
        Result? notMyType,
        string title,
        string content
    )
    {
        // The upper age is left out: a range of 20 to 25 gives 20 to 24.
        if (Meet(gender, DrawExclusive(age)) is { } person)
            LovePanel.ShowHookUpDialog(person, title, content);
    }

    [Description("求婚")]
    public static void ProposeMarriage()
    {
        if (AdultPartner is { } lover)
            lover.Appellation = lover.ByGender(Appellation.Fiancé, Appellation.Fiancée);
    }

    [Description("结婚")]
    public static void GetMarried()
    {
        if (AdultPartner is not { } lover)
            return;
        lover.Appellation = lover.ByGender(Appellation.Husband, Appellation.Wife);
        Player.WhetherMarried = true;
    }

    [Description("分手")]
    public static void BreakUp()
    {
        // Uses Me.Lover rather than AdultPartner, so the age check does not stand in the way of a
        // parting.
        if (Me.Lover is { } lover)
            RelationshipPanel.BreakUp(lover);
    }

    [Description("取消订婚")]
    public static void CancelEngagement()
    {
        if (Me.Lover is { } lover)
            RelationshipPanel.CallOffMarriage(lover);
    }

    [Description("离婚")]
    public static void Divorce()
    {
        if (Me.Lover is { } lover)
            RelationshipPanel.ActuallyDevorce(lover);
    }

    private static Person? Meet(Gender gender, int age) =>
        Me.IsAdult && age >= Person.AdultAge ? new Person(gender, age, null, null) : null;
}
