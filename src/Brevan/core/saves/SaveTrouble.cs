namespace Brevan;

/// <summary>Something that went wrong with the saves and that the player should be told.</summary>
public enum SaveTrouble
{
    WriteFailed,
    UsedPreviousSave,
    StartedFresh,
    RankingsStartedAfresh,

    /// <summary>The latest save could not be read, and the one before it was damaged.</summary>
    EarlierDamagedToo,
}

/// <summary>The words for a <see cref="SaveTrouble"/>.</summary>
public static class SaveTroubleText
{
    public static string Message(this SaveTrouble trouble) =>
        trouble switch
        {
            SaveTrouble.WriteFailed => L.GetString(
                "存档失败了，请检查磁盘空间和文件夹的写入权限。你可以继续游戏，但新的进度可能不会保留。"
            ),
            SaveTrouble.UsedPreviousSave => L.GetString(
                "最近的存档已损坏，已为你读取上一份存档。损坏的文件另存在存档文件夹里。"
            ),
            SaveTrouble.RankingsStartedAfresh => L.GetString(
                "本机排行榜的记录已损坏，只能重新开始记录。损坏的文件另存在数据文件夹里。"
            ),
            SaveTrouble.EarlierDamagedToo => L.GetString(
                "存档无法读取，上一份存档也已损坏，这部分记录只能重新开始。损坏的文件另存在存档文件夹里。"
            ),
            _ => L.GetString("存档已损坏，也没有可用的旧存档，这部分记录只能重新开始。损坏的文件另存在存档文件夹里。"),
        };
}
