namespace Brevan;

/// <summary>The goods of the gift shop.</summary>
public sealed class CommodityDatabase
{
    public List<Commodity> Commodities = [];

    // Uncalled: the gift screen, were it to keep goods by id, would look them up here.
    public Commodity? GetCommodity(int instanceId) => Commodities.Find(good => good.InstanceId == instanceId);

    /// <summary>Goes round the table, giving each good its chance, until enough are taken or none is left.</summary>
    public List<Commodity> Draw(int count)
    {
        var waiting = new Queue<Commodity>(Commodities.Where(good => good.ProbabilityOfOccurrence > 0));
        List<Commodity> taken = [];
        while (taken.Count < count && waiting.TryDequeue(out var good))
        {
            if (MT19937.Real2() * 100 < good.ProbabilityOfOccurrence)
                taken.Add(good);
            else
                waiting.Enqueue(good);
        }
        return taken;
    }
}
