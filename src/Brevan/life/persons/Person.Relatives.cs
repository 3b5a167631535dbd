namespace Brevan;

public sealed partial class Person
{
    [JsonIgnore]
    public Person? Father
    {
        get => PersonCollection.Instance.FindPerson(m_Father);
        set => m_Father = value?.InstanceID;
    }

    [JsonIgnore]
    public Person? Mother
    {
        get => PersonCollection.Instance.FindPerson(m_Mother);
        set => m_Mother = value?.InstanceID;
    }

    [JsonIgnore]
    public Person? Lover
    {
        get => PersonCollection.Instance.FindPerson(m_Lover);
        set => m_Lover = value?.InstanceID;
    }

    /// <summary>A new list of the sons and then the daughters, living or dead.</summary>
    [JsonIgnore]
    public List<Person> Children =>
        [.. m_Sons.Concat(m_Daughters).Select(PersonCollection.Instance.FindPerson).OfType<Person>()];

    [JsonIgnore]
    public bool IsAdult => Age >= AdultAge;

    [JsonIgnore]
    public Gender OppositeGender => ByGender(Gender.Female, Gender.Male);

    /// <summary>Neither kin nor friend to the player, and so gone at the next yearly step.</summary>
    [JsonIgnore]
    public bool IsUnrelated => Appellation is Appellation.None or Appellation.Stranger;

    /// <summary>Nothing romantic happens unless this holds.</summary>
    /// <summary>Comes to live in the other's city, so that a family has one home.</summary>
    public void MoveInWith(Person person) => (Country, City) = (person.Country, person.City);

    public static bool BothAdults(Person first, Person second) => first.IsAdult && second.IsAdult;

    /// <summary>Links the child and works out afresh what it is to the player.</summary>
    public void AddChild(Person? child)
    {
        if (child is null)
            return;
        var ids = child.ByGender(m_Sons, m_Daughters);
        if (!ids.Contains(child.InstanceID))
            ids.Add(child.InstanceID);
        var relation =
            PersonCollection.Instance.Me?.Age >= child.Age
                ? child.ByGender(BasicAppellation.YoungSon, BasicAppellation.YoungDaughter)
                : child.ByGender(BasicAppellation.OldSon, BasicAppellation.OldDaughter);
        child.Appellation = RelationshipMap.Instance.GetAppellation(Appellation, relation);
    }

    public void RemoveChild(Person? child)
    {
        if (child is null)
            return;
        child.Appellation = Appellation.Stranger;
        m_Sons.Remove(child.InstanceID);
        m_Daughters.Remove(child.InstanceID);
    }

    /// <summary>Links one direction only. Call it first on the one whose kinship is already known.</summary>
    public void SetLover(Person? person)
    {
        if (person is null)
            return;
        Lover = person;
        person.Appellation = RelationshipMap.Instance.GetAppellation(
            Appellation,
            person.ByGender(BasicAppellation.Husband, BasicAppellation.Wife)
        );
    }

    public void RemoveLover(Person? person)
    {
        if (person is null || person != Lover)
            return;
        person.Appellation = Appellation.Stranger;
        Lover = null;
    }

    public T ByGender<T>(T male, T female) => Gender == Gender.Female ? female : male;

    /// <summary>Writes a history line whose first two places take this person's kinship word and name.</summary>
    private void Record(string format, params object?[] rest) =>
        HistoryRecord.Append(Utility.Text.Format(format, [LocAppellation, Name, .. rest]));
}
