namespace Brevan;

/// <summary>A kind of ranking. Its title and the title of its score column are source texts.</summary>
public readonly record struct RankTypeInfo(string Name, string Meaning, Sprite Icon)
{
    /// <summary>The rankings of this build by the key that the server knows them by, in display order.</summary>
    public static OrderedDictionary<string, RankTypeInfo> Offered()
    {
        OrderedDictionary<string, RankTypeInfo> types = new()
        {
            ["AgeRank"] = new("寿命榜", "年龄", Sprite.Icon("birthday-cake")),
            ["WorthRank"] = new("财富榜", "资产", Sprite.Icon("money-bag")),
            ["SickRank"] = new("疾病榜", "得病次数", Sprite.Icon("face-with-thermometer")),
            ["DonationRank"] = new("公益榜", "捐款总额", Sprite.Icon("heart-hands")),
            ["SeaFishingRank"] = new("海钓榜", "总千克", Sprite.Icon("fishing-pole")),
            ["AchievementPointRank"] = new("成就榜", "成就点数", Sprite.Icon("trophy")),
        };
        if (AppConfigure.MarketPlatform != MarketPlatform.Mi)
            types["SweetersRank"] = new("情人榜", "情人数", Sprite.Icon("two-hearts"));
        if (AppConfigure.R18)
            types["HookTimeRank"] = new("艳遇榜", "艳遇数", Sprite.Icon("kiss-mark"));
        return types;
    }
}
