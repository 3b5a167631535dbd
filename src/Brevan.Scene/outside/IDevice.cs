namespace Brevan.Scene;

/// <summary>Facts about the machine, and the few things the game asks of it.</summary>
public interface IDevice
{
    /// <summary>The user's language as a tag such as "zh-TW" or "en".</summary>
    string Locale { get; }

    /// <summary>0 to 1; 1 on a machine without a battery.</summary>
    float BatteryLevel { get; }

    string Clipboard { get; set; }

    void OpenUrl(string url);

    /// <summary>Ends the program after the current frame.</summary>
    void Quit();
}
