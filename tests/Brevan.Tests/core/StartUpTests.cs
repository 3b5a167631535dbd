/*
 * Covers what is settled before play begins: the class of the screen, the build configuration, the
 * pause in garbage collection and the check of the save key.
 */
using System.Runtime;

namespace Brevan.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// The diagonals come to about 6.4 inches for the phone and 9.7 for the pad. Turning the phone
    /// to landscape takes away its tall mark.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 400, false, true)]
    [InlineData(2340, 1080, 400, false, false)]
    [InlineData(1536, 2048, 264, true, false)]
    public void ScreensAreClassified(int width, int height, int dpi, bool pad, bool tall)
    {
        using var host = new BareHost();
        DeviceGeneration.JudgeDevice(width, height, dpi);
        Assert.Equal((pad, tall), (DeviceGeneration.IsPad, DeviceGeneration.IsiPhoneX));
    }

    [Fact]
    public void AnOverriddenConfigurationLastsOneGame()
    {
        using (new BareHost())
        {
            AppConfigure.Init(AppConfigure.Configuration with { R18 = true });
            Assert.True(AppConfigure.R18);
        }
        // A new host starts from the configuration as built, so an override cannot leak into the
        // next test.
        using (new BareHost())
            Assert.False(AppConfigure.R18);
    }

    [Theory]
    [InlineData(1 << 20, false)]
    [InlineData(1 << 20, true)] // a collection in between ends the hold
    [InlineData(long.MaxValue, false)] // more than a collector holds for
    public void TheCollectorWorksAgainAfterAHold(long held, bool collect)
    {
        Memory.Hold(held);
        // A collection ends the no-GC region early, and ending it a second time would throw in
        // .NET, so Release has to cope with a region already gone.
        if (collect)
            GC.Collect();
        Memory.Release();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    [Fact]
    public void AnUnusableSaveKeyStopsTheStart()
    {
        using var folder = new TempFolder(("config/BuildConfiguration.yaml", "SaveKey: short"));
        Assert.Throws<InvalidDataException>(() => BuildConfiguration.Load(new ContentStore(folder.Root)));
    }
}
