namespace Brevan;

/// <summary>Fills the picture that it sits on to the battery's level.</summary>
public sealed class BatteryHelper : Component
{
    protected override void Update() => ((Picture)Element).FillAmount = Host.Current.Device.BatteryLevel;
}
