/*
 * Maps linear progress to eased progress with polynomials that keep 0 at 0 and 1 at 1.
 */
namespace Brevan.Scene;

/// <summary>Easing curves from 0..1 to 0..1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);
}
