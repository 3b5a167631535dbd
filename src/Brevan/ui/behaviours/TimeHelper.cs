using System.Globalization;

namespace Brevan;

/// <summary>Makes the label that carries it a clock, in the device's short time format.</summary>
public sealed class TimeHelper : Component
{
    protected override void OnEnable() => Update();

    protected override void Update() =>
        ((Label)Element).Text = Host.Current.Now.ToString("t", CultureInfo.CurrentCulture);
}
