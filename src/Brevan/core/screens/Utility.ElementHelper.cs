namespace Brevan;

public static partial class Utility
{
    /// <summary>Empties lists on screen.</summary>
    public sealed class ElementHelper : SceneSingleton<ElementHelper>
    {
        // Uncalled: a list screen that rebuilds its rows by hand (lists rebuild themselves through ListPanel) would.
        /// <summary>Destroys the children at once, not at the end of the frame.</summary>
        public static void DestoryAllChild(Element target) => target.Clear();
    }
}
