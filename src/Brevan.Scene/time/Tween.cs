using System.Collections;

namespace Brevan.Scene;

/// <summary>Animates a value over time.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> with 0 now, and each frame with the eased progress up to 1.</summary>
    public static Routine Run(
        Element owner,
        float seconds,
        Action<float> apply,
        Func<float, float>? ease = null,
        Action? done = null
    )
    {
        return Routine.Start(owner, Steps(Wait.Seconds(seconds).Frames, ease ?? Ease.OutQuad));

        IEnumerator Steps(int frames, Func<float, float> curve)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                apply(curve((float)frame / frames));
                yield return null;
            }
            apply(1);
            done?.Invoke();
        }
    }
}
