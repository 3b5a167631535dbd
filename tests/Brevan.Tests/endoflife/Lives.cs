/*
 * Helpers for tests that need relatives, a partner, a death or a watched advert. They act on the
 * current game's player, so a game must be running before they are used.
 */
namespace Brevan.Tests;

/// <summary>Short ways to a family and to a death.</summary>
internal static class Lives
{
    public static Person Me => UserInfo.Instance.Me;

    public static Person ChildOf(Person parent, Gender gender = Gender.Male, int age = 20)
    {
        // Puts the parent in one of the two parent slots, depending on gender, and leaves the
        // other null.
        var child = new Person(gender, age, parent.ByGender(parent, null), parent.ByGender(null, parent));
        // Clears any starting money so that inherited sums can be compared exactly.
        child.BankAccount.Money = 0;
        return child;
    }

    public static Person Partner(Appellation appellation)
    {
        // The bond is set on both sides, here and in the next line.
        var partner = new Person(Gender.Female, 30, null, null) { Appellation = appellation, Lover = Me };
        Me.Lover = partner;
        return partner;
    }

    public static void Die(this Person person) => person.Dead(L.GetString("自然死亡"));

    /// <summary>The player dies, and everything up to the dead main screen is clicked away.</summary>
    public static TombInfo Bury(this HeadlessGame game)
    {
        Me.Die();
        game.Settle();
        game.Press("确定");
        // A further question does not come up after every death, so it is declined only if it is
        // open.
        if (Dialog.IsOpen)
            game.Press("取消");
        game.Press("关闭");
        return TombInfo.Parse(UserInfo.Instance.TemInfo)!;
    }

    public static void SitOutAdvert(this HeadlessGame game) =>
        game.Tick((int)(Intermission.Seconds * Stage.FramesPerSecond) + 2);
}
