namespace Brevan;

/// <summary>Reads the arguments that name rows of other tables, which content writes as the rows' keys.</summary>
public sealed class PickReader : IContentReader
{
    /// <summary>The species of a pick that names only a category of pets.</summary>
    public const int NoSpecies = -1;

    /// <summary>For each kind of pick, the kinds of row that it may name; a key is looked for in that order.</summary>
    public static IReadOnlyDictionary<Type, Type[]> RowTypes { get; } =
        new Dictionary<Type, Type[]>
        {
            [typeof(SickPara)] = [typeof(Sick)],
            [typeof(AddictionPara)] = [typeof(Addiction)],
            [typeof(MajorPara)] = [typeof(MajorEntry)],
            [typeof(JobPara)] = [typeof(Job)],
            [typeof(JobParaList)] = [typeof(Company), typeof(Job)],
            [typeof(MilitaryPara)] = [typeof(Military)],
            [typeof(MilitaryRankPara)] = [typeof(MilitaryRank)],
            [typeof(CarPara)] = [typeof(Car)],
            [typeof(RealEstatePara)] = [typeof(RealEstate)],
            [typeof(YachtPara)] = [typeof(Yacht)],
            [typeof(PetPara)] = [typeof(Pet), typeof(PetCollection)],
            [typeof(StockPara)] = [typeof(StockData)],
            [typeof(StockTrendPara)] = [typeof(StockTrend)],
            [typeof(FishPara)] = [typeof(Fish)],
            [typeof(PetCosmetologyPara)] = [typeof(PetCosmetology)],
        };

    public bool CanRead(Type type) => type == typeof(TagPara) || RowTypes.ContainsKey(type);

    public object Read(ContentNode node, Type type, ContentBinder binder)
    {
        if (type == typeof(TagPara))
            return new TagPara(node.AsText());
        if (type == typeof(JobParaList))
            return new JobParaList([.. (node.Items ?? [node]).SelectMany(key => Jobs(Find(key, type, binder)))]);

        var row = Find(node, type, binder);
        var parent = row.Parent?.Id ?? 0;
        return type.Name switch
        {
            nameof(MajorPara) => new MajorPara(binder.Text(row.Node["Name"]!)),
            nameof(MilitaryRankPara) => new MilitaryRankPara(new MilitaryPara(parent), row.Id),
            nameof(PetPara) when row.Type == typeof(PetCollection) => new PetPara(row.Id, NoSpecies),
            // Made directly: finding a constructor by its arguments costs more than the rest of the reading.
            nameof(JobPara) => new JobPara(parent, row.Id),
            nameof(CarPara) => new CarPara(parent, row.Id),
            nameof(RealEstatePara) => new RealEstatePara(parent, row.Id),
            nameof(YachtPara) => new YachtPara(parent, row.Id),
            nameof(PetPara) => new PetPara(parent, row.Id),
            nameof(SickPara) => new SickPara(row.Id),
            nameof(AddictionPara) => new AddictionPara(row.Id),
            nameof(MilitaryPara) => new MilitaryPara(row.Id),
            nameof(StockPara) => new StockPara(row.Id),
            nameof(StockTrendPara) => new StockTrendPara(row.Id),
            nameof(FishPara) => new FishPara(row.Id),
            nameof(PetCosmetologyPara) => new PetCosmetologyPara(row.Id),
            _ => throw new InvalidOperationException($"{type.Name} is listed with no way to make it."),
        };
    }

    private static ContentRow Find(ContentNode key, Type pick, ContentBinder binder) =>
        RowTypes[pick].Select(rowType => binder.Store.IdOf(rowType, key.AsText())).FirstOrDefault(row => row is not null)
        ?? binder.IdOf(RowTypes[pick][0], key);

    /// <summary>A ladder stands for all of its jobs.</summary>
    private static IEnumerable<JobPara> Jobs(ContentRow row) =>
        row.Type == typeof(Job) ? [new JobPara(row.Parent!.Id, row.Id)] : row.Children.SelectMany(Jobs);
}
