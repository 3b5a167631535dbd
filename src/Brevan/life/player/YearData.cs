namespace Brevan;

/// <summary>What the player has already done this year: the one guard of every once-a-year action.</summary>
public sealed class YearData
{
    public const int StockRefreshesPerYear = 5;

    /// <summary>Years of hard study counted towards the next reward; outlives the year.</summary>
    public int StartHardNum;

    /// <summary>Bars any further addiction until rehabilitation clears it; outlives the year.</summary>
    public bool IsAddication;

    /// <summary>The chance in percent gathered this year, by the name of the addiction.</summary>
    public Dictionary<string, int> AddictionProbabilityDictionary = [];
    public Dictionary<string, bool> IsFirstDoSomethingDictionary = [];
    public int RemainingRefeshStockCount;

    public YearData() { }

    public YearData(Person? person)
    {
        if (person is not null)
            Reset(person);
    }

    /// <summary>Starts a new year.</summary>
    public void Reset(Person person)
    {
        Utility.RandomSequence.Random();
        AddictionProbabilityDictionary.Clear();
        IsFirstDoSomethingDictionary.Clear();
        RemainingRefeshStockCount = StockRefreshesPerYear;
        PersonCollection.Instance.ResetWhetherAccompanied();
    }

    // It reads as a test but uses the action up: the design names it so, and CheckFirstDoSomething is the test alone.
    /// <summary>Records the action and tells whether it is the year's first.</summary>
    public bool IsFirstDoSomething(string thing) => IsFirstDoSomethingDictionary.TryAdd(thing, true);

    /// <summary>Tells whether the action is still open this year, without using it up.</summary>
    public bool CheckFirstDoSomething(string thing) => !IsFirstDoSomethingDictionary.ContainsKey(thing);

    public void DoSomething(string thing) => IsFirstDoSomethingDictionary[thing] = true;
}
