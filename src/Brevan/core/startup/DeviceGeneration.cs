namespace Brevan;

/// <summary>Tells tablets and tall phone screens from the rest.</summary>
public static class DeviceGeneration
{
    private const double TabletInches = 7;

    static DeviceGeneration() => SingleInstances.OnDiscard(() => IsPad = IsiPhoneX = false);

    public static bool IsPad { get; private set; }

    /// <summary>The top of the layout must move down, clear of a notch.</summary>
    public static bool IsiPhoneX { get; private set; }

    /// <summary>Classifies a screen. A window has no notch at any size, so the default is the phone that the canvas is drawn for.</summary>
    public static void JudgeDevice(int width = 750, int height = 1334, float dpi = 326)
    {
        Log.Info($"ScreenWidth:{width},ScreenHeight:{height},ScreenDpi:{dpi}");
        IsPad = Math.Sqrt(width * width + height * height) / dpi >= TabletInches;
        Log.Info(IsPad ? "安卓平板" : "安卓手机");
        IsiPhoneX |= (width, height) is (1080, 2248 or 2340);
    }
}
