/*
 * Lists the relatives and possessions of the person on top of m_Visited, the stack of households
 * opened so far. ShowFamilyPanel pushes a person and GoBack pops one, and both the title and the
 * rows read the top. Someone must be on the stack before either is read, since Peek throws on an
 * empty one.
 */
namespace Brevan;

/// <summary>A relative's partner, children and possessions. One household leads on to the next and back again.</summary>
public sealed class FamilyPanel : ListPanel
{
    private readonly Stack<Person> m_Visited = [];

    protected override string Title => $"{m_Visited.Peek().Name} ({m_Visited.Peek().LocAppellation})";
    protected override string EmptyText => L.GetString("没有其他家人，也没有财产");

    public static void ShowFamilyPanel(Person person)
    {
        var panel = Of<FamilyPanel>();
        // A closed panel starts a new path. An open one keeps its path, so that going back returns
        // to the household that led here.
        if (!panel.IsOpen)
            panel.m_Visited.Clear();
        panel.m_Visited.Push(person);
        panel.ShowPanel();
    }

    protected override void GoBack()
    {
        // The last person stays on the stack, as popping would leave Title and Rows nothing to
        // read.
        if (m_Visited.Count == 1)
            HidePanel();
        else
        {
            m_Visited.Pop();
            Rebuild();
        }
    }

    protected override IEnumerable<ListRow> Rows()
    {
        var head = m_Visited.Peek();
        Person?[] household = [head.Lover, .. head.Children];
        AssetData[] assets =
        [
            .. head.LivingPets(),
            .. head.RealEstates,
            .. head.Cars,
            .. head.Yachts,
            .. head.Aircraft,
        ];
        // OfType also drops the null that stands for a missing lover.
        return
        [
            .. household
                .OfType<Person>()
                .Where(person => !person.IsMe() && !person.IsUnrelated)
                .Select(RelativeRow.UpdateOrInstancePerson),
            .. assets.Select(UpdateOrInstanceAsset),
        ];
    }

    private static ListRow UpdateOrInstanceAsset(AssetData asset) =>
        new(SpriteDatabase.Instance.GetSprite(asset), asset.Name);
}
