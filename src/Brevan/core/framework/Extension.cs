namespace TamselFramework;

/// <summary>Small additions to dates, elements and colours.</summary>
public static class Extension
{
    // Uncalled: a daily reward or reminder service would.
    /// <summary>Whether <paramref name="d2"/> lies on any earlier calendar day than <paramref name="d1"/>.</summary>
    public static bool IsYesterday(this DateTime d1, DateTime d2) => d2.Date < d1.Date;

    // Uncalled: a screen laid out around a notch would.
    /// <summary>Moves an element sideways, clear of a notch.</summary>
    public static void IphoneXAdapt(this Element element, float offset) => element.Offset += new Vector2(offset, 0);

    // Uncalled: rich text that names a colour would.
    public static string ToHex(this Color color) => $"#{color.R:x2}{color.G:x2}{color.B:x2}";
}
