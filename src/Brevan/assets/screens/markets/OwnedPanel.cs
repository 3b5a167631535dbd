namespace Brevan;

/// <summary>
/// The player's possessions of one kind, to sell or give away. Each is listed by its own record, so one that the
/// catalogue has dropped loses only its description.
/// </summary>
public abstract class OwnedPanel<TAsset> : ListPanel
    where TAsset : AssetData
{
    protected abstract IEnumerable<TAsset> Owned { get; }

    /// <summary>The band of a possession's dialog.</summary>
    protected abstract string Band { get; }

    /// <summary>The button that leads to the market.</summary>
    protected abstract (string Label, Action Open) Market { get; }

    /// <summary>Its class or its size.</summary>
    protected abstract string? Kind(TAsset asset);

    /// <summary>Adds what the catalogue knows, below the line with its value.</summary>
    protected abstract void Describe(DialogBuilder dialog, TAsset asset);

    protected sealed override Element Footer() => Widgets.Button(Market.Label, Market.Open);

    protected sealed override IEnumerable<ListRow> Rows() =>
        Owned.Select(asset => new ListRow(SpriteDatabase.Instance.GetSprite(asset), asset.Name, () => ShowAsset(asset))
        {
            Detail = Kind(asset),
            Value = Widgets.Money(asset.Price),
        });

    private void ShowAsset(TAsset asset)
    {
        var dialog = Dialog.Options(DialogStyle.Assets, Band, asset.Name).Worth(asset.Price);
        Describe(dialog, asset);
        dialog
            .Option(L.GetString("出售"), () => Sell(asset))
            .Option(L.GetString("转赠"), () => Asset.Transfer(asset, Refresh))
            .Cancel(L.GetString("我再想想"))
            .Queue();
    }

    private void Sell(TAsset asset)
    {
        Asset.Sell(asset);
        Refresh();
    }
}
