namespace Brevan;

/// <summary>Something a person owns. The same record moves from owner to owner, keeping its serial number.</summary>
public class AssetData
{
    /// <summary>Serial number within the life.</summary>
    public int AssetId;
    public string Name = "";

    /// <summary>Id of the catalogue entry that was acquired.</summary>
    public int InstanceId;
    public int OwnTime;

    /// <summary>Current value in yuan.</summary>
    public long Price;

    /// <summary>Scrapped or, of a pet, dead.</summary>
    public bool Scrapped;
    public int Age;

    /// <summary>For reading a save: draws no serial number.</summary>
    public AssetData() { }

    // Takes the next serial number from PersonCollection.AssetIndex, as the design fixes; the save's form keeps it.
    public AssetData(string name, int instanceId, long price, int age = 0)
    {
        Name = name;
        InstanceId = instanceId;
        Price = price;
        Age = age;
        AssetId = PersonCollection.Instance.AssetIndex++;
    }

    public virtual void NextYear()
    {
        if (Scrapped)
            return;
        OwnTime++;
        Age++;
    }
}
