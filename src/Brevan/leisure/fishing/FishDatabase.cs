namespace Brevan;

/// <summary>Every species that can be caught at sea.</summary>
public sealed class FishDatabase
{
    public List<Fish> Fishes = [];

    public Fish? FindFish(int instanceId) => Fishes.Find(fish => fish.InstanceId == instanceId);
}
