namespace Brevan;

public static partial class Utility
{
    /// <summary>Named colours.</summary>
    public static class Color
    {
        /// <summary>A falling share price, and the player's own entry in a competition.</summary>
        public static readonly Scene.Color WarmGreen = new(3, 189, 91);

        public static readonly Scene.Color DarkBlue = new(59, 78, 97);
    }
}
