namespace Brevan;

public static partial class Utility
{
    // Uncalled: the attributes clamp with Math.Clamp; a rule that may meet crossed bounds would use these.
    /// <summary>Clamping that, unlike the standard one, accepts crossed bounds.</summary>
    public static class Math
    {
        public static int MinMaxControl(int value, int min, int max) => value < min ? min : System.Math.Min(value, max);

        public static long MinMaxControl(long value, long min, long max) =>
            value < min ? min : System.Math.Min(value, max);

        public static float MinMaxControl(float value, float min, float max) =>
            value < min ? min : System.Math.Min(value, max);
    }
}
