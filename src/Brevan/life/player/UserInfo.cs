namespace Brevan;

/// <summary>
/// The player's state beyond the player's own <see cref="Person"/>: the counters, flags and books of one life.
/// The members of this file are the saved record, so their names and their order must stay as they are.
/// </summary>
public sealed partial class UserInfo : Singleton<UserInfo>
{
    public const int NoBeneficiary = -1;

    private UserInfo() { }

    public YearData YearData { get; set; } = new();

    /// <summary>Years counted in the current stage of schooling.</summary>
    public int ReadYears { get; set; }

    /// <summary>Identities of the event trees that this life has already met.</summary>
    public List<int> TriggeredEvent { get; set; } = [];

    /// <summary>The lines of the history.</summary>
    public List<string> Records { get; set; } = [];
    public List<string> Tags { get; set; } = [];

    /// <summary>Years served of the current sentence.</summary>
    public int AlreadyPrisonYears;

    /// <summary>The player is in prison now.</summary>
    public bool isAlreadyEnterPerson;

    /// <summary>The sentence being served, or the one left standing against a fugitive.</summary>
    public int PrisinYears;
    public int AllPrisonYears;
    public string? Accusal;
    public int Lovers;
    public int Childrens;
    public int GrandChildrens;

    /// <summary>Years spent at large over the whole life; each makes an arrest likelier.</summary>
    public int Escapes;
    public string UniversityName = "";
    public string Majorname = "";
    public bool isStartUniversity;

    /// <summary>The length of the university course.</summary>
    public int years;
    public bool isGraduate;
    public int AlreadyUniversityyear;

    /// <summary>The player has studied hard this year.</summary>
    public bool isStardhard;
    public bool isFirstDriverLicences;

    /// <summary>Cleared for this run when the server knows a newer version.</summary>
    [JsonIgnore]
    public bool isCanSeeRank = true;

    /// <summary>Courtships won.</summary>
    public int Sweeters;
    public int HookTimes;

    /// <summary>The finished life's tomb as JSON, so that its card can be shown again after a restart.</summary>
    public string TemInfo = "";

    /// <summary>Attempts to escape during the current sentence.</summary>
    public int isEascapePrison;
    public string[]? ServerCode;

    /// <summary>The coming release was won in court.</summary>
    public bool isLawer;
    public int DrivingAge;
    public bool IsSexChangedFailure;

    /// <summary>The player has escaped and is at large.</summary>
    public bool isEscape;
    public bool HasOrthodonticTeeth;

    /// <summary>The player has deserted and will be imprisoned next year.</summary>
    public bool isLeaveMilitarySuccess;
    public int PlasticTime;

    /// <summary>The player is sterilised.</summary>
    public bool isActionLigation;

    /// <summary>The person named in the player's will.</summary>
    public int BeneficiaryId = NoBeneficiary;
    public bool HasReceiveADSocialAssistance;
    public bool HasWatchMovie;
    public float SeaFishingKilo;
    public long TotalDonation;
    public int SickCount;
    public List<string> WhereIHaveBeen = [];

    /// <summary>Set by any sickness, however slight.</summary>
    public bool HaveHadASeriousIllness;
    public bool WhetherMarried;
    public bool WhetherToParticipateInSexChangeSurgery;
    public bool WhetherToChangeSexualOrientation;
    public bool LotteryFirstPrize;
    public int LotteryPurchaseNumber;
    public bool HasGetSuperBrainBigReward;
    public bool HasReceiveSocialAssistance;
    public bool HasEnterPrison;
    public AnalyticsData AnalyticsData = new();

    /// <summary>The money at the age of one, from which the tomb reckons what a life earned.</summary>
    public long InitialMoney;
    public int PregnancyProbabilityBeforeLigation;
    public int NoEventsForSeveralConsecutiveYears;

    /// <summary>The latest year's expenses by the translated name of the item, in the order of the bill.</summary>
    public Dictionary<string, long> ExpenditureDictionary = [];
    public Dictionary<string, long> IncomeDictionary = [];
    public StandardOfLiving Standard;

    /// <summary>The player's holdings by company name.</summary>
    public Dictionary<string, HoldStock> HoldStockDetail = [];

    /// <summary>This life's stock market by company name.</summary>
    public Dictionary<string, Stock> StockMarketDetail = [];
    public bool IsFirstEnterStock = true;

    public static bool HasInstance() => mInstance is not null;

    /// <summary>
    /// Whether a life was loaded or begun. Reading the record makes an empty one, which holds no player, so a screen that
    /// looks at it before the save is read does not make a life of it.
    /// </summary>
    public static bool HasLife() => mInstance is not null && PersonCollection.Instance.Me is not null;

    /// <summary>Installs a record that was read from a save; null leaves the current one in place.</summary>
    public static void Load(UserInfo? instance) => mInstance = instance ?? mInstance;
}
