/*
 * Checks the dialogs that ask for a decision at a turning point: naming a child, paying tuition,
 * burying a pet and ending the life. Open, from the base class, clears the screen, shows the
 * dialog and presses buttons by caption, after which the test reads the player's state.
 */
namespace Brevan.Tests;

public sealed class TurningPointTests : PlayerTest
{
    [Theory]
    [InlineData("fuck", "敏感词")]
    [InlineData("一二三四五六七八九十一二三四五六七八九十一", "该名字太长")]
    public void ARefusedNameLeavesTheNamingDialogOpen(string name, string notice)
    {
        var child = new Person(Gender.Female, 0, Me, null);
        var given = child.FirstName;
        Open(() => Dialog.ShowBornDialog(child, "出生啦！", "取个名字吧"));
        Game.Type(name);
        Game.Press("决定好了");
        AssertShows(notice);
        Assert.Equal(given, child.FirstName);

        // Enter dismisses the notice, which makes the naming dialog's input field reachable again.
        Game.Key(Key.Enter);
        Game.Reachable<InputField>()[0].Text = new string('安', 20);
        Game.Press("决定好了");
        Assert.Equal((20, false), (child.FirstName.Length, Dialog.IsOpen));
        Assert.Contains(child.Name, Player.Records[^1]);
    }

    /// <summary>
    /// All four years are charged at once, even though that leaves the player 3,000,000 in debt.
    /// Refusing costs the whole relationship of 15.
    /// </summary>
    [Theory]
    [InlineData("帮她付学费", Fortune - 4_000_000, 15)]
    [InlineData("拒绝支付学费", Fortune, 0)]
    public void TuitionCostsMoneyOrAffection(string answer, long money, int relationship)
    {
        var child = new Person(Gender.Female, 18, Me, null) { Relationship = 15 };
        var university = new University { AnnualTuition = 1_000_000, Years = 4 };
        Open(() => Dialog.ShowPayTuitionForChildren(child, university, "法学"), answer);
        Assert.Equal((money, relationship), (Player.Money, child.Relationship));
    }

    [Fact]
    public void APetsDeathHurtsAtOnceAndOnlyOnce()
    {
        Open(() => Dialog.ShowPetDeathDialog(new PetData { NickName = "豆豆", Age = 9 }));
        // Happiness falls from 60 to 10 as the dialog opens, before any answer, and the funeral
        // takes nothing more.
        Assert.Equal(10, Me.Happiness);
        Game.Press("举行葬礼");
        Assert.Equal(10, Me.Happiness);
        Assert.Equal(["我的豆豆去世了，享年9岁", "我给豆豆举行了葬礼"], Player.Records[^2..]);
    }

    [Fact]
    public void OnlyADeliberateChoiceEndsTheLife()
    {
        Open(Dialog.ShowEndLifeDialog);
        // Enter must not choose the ending: the dialog stays open, and its other button can still
        // be pressed.
        Game.Key(Key.Enter);
        Game.Press("我再想想");
        Assert.False(Me.IsDead);
        Open(Dialog.ShowEndLifeDialog, "结束这一生");
        Assert.True(Me.IsDead);
    }
}
