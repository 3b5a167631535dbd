namespace Brevan;

/// <summary>Every grooming treatment and horse's workout.</summary>
public sealed class PetCosmetologyDatabase
{
    public List<PetCosmetology> PetCosmetologies = [];

    public PetCosmetology? FindPetCosmetology(int instanceId) =>
        PetCosmetologies.Find(item => item.InstanceId == instanceId);
}
