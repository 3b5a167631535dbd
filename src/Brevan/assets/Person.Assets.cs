namespace Brevan;

public sealed partial class Person
{
    public bool Owns(AssetData assetData) => ListFor(assetData)?.Contains(assetData) == true;

    /// <summary>Who may be named in the will: the living children, partner and parents, in that order.</summary>
    public List<Person> PossibleBeneficiaries() =>
        [.. Children.Concat([Lover, Father, Mother]).OfType<Person>().Where(person => !person.IsDead)];
}
