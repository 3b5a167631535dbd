using static Brevan.Appellation;

namespace Brevan;

/// <summary>Kinship arithmetic: what the partner or child of one of the player's relatives is to the player.</summary>
public sealed class RelationshipMap : Singleton<RelationshipMap>
{
    private readonly Dictionary<Appellation, Dictionary<BasicAppellation, Appellation>> m_Map = new()
    {
        [Father] = Row(Brother, Sister, Mother, Mother, YoungerBrother, YoungerSister),
        [Mother] = Row(Brother, Sister, Father, Father, YoungerBrother, YoungerSister),
        [Me] = Row(Son, Daughter, Wife, Husband),
        [Wife] = Row(Son, Daughter, Me, Me),
        [Husband] = Row(Son, Daughter, Me, Me),
        [Son] = Row(Grandson, Granddaughter, DaughterInLaw, SonInLaw),
        [Daughter] = Row(OuterGrandson, OuterGranddaughter, DaughterInLaw, SonInLaw),
        [SonInLaw] = Row(OuterGrandson, OuterGranddaughter, Daughter, Son),
        [DaughterInLaw] = Row(Grandson, Granddaughter, Daughter, Son),
        [Grandson] = Row(GreatGrandson, GreatGranddaughter, GranddaughterInLaw, GrandsonInLaw),
        [Granddaughter] = Row(GreatGrandson, GreatGranddaughter, GranddaughterInLaw, GrandsonInLaw),
        [GrandsonInLaw] = Row(GreatGrandson, GreatGranddaughter, Granddaughter, Grandson),
        [GranddaughterInLaw] = Row(GreatGrandson, GreatGranddaughter, Granddaughter, Grandson),
        [GreatGrandson] = Row(GreatGrandson, GreatGranddaughter, None, None),
    };

    private RelationshipMap() { }

    /// <summary>What the <paramref name="key2"/> of the player's <paramref name="key1"/> is to the player.</summary>
    /// <returns><see cref="None"/> for kin too distant to keep track of.</returns>
    public Appellation GetAppellation(Appellation key1, BasicAppellation key2) =>
        m_Map.GetValueOrDefault(GetRelationship(key1))?.GetValueOrDefault(key2) ?? None;

    // Uncalled: a family screen that counts a foster son as a son would.
    /// <summary>Whether both name the same place in a family, however it was come by.</summary>
    public bool IsEqual(Appellation appellation1, Appellation appellation2) =>
        ByBloodOrMarriage(appellation1) == ByBloodOrMarriage(appellation2);

    /// <summary>The row of the table that serves an appellation.</summary>
    public static Appellation GetRelationship(Appellation appellation) =>
        appellation switch
        {
            OuterGrandson => Grandson,
            OuterGranddaughter => Granddaughter,
            GreatGranddaughter => GreatGrandson,
            _ => ByBloodOrMarriage(appellation),
        };

    public static bool IsParent(Person person) => person.Appellation is Father or Mother;

    public static bool IsLover(Person person) => ByBloodOrMarriage(person.Appellation) is Husband or Wife;

    public static bool IsChild(Person person) => ByBloodOrMarriage(person.Appellation) is Son or Daughter;

    public static bool IsBrotherOrSister(Person person) =>
        person.Appellation is Brother or YoungerBrother or Sister or YoungerSister;

    public static bool IsGrandChild(Person person) => GetRelationship(person.Appellation) is Grandson or Granddaughter;

    public static bool IsGreateGrandChild(Person person) => GetRelationship(person.Appellation) is GreatGrandson;

    private static Appellation ByBloodOrMarriage(Appellation appellation) =>
        appellation switch
        {
            GirlFriend or Fiancée => Wife,
            BoyFriend or Fiancé => Husband,
            FosterSon => Son,
            FosterDaughter => Daughter,
            _ => appellation,
        };

    private static Dictionary<BasicAppellation, Appellation> Row(
        Appellation son,
        Appellation daughter,
        Appellation wife,
        Appellation husband,
        Appellation? youngSon = null,
        Appellation? youngDaughter = null
    ) =>
        new()
        {
            [BasicAppellation.OldSon] = son,
            [BasicAppellation.YoungSon] = youngSon ?? son,
            [BasicAppellation.OldDaughter] = daughter,
            [BasicAppellation.YoungDaughter] = youngDaughter ?? daughter,
            [BasicAppellation.Wife] = wife,
            [BasicAppellation.Husband] = husband,
        };
}
