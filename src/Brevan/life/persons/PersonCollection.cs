using System.Globalization;

namespace Brevan;

/// <summary>Every person of the current life by id, the id counters and the date in the game. A saved record.</summary>
public sealed class PersonCollection : Singleton<PersonCollection>
{
    private Person? m_Me;

    public Dictionary<string, Person> Persons { get; set; } = [];

    /// <summary>The id of the next person.</summary>
    public int Index;

    /// <summary>The id of the next possession.</summary>
    public int AssetIndex;

    /// <summary>The life was taken over from a dead player.</summary>
    public bool Inherit;
    public DateTime CurrentDateTime;

    private PersonCollection() { }

    /// <summary>The player; after loading, found again by kinship word.</summary>
    [JsonIgnore]
    public Person? Me
    {
        get => m_Me ??= Persons.Values.FirstOrDefault(person => person.IsMe());
        set => m_Me = value;
    }

    public static void Load(PersonCollection? instance)
    {
        if (instance is null)
            return;
        // Reading fills the live registry, whose cached player is then no longer one of its persons.
        instance.m_Me = null;
        mInstance = instance;
    }

    public Person? FindPerson(int? instanceID) => instanceID is { } id ? Persons.GetValueOrDefault(KeyOf(id)) : null;

    public void PutInto(Person person)
    {
        person.InstanceID = Index++;
        Persons.Add(KeyOf(person.InstanceID), person);
    }

    /// <summary>Ages the player, then every relative; those who are nothing to the player are forgotten.</summary>
    public void NextYear()
    {
        if (Me is not { } me)
            return;
        // The player's own newborn must not be a year old by the end of the step in which it is born.
        var present = Persons.ToList();
        me.NextYear();
        if (me.IsDead)
            return;
        foreach (var (key, person) in present)
        {
            if (person.IsUnrelated)
                Persons.Remove(key);
            else if (person != me)
                person.NextYear();
        }
    }

    public void Reset()
    {
        Persons.Clear();
        m_Me = null;
        Index = AssetIndex = 0;
        CurrentDateTime = Host.Current.Now;
    }

    public void ResetWhetherAccompanied()
    {
        foreach (var person in Persons.Values)
            person.WhetherAccompanied = false;
    }

    public void ResetAppellation()
    {
        foreach (var person in Persons.Values)
            person.Appellation = Appellation.None;
    }

    private static string KeyOf(int id) => id.ToString(CultureInfo.InvariantCulture);
}
