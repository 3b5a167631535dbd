namespace Brevan;

/// <summary>The first screen of the pet store: the kinds of animal.</summary>
public sealed class PetStorePanel : ListPanel
{
    protected override string Title => L.GetString("宠物商店");

    protected override Element Header() => Asset.Wallet();

    protected override IEnumerable<ListRow> Rows() =>
        Database
            .GetDatabase<PetDatabase>()
            .Database.Select(category => new ListRow(
                category.Icon,
                category.Name,
                () => Of<PetStoreDetailPanel>().ShowFor(category)
            ));
}
