namespace Brevan;

/// <summary>Which heir receives which possessions, in the order in which they were assigned.</summary>
public sealed class AssetAllocation
{
    private readonly OrderedDictionary<int, List<AssetData>> m_AssetAllocationResult = [];

    public void Distribution(Person person, AssetData assetData)
    {
        if (!m_AssetAllocationResult.TryAdd(person.InstanceID, [assetData]))
            m_AssetAllocationResult[person.InstanceID].Add(assetData);
    }

    /// <summary>Each heir's possessions, by the heir's id.</summary>
    public IReadOnlyDictionary<int, List<AssetData>> GetResult() => m_AssetAllocationResult;
}
