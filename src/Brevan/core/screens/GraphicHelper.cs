namespace Brevan;

// Uncalled: the list tiles of persons and owned assets would fade and grey the dead and the sold with it.
/// <summary>Changes the look of an element with all its children.</summary>
public static class GraphicHelper
{
    /// <summary>Undoes any fading.</summary>
    public static void SetAlphaValue(Element objectToSetAlpha)
    {
        foreach (var element in objectToSetAlpha.Tree())
        {
            element.Alpha = 1;
            if (element is Label label)
                label.Color = label.Color.WithAlpha(1);
            if (element is Picture picture)
                picture.Tint = picture.Tint.WithAlpha(1);
        }
    }

    public static void SetGray(Element objectToSetAlpha, bool isGray)
    {
        // Grey passes down to the children, so only the top needs it.
        foreach (var element in objectToSetAlpha.Tree())
            element.Gray = isGray && element == objectToSetAlpha;
    }
}
