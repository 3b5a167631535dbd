namespace Brevan;

/// <summary>Makes the labels of screens that outlive a change of language.</summary>
public static class Localized
{
    /// <summary>A label that shows the translation of a source text, now and after every change of language.</summary>
    public static Label Label(string source)
    {
        var label = new Label();
        label.AddComponent(new Localization.Localization { Description = source });
        return label;
    }
}
