/*
 * Covers the framework's helpers for angles, colours, dates, delayed actions, network time and
 * file copying. The pure helpers are called directly. Those that run as routines get a BareHost,
 * whose stage a test moves on frame by frame with Tick.
 */
using TamselFramework;
using Framework = TamselFramework.Utility;

namespace Brevan.Tests;

public sealed class FrameworkTests
{
    [Fact]
    public void AnglesColoursAndDates()
    {
        // Angles run anticlockwise from straight up, so left is 90 and right is 270. Rounding
        // removes the error of float arithmetic.
        Assert.Equal(
            [0, 90, 270],
            new System.Numerics.Vector2[] { new(0, 1), new(-1, 0), new(1, 0) }.Select(v =>
                MathF.Round(Framework.Math.Vector2ToAngle(v))
            )
        );
        Assert.Equal("#ff0800", new Color(255, 8, 0).ToHex());
        // Calendar days count, not hours: one hour across midnight is yesterday, nine hours within
        // a day are not.
        Assert.True(new DateTime(2020, 1, 1).IsYesterday(new DateTime(2019, 12, 31, 23, 0, 0)));
        Assert.False(new DateTime(2020, 1, 1, 9, 0, 0).IsYesterday(new DateTime(2020, 1, 1)));
        Assert.Equal(DateTime.MinValue, (DateTime)default(Framework.DateTime));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AnActionIsPutOffByWholeFrames(int frames)
    {
        using var host = new BareHost();
        var delay = Framework.FrameDelay.Instance();
        List<long> ranAt = [];
        delay.StartRoutine(delay.DelayFrameMethod(frames, () => ranAt.Add(host.Stage.Frame)));
        // More ticks than either delay needs, so an action that ran twice would show as a second
        // entry in ranAt.
        for (var frame = 0; frame < 4; frame++)
            host.Stage.Tick();
        Assert.Equal([frames], ranAt);
    }

    /// <summary>
    /// With no address the host has no Reply either and would throw if it were asked. A reply that
    /// is not a time counts as no answer. 11:00 at +08:00 comes back as 03:00 UTC, and the line
    /// break after it does no harm.
    /// </summary>
    [Theory]
    [InlineData("", null, false)]
    [InlineData("http://localhost/time", "<html>", false)]
    [InlineData("http://localhost/time", "2026-01-02T11:00:00+08:00\n", true)]
    public void TheTimeServiceIsAskedOnlyWhenThereIsOne(string address, string? reply, bool answered)
    {
        using var host = new BareHost { Reply = reply is null ? null : new HttpReply(reply) };
        AppConfigure.Init(AppConfigure.Configuration with { TimeService = address });
        (bool, DateTime)? result = null;
        Routine.Start(host.Stage.Root, Framework.NetworkDateTime.Get((ok, time) => result = (ok, time)));
        host.Stage.Tick();
        Assert.Equal((answered, answered ? new DateTime(2026, 1, 2, 3, 0, 0) : default), result);
    }

    [Fact]
    public void CopyingSkipsExcludedAndExistingFiles()
    {
        // One file for each rule: kept.txt already exists in the target, x.meta has the excluded
        // ending, and y.txt lies in a subfolder and has to be copied.
        using var folder = new TempFolder(
            ("a/kept.txt", "new"),
            ("a/x.meta", ""),
            ("a/deep/y.txt", ""),
            ("b/kept.txt", "old")
        );
        var target = Path.Combine(folder.Root, "b");
        Framework.File.CopyFileOrDirectory(Path.Combine(folder.Root, "a"), target, [".meta"], overwrite: false);
        Assert.Equal(
            ["kept.txt", "y.txt"],
            Directory.GetFiles(target, "*", SearchOption.AllDirectories).Select(Path.GetFileName).Order()
        );
        Assert.Equal("old", File.ReadAllText(Path.Combine(target, "kept.txt")));
    }
}
