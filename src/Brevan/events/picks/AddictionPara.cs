namespace Brevan;

/// <summary>Names an addiction by its id.</summary>
public sealed record AddictionPara(int Addiction)
{
    public Addiction? Find() =>
        Database.Find<SickDatabase>()?.Addictions.Find(addiction => addiction.InstanceID == Addiction);
}
