/*
 * Tracks the Localization components, which register in Awake. ChangeLanguage does not refresh
 * them; that takes a call to DoLocalization.
 */
namespace Localization;

public sealed partial class LocalizationManager
{
    private readonly List<Localization> m_AllLocalizations = [];

    public void AppendToLocalizationCollection(Localization component)
    {
        // A destroyed component has a null Target; it stays listed, matching no case, until the
        // next registration drops it.
        m_AllLocalizations.RemoveAll(registered => registered.Target is null);
        if (!m_AllLocalizations.Contains(component))
            m_AllLocalizations.Add(component);
    }

    /// <summary>Applies the current language to every registered component.</summary>
    public void DoLocalization()
    {
        foreach (var component in m_AllLocalizations)
            component.DoLocalization(PlayerLanguage);
    }
}
