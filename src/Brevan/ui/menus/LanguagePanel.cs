/*
 * Lists the languages as buttons and switches to the one chosen, after a question. A press on a
 * Choice leads to Confirm; on consent, ChangeLanguage is handed as a callback to
 * NewLifeStartWithAd, so the switch waits until that method runs it. ChangeLanguage itself neither
 * asks nor starts a life.
 */
namespace Brevan;

/// <summary>Switches the language. A life's names and story are written in one, so a switch starts a new life.</summary>
public sealed class LanguagePanel : ListPanel
{
    public static List<Language> Languages => Database.GetDatabaseNoLocalization<LanguageDatabase>().Languages;

    protected override string Title => L.GetString("更换语言");

    public void ChangeLanguage(Language language)
    {
        // The language has to be set before DoLocalization, which takes no argument and so must
        // work from the manager's own state.
        LocalizationManager.Instance.ChangeLanguage(language.SystemLanguage);
        LocalizationManager.Instance.DoLocalization();
        // Switching this element on plays the opening eyes.
        GameCanvas.Instance().BlinkCanvas.Active = true;
        HideAllPanel();
    }

    protected override IEnumerable<ListRow> Rows() =>
        Languages.Select(language => ListRow.Custom(() => Choice(language)));

    /// <summary>
    /// One build shows the same globe for every language; the others draw the language's own glyph
    /// in a disc, whose radius of 42 is half its side of 84.
    /// </summary>
    private static Element Glyph(Language language) =>
        AppConfigure.MarketPlatform == MarketPlatform.AndroidForeign
            ? new Picture(Sprite.Icon("globe-with-meridians"), 84)
            : new Label(language.Icon)
            {
                Square = 84,
                Radius = 42,
                Fill = Theme.Ink,
                Color = Color.White,
                Size = Theme.TitleText,
                Bold = true,
                TextAlign = Align.Center,
            };

    private Button Choice(Language language)
    {
        // The present language gets a check mark and a dead button, so choosing it again cannot
        // cost the player a life.
        var current = language.SystemLanguage == LocalizationManager.Instance.PlayerLanguage;
        var face = new Row
        {
            Gap = 24,
            Children =
            [
                Glyph(language),
                new Label(language.Name)
                {
                    Size = Theme.LargeText,
                    Bold = true,
                    Grow = 1,
                },
                current ? new Picture(Sprite.Control("check"), 48) { Name = "Status", Tint = Theme.Accent } : null,
            ],
        };
        return Widgets.WithClick(
            new Button(() => Confirm(language))
            {
                Name = language.SystemLanguage.ToString(),
                Interactable = !current,
                Padding = Theme.Gutter,
                Fill = Color.White,
                Shadow = Theme.CardShadow,
                Radius = Theme.Radius,
                Children = [face],
            }
        );
    }

    private void Confirm(Language language) =>
        Dialog.ShowConfirmDialog(
            L.GetString("更换语言"),
            L.GetString("确定要更换语言并开始新人生吗？"),
            () => EndBrevan.Instance().NewLifeStartWithAd(() => ChangeLanguage(language)),
            null,
            "确定",
            "我再想想"
        );
}
