/*
 * Gives one possession of the player to another person. ShowTransferPanel must come first, as it
 * stores the gift and the callback that the header, the rows and the final step read. A tap on a
 * row goes to Choose, which turns minors away or asks for confirmation, and TransferResult then
 * moves the possession, logs it, closes the panel and runs the callback.
 */
namespace Brevan;

/// <summary>The choice of a relative or friend to give a possession to.</summary>
public sealed class TransferPanel : ListPanel
{
    /// <summary>
    /// Someone aged 18 can receive a gift, someone aged 17 cannot. Rows and Choose both read it, so
    /// the grey icons match the refusals.
    /// </summary>
    private const int YoungestRecipient = 18;

    /// <summary>
    /// Starts as a blank record, so Header has something to read before a gift is set.
    /// </summary>
    private AssetData m_Gift = new();
    private Action? m_TransferCallback;

    protected override string Title => L.GetString("转赠");

    protected override string EmptyText => L.GetString("你身边没有可以转赠的人");

    /// <param name="transferCallback">Runs once the gift has been made.</param>
    public void ShowTransferPanel(AssetData assetData, Action? transferCallback)
    {
        (m_Gift, m_TransferCallback) = (assetData, transferCallback);
        ShowPanel();
    }

    public void ShowTransferConfirmDialog(Person person, AssetData assetData) =>
        Dialog
            .Options(DialogStyle.General, band: L.GetString("转赠"), title: assetData.Name)
            .Line(L.Format("你确定要将{0}转赠于你的{1}{2}?", assetData.Name, person.LocAppellation, person.Name))
            .Option(L.GetString("确定"), () => TransferResult(person, assetData))
            .Cancel(L.GetString("我再想想"))
            .Queue();

    public void TransferResult(Person person, AssetData assetData)
    {
        var me = UserInfo.Instance.Me;
        // The confirmation is queued, so the possession may have gone before the answer comes.
        // Without this check the recipient would gain something the player no longer owns.
        if (!me.Owns(assetData))
            return;
        me.RemoveAsset(assetData);
        person.AddAsset(assetData);
        HistoryRecord.Append(L.Format("我将{0}转赠给了我的{1}{2}", assetData.Name, person.LocAppellation, person.Name));
        Dialog.ShowTapDialog(
            L.GetString("资产"),
            L.GetString("转赠"),
            L.Format("你将{0}转赠给了你的{1}{2}", assetData.Name, person.LocAppellation, person.Name),
            DialogStyle.Assets
        );
        HidePanel();
        // Must follow the removal above: OwnedPanel passes its Refresh here, which would otherwise
        // list the gift again.
        m_TransferCallback?.Invoke();
    }

    protected override Element Header() =>
        new ListRow(SpriteDatabase.Instance.GetSprite(m_Gift), m_Gift.Name)
        {
            Detail = L.GetString("要送给谁？"),
        }.Build();

    /// <summary>
    /// Leaves out the player, the dead, strangers and people with no appellation, and sorts by the
    /// order of the Appellation enum. Minors stay in the list, greyed, and get an explanation when
    /// tapped.
    /// </summary>
    protected override IEnumerable<ListRow> Rows() =>
        PersonCollection
            .Instance.Persons.Values.Where(person =>
                !person.IsMe() && !person.IsDead && person.Appellation is not (Appellation.None or Appellation.Stranger)
            )
            .OrderBy(person => person.Appellation)
            .Select(person => new ListRow(
                person.Avatar?.Sprite,
                $"{person.Name} ({person.LocAppellation})",
                () => Choose(person)
            )
            {
                Bar = person.Relationship,
                GrayIcon = person.Age < YoungestRecipient,
            });

    private void Choose(Person person)
    {
        if (person.Age < YoungestRecipient)
            Dialog.ShowResultDialog(
                L.GetString("转赠"),
                L.GetString(person.ByGender("他还太小，等他长大点再说吧", "她还太小，等她长大点再说吧")),
                Display.AddLast
            );
        else
            ShowTransferConfirmDialog(person, m_Gift);
    }
}
