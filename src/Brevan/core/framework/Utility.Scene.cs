using System.Collections;
using Brevan;

namespace TamselFramework;

public static partial class Utility
{
    /// <summary>The colours of medals, and a veil.</summary>
    public static class Color
    {
        public static readonly Brevan.Scene.Color Gold = new(248, 192, 0);
        public static readonly Brevan.Scene.Color Silver = new(187, 225, 225);
        public static readonly Brevan.Scene.Color Copper = new(243, 180, 118);
        public static readonly Brevan.Scene.Color Transparency_140 = new(0, 0, 0, 140);
    }

    /// <summary>Shared waits for frame-stepped routines.</summary>
    public static class WaitFor
    {
        public static readonly Wait EndOfFrame = Wait.EndOfFrame;
        public static readonly Wait Second_2 = Wait.Seconds(2);
        public static readonly Wait Second_1 = Wait.Seconds(1);
        public static readonly Wait Second_0_8 = Wait.Seconds(0.8f);
        public static readonly Wait Second_0_5 = Wait.Seconds(0.5f);
    }

    /// <summary>Routines that put an action off by some frames. The caller starts them.</summary>
    public sealed class FrameDelay : SceneSingleton<FrameDelay>
    {
        public IEnumerator DelayFrameMethod(int waitFrame, Action action)
        {
            if (waitFrame > 0)
                yield return new Wait(waitFrame);
            action();
        }

        // Uncalled: a screen that waits one frame for its layout would.
        public IEnumerator NextFrameMethod(Action action) => DelayFrameMethod(1, action);
    }

    /// <summary>Directions.</summary>
    public static class Math
    {
        // Uncalled: a dial or wheel screen that points at a drag would.
        /// <summary>Degrees from (0, 1), growing towards (-1, 0).</summary>
        public static float Vector2ToAngle(Vector2 v) => (MathF.Atan2(v.Y, v.X) * 57.29578f - 90 + 360) % 360;
    }
}
