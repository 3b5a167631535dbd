namespace Brevan.Tools;

/// <summary>A device that only remembers what was asked of it.</summary>
public sealed class HeadlessDevice(string locale) : IDevice
{
    public string Locale => locale;
    public float BatteryLevel => 1;
    public string Clipboard { get; set; } = "";
    public string? OpenedUrl { get; private set; }
    public bool HasQuit { get; private set; }

    public void OpenUrl(string url) => OpenedUrl = url;

    public void Quit() => HasQuit = true;
}
