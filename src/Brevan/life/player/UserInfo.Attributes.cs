namespace Brevan;

// The door through which everything changes the player's attributes and money; each change is raised for the screens.
public sealed partial class UserInfo
{
    /// <summary>The player. Only meaningful once a life has been started or loaded.</summary>
    [JsonIgnore]
    public Person Me
    {
        get => PersonCollection.Instance.Me!;
        set => PersonCollection.Instance.Me = value;
    }

    [JsonIgnore]
    public long Money => Me.BankAccount.Money;

    [JsonIgnore]
    public int Score
    {
        get => Me.Score;
        set => Me.Score = value;
    }

    public void UpdateHappiness(int value)
    {
        Me.ModifyHappiness(value);
        PlayerChanges.Raise(PlayerChange.Happiness);
    }

    public void UpdateHealth(int value)
    {
        Me.ModifyHealth(value);
        PlayerChanges.Raise(PlayerChange.Health);
    }

    public void UpdateIQ(int value)
    {
        Me.ModifyIq(value);
        PlayerChanges.Raise(PlayerChange.IQ);
    }

    public void UpdateLooks(int value)
    {
        Me.ModifyLook(value);
        PlayerChanges.Raise(PlayerChange.Looks);
    }

    public void UpdateEQ(int value)
    {
        Me.ModifyEq(value);
        PlayerChanges.Raise(PlayerChange.EQ);
    }

    public void UpdateMoral(int value)
    {
        Me.ModifyMoral(value);
        PlayerChanges.Raise(PlayerChange.Moral);
    }

    /// <summary>Never refuses: money has no floor, and whoever must refuse looks at <see cref="Money"/> first.</summary>
    public void UpdateMoney(long value)
    {
        Me.BankAccount.Money += value;
        PlayerChanges.Raise(PlayerChange.Money);
    }

    /// <summary>Pays a price, or tells the player that the money is not there. What is free is never refused.</summary>
    public bool TryPay(long price)
    {
        if (price > 0 && Money < price)
        {
            Dialog.ShowNoMoneyDialog();
            return false;
        }
        UpdateMoney(-price);
        return true;
    }

    /// <summary>Refreshes every display of the player.</summary>
    public void UpdateAllProperty()
    {
        PlayerChanges.Raise(PlayerChange.Everything);
        Status.Instance().SwitchLifeStatues(Me.LifeStatus);
    }

    /// <summary>The highest school that the player has reached.</summary>
    public string Education() =>
        Me.Age switch
        {
            <= 5 => L.GetString("无"),
            <= 11 => L.GetString("小学"),
            <= 14 => L.GetString("初中"),
            >= 18 when Me.University is not null => MyUniversity()?.Name ?? "",
            _ => L.GetString("高中"),
        };

    private University? MyUniversity() =>
        Me.University is { } id ? Database.Find<UniversityDatabase>()?.GetUniversity(id) : null;
}
