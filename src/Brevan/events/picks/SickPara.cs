namespace Brevan;

/// <summary>Names a sickness by its id.</summary>
public sealed record SickPara(int Sick)
{
    public Sick? Find() => Database.Find<SickDatabase>()?.Sicks.Find(sick => sick.InstanceID == Sick);
}
