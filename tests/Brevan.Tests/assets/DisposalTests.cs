/*
 * Tests selling, giving away and bequeathing, mostly through the buttons a player would press and
 * at the end through the Disposal rules directly. Every test starts with one car, added after the
 * base class has started the game and opened the possessions screen. Several repeat an action by a
 * direct call, to prove that a possession leaves its owner only once.
 */
namespace Brevan.Tests;

public sealed class DisposalTests : AdultLife
{
    private const int NotInTheCatalogue = 127;

    /// <summary>
    /// FindCar knows no car by this id, so the test rests on the name and price given here.
    /// </summary>
    private readonly CarData m_Car = new("老爷车", NotInTheCatalogue, 12_345, CarModel.LargeCar);

    public DisposalTests() => Me.AddAsset(m_Car);

    private static Person Mother => Me.Mother!;

    private static string MotherRow => $"{Mother.Name} ({Mother.LocAppellation})";

    [Fact]
    public void ASalePaysThePresentValueOnceAndLeavesTheLoanOpen()
    {
        SetMoney(0);
        Me.BankAccount.Loans.Add(new Loan { Value = 50_000, AssetId = m_Car.AssetId });
        Press("我的汽车", "老爷车", "出售");
        // The car is already sold, so this second sale must pay nothing: the money stays at
        // 12,345.
        Asset.Sell(m_Car);

        Assert.Equal(12_345, Player.Money);
        Assert.Empty(Me.Cars);
        Assert.Single(Me.BankAccount.Loans);
        AssertLastHistory("我出售了老爷车,获得了¥12,345");
        Game.Key(Key.Enter);
        AssertShows("你还没有汽车");
    }

    [Fact]
    public void OnlyItsOwnLoanBlocksAGiftAndItIsGivenOnce()
    {
        // Serial 0 must still count as a real one when a loan is matched to its car.
        m_Car.AssetId = 0;
        Me.BankAccount.UnconditionalLoan("学费", 20_000, Me);
        Me.BankAccount.Loans.Add(new Loan { Value = 50_000, AssetId = m_Car.AssetId });
        Press("我的汽车", "老爷车", "转赠");
        AssertShows("当前资产贷款并未还完，无法转赠");
        Game.Key(Key.Enter);

        // Index 1 is the car's loan, as the tuition loan was added first. That one stays open and
        // must not stop the gift.
        Me.BankAccount.Loans.RemoveAt(1);
        Press("老爷车", "转赠", MotherRow, "确定");
        Panel.Of<TransferPanel>().TransferResult(Mother, m_Car);
        Assert.Empty(Me.Cars);
        Assert.Single(Mother.Cars, car => car == m_Car);
        Assert.False(Panel.Of<TransferPanel>().IsOpen);
    }

    [Fact]
    public void AGiftGoesOnlyToALivingAdultWhomThePlayerKnows()
    {
        Me.Father!.LifeStatus = LifeStatus.Death;
        // At 17 she is still listed, unlike the dead father, but choosing her is refused and the
        // car stays.
        Mother.Age = 17;
        Press("我的汽车", "老爷车", "转赠");
        Assert.DoesNotContain(
            Game.Buttons,
            row => row.Caption.StartsWith(Me.Father.Name + " (") || row.Caption.StartsWith(Me.Name + " (")
        );

        Press(MotherRow);
        AssertShows("她还太小");
        Assert.Contains(m_Car, Me.Cars);
    }

    [Fact]
    public void TheWillOffersTheLivingAndRemembersItsHeir()
    {
        Me.Father!.LifeStatus = LifeStatus.Death;
        var mother = $"{Mother.LocAppellation} {Mother.Name} {Mother.Age}岁";

        var list = OpenWill();
        Assert.Equal("法律默认继承规则", list.Options[list.Index]);
        Assert.DoesNotContain(list.Options, entry => entry.Contains(Me.Father.Name));
        list.Choose(list.Options.ToList().IndexOf(mother));
        Press("确定");
        Assert.Equal(Mother.InstanceID, Player.BeneficiaryId);

        list = OpenWill();
        Assert.Equal(mother, list.Options[list.Index]);
        // The last entry takes the named heir back, which is stored as -1.
        list.Choose(list.Options.Count - 1);
        Press("确定");
        Assert.Equal(-1, Player.BeneficiaryId);
    }

    [Fact]
    public void TheRulesSellOnlyWhatIsOwnedAndBlockOnlyItsOwnLoan()
    {
        SetMoney(0);
        Assert.False(Disposal.GiftBlocked(Me, m_Car));
        Me.BankAccount.Loans.Add(new Loan { Value = 50_000, AssetId = m_Car.AssetId });
        Assert.True(Disposal.GiftBlocked(Me, m_Car));

        // Withdraw reports whether the car was there to take, so the second call is false. Payment
        // is a separate step.
        Assert.True(Disposal.Withdraw(Me, m_Car));
        Assert.False(Disposal.Withdraw(Me, m_Car));
        Disposal.PaySale(Player, m_Car.Price);
        Assert.Equal(12_345, Player.Money);
        Assert.Empty(Me.Cars);

        Disposal.NameBeneficiary(Player, Mother);
        Assert.Equal(Mother.InstanceID, Player.BeneficiaryId);
        Disposal.NameBeneficiary(Player, null);
        Assert.Equal(UserInfo.NoBeneficiary, Player.BeneficiaryId);
    }

    /// <summary>
    /// Opens the dialog anew and expects exactly one dropdown in it, so its index shows what was
    /// remembered.
    /// </summary>
    private Dropdown OpenWill()
    {
        Press("立遗嘱");
        return Game.Buttons.OfType<Dropdown>().Single();
    }
}
