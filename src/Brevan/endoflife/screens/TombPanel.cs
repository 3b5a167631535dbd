namespace Brevan;

/// <summary>The lives that ended on this device, newest first. A file is read only when its row is tapped.</summary>
public sealed class TombPanel : ListPanel
{
    private List<TombFile> m_TombFileInfos = [];

    protected override string Title => L.GetString("往世");
    protected override string EmptyText => L.GetString("还没有走完的人生");

    /// <summary>Opens a tomb's card, or says why a file that is gone or damaged cannot be opened.</summary>
    public void ShowTombPanel(string fileName)
    {
        if (LocalSave.LoadTombInfo<TombInfo>(fileName) is { } info)
            DeathPanelBackpack.Show(info, showHistory: true, showDeathPanelSkin: true);
        else
            Dialog.ShowResultDialog(
                L.GetString("往世"),
                L.GetString("这一生的记录已损坏，无法打开。文件仍留在存档文件夹里。"),
                Display.Immediately
            );
    }

    protected override void OnShow() => m_TombFileInfos = TombFile.All();

    protected override IEnumerable<ListRow> Rows() =>
        m_TombFileInfos.Select(file => new ListRow(
            Sprite.Icon("headstone"),
            file.Name,
            () => ShowTombPanel(file.FileName)
        )
        {
            Note = L.Format("{0}岁", file.Age),
            Detail = file.Time,
        });
}
