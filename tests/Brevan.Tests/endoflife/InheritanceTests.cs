/*
 * Checks who gets what when someone dies: the player's children, an heir named in a will, a
 * surviving parent or the player. Each test builds a small family with the helpers in Lives, sets
 * the balances, calls Die and reads the accounts and belongings afterwards. A parent's funeral,
 * where the player has to choose, is tested last.
 */
using static Brevan.Tests.Lives;

namespace Brevan.Tests;

public sealed class InheritanceTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so every case gets its own game,
    /// started from the same seed.
    /// </summary>
    private readonly HeadlessGame m_Game = HeadlessGame.Start(seed: 1);

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(100, 33)]
    [InlineData(-5_000, 0)]
    public void Living_children_share_the_money_but_no_debt(long estate, long share)
    {
        // 100 split among three living heirs gives 33 each and the remainder is dropped. A debt of
        // 5,000 gives each of them 0.
        Person[] heirs = [ChildOf(Me), ChildOf(Me), ChildOf(Me, Gender.Female)];
        var dead = ChildOf(Me);
        dead.LifeStatus = LifeStatus.Death;
        Me.BankAccount.Money = estate;
        // Scrapped cars are still handed out, all nine of them, while the scrapped pet below goes
        // to nobody.
        Me.Cars.AddRange(Enumerable.Range(0, 9).Select(_ => new CarData { Scrapped = true }));
        Me.Pets.Add(new PetData { Scrapped = true });

        Me.Die();

        Assert.All(heirs, heir => Assert.Equal(share, heir.BankAccount.Money));
        Assert.Equal(9, heirs.Sum(heir => heir.Cars.Count));
        Assert.Equal((0, 0), (dead.BankAccount.Money, dead.Cars.Count));
        Assert.Empty(heirs.Append(Me).SelectMany(person => person.Pets));
    }

    [Fact]
    public void A_will_passes_everything_with_the_debts_even_to_a_dead_heir()
    {
        var (heir, other) = (ChildOf(Me), ChildOf(Me));
        heir.LifeStatus = LifeStatus.Death;
        // Naming a beneficiary stands for the will. It overrides the split among children, so the
        // debt and the loan pass on too.
        UserInfo.Instance.BeneficiaryId = heir.InstanceID;
        Me.BankAccount.Money = -5_000;
        Me.BankAccount.Loans.Add(new Loan { Value = 70 });
        Me.Cars.Add(new CarData { Name = "小车" });
        Me.Pets.Add(new PetData { Name = "猫", NickName = "年糕" });

        Me.Die();

        Assert.Equal((-5_000, 0), (heir.BankAccount.Money, other.BankAccount.Money));
        Assert.Equal(70, Assert.Single(heir.BankAccount.Loans).Value);
        // The record names a car by its name and a pet by its nickname.
        Assert.EndsWith("继承了我的小车、年糕", UserInfo.Instance.Records[^1]);
    }

    [Theory]
    [InlineData(Appellation.Wife, Appellation.DeadWife, 800, 1)]
    [InlineData(Appellation.GirlFriend, Appellation.GirlFriend, 0, 0)]
    public void Only_a_spouse_leaves_the_player_an_estate(Appellation before, Appellation after, long money, int cars)
    {
        var partner = Partner(before);
        // Read before the death, because a wife's appellation changes to DeadWife and the record
        // uses the earlier word.
        var kinship = partner.LocAppellation;
        (Me.BankAccount.Money, partner.BankAccount.Money) = (0, 800);
        partner.Cars.Add(new CarData());

        partner.Die();
        m_Game.Dismiss();

        Assert.Equal((money, cars, after), (Me.BankAccount.Money, Me.Cars.Count, partner.Appellation));
        Assert.Null(Me.Lover);
        Assert.Contains($"我的{kinship}去世了，享年30岁", UserInfo.Instance.Records);
    }

    [Fact]
    public void A_surviving_parent_takes_the_money_and_the_children_nothing()
    {
        var (father, mother) = (Me.Father!, Me.Mother!);
        (father.BankAccount.Money, mother.BankAccount.Money, Me.BankAccount.Money) = (900, 100, 0);

        father.Die();

        Assert.Equal((1_000, 0), (mother.BankAccount.Money, Me.BankAccount.Money));
    }

    /// <summary>
    /// At 22 the funeral is free, at 23 it costs 48,000 at the medium standard and may push the
    /// account below zero. Refusing takes 30 off both Moral and Eq instead. Happiness falls from 80
    /// to 30 either way.
    /// </summary>
    [Theory]
    [InlineData(22, "参加葬礼", 0, 50)]
    [InlineData(23, "参加葬礼", -48_000, 50)]
    [InlineData(23, "拒绝参加", 0, 20)]
    public void A_parents_funeral_costs_money_or_standing(int age, string choice, long money, int moral)
    {
        (Me.Age, Me.Moral, Me.Eq, Me.Happiness, Me.BankAccount.Money) = (age, 50, 50, 80, 0);
        UserInfo.Instance.Standard = StandardOfLiving.Medium;

        Me.Father!.Die();
        m_Game.Settle();
        m_Game.Press(choice);

        Assert.Equal((money, moral, moral, 30), (Me.BankAccount.Money, Me.Moral, Me.Eq, Me.Happiness));
    }
}
