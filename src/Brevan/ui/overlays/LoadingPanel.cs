/*
 * Hides the screen behind an inked picture that holds the app icon and two lines of verse, then
 * uncovers it by shrinking that picture's fill. Awake builds the picture and leaves the element
 * inactive. ShowLoading starts Sequence, which chooses the shape of the wipe, calls Cover itself
 * and animates the fill away, so an earlier call to Cover merely hides the screen sooner.
 */
using System.Collections;

namespace Brevan;

/// <summary>Covers the screen for a moment at start-up, then wipes away in a random direction.</summary>
public sealed class LoadingPanel : SceneSingleton<LoadingPanel>
{
    private const float AnimTime = 0;
    private const float WipeTime = 1;

    private readonly Picture m_LoadingImage = new() { Name = "BackImage", Fill = Theme.Ink };

    public void ShowLoading() => StartRoutine(Sequence());

    /// <summary>Covers the screen until <see cref="ShowLoading"/> wipes the cover away.</summary>
    public void Cover()
    {
        m_LoadingImage.FillAmount = 1;
        Element.BringToFront();
        Element.Active = Element.Modal = true;
    }

    protected override void Awake()
    {
        // The language is read here, once, so a later change of language leaves the size and
        // wording of the verse as they are.
        var english = LocalizationManager.Instance.PlayerLanguage == SystemLanguage.English;
        Label Verse(string text) =>
            new(text)
            {
                Size = english ? 37 : 46,
                LineHeight = english ? 1 : 1.3f,
                Color = Theme.Paper,
                TextAlign = Align.Center,
            };

        m_LoadingImage.Add(
            new Column
            {
                AlignY = Align.Center,
                Gap = 28,
                Padding = 40,
                Children =
                [
                    new Picture(new Sprite("App/icon"), 200),
                    Verse(L.GetString("人生天地间")),
                    Verse(L.GetString("忽如远行客")),
                ],
            }
        );
        Element.Active = false;
        Element.Add(m_LoadingImage);
        Element.Active = false;
    }

    private IEnumerator Sequence()
    {
        m_LoadingImage.FillMethod = (FillMethod)Utility.Random.GetRandom(5);
        // The origin is drawn for the method just chosen, so the method must be set first.
        m_LoadingImage.FillOrigin = Utility.Random.GetRandomFillOrigin(m_LoadingImage.FillMethod);
        Cover();
        yield return Wait.Seconds(AnimTime);

        // What the wipe uncovers can be used at once.
        Element.Modal = false;
        // The fill is the remainder of t: at t = 0.25 it is 0.75, and at t = 1 nothing is left
        // covered.
        yield return Tween.Run(Element, WipeTime, t => m_LoadingImage.FillAmount = 1 - t, Ease.InOut);
        Element.Active = false;
    }
}
