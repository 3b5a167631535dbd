/*
 * Runs one fishing game at a time. StartGame opens the screen with Drag as its callback, and
 * Update then steps the fight once a frame until an outcome other than the default arrives. That
 * outcome leads through HookUpFish, HookUpNothing or BrokeLine to End, which queues the notice and
 * closes the game. A null Fight is what marks the game as over, so Update and Drag both test it.
 */
using System.Globalization;

namespace Brevan;

/// <summary>The fishing game, from the bite to the notice of how it ended.</summary>
public sealed class SeaFishingGame : SceneSingleton<SeaFishingGame>
{
    private FishingScreen? m_Screen;
    private bool m_HasPulled;

    /// <summary>Null between games.</summary>
    public FishFight? Fight { get; private set; }

    public void StartGame(SeaFishingSpot spot)
    {
        // Must come before the new fight and screen are stored, since it clears both fields.
        CloseGame();
        // The singleton outlives a game, so a flag left from the last one would set the fish going
        // before the first pull.
        m_HasPulled = false;
        Fight = FishFight.At(spot, Database.GetDatabase<FishDatabase>());
        m_Screen = GameCanvas.Instance().Windows.Add(new FishingScreen(spot.Name, Fight, Drag));
        AudioManager.PlayUISound(AudioEnum.海浪声);
    }

    /// <summary>One pull of the rod. The fish waits for the first.</summary>
    public void Drag()
    {
        Fight?.Pull();
        m_HasPulled = true;
        AudioManager.PlayUISound(AudioEnum.轻按);
    }

    protected override void Update()
    {
        if (Fight is not { } fight || !m_HasPulled)
            return;
        switch (fight.Step())
        {
            case FishFight.Outcome.Caught:
                HookUpFish(fight.AimFish);
                break;
            case FishFight.Outcome.Escaped:
                HookUpNothing();
                break;
            case FishFight.Outcome.LineBroken:
                BrokeLine();
                break;
            default:
                m_Screen?.Follow();
                break;
        }
    }

    private void HookUpFish(Fish fish)
    {
        // The unrounded weight goes into the running total, while the texts show one decimal: 2.34
        // is announced as 2.3.
        var weight = Host.Current.Random.Range(fish.WeightRange.X, fish.WeightRange.Y);
        var kilos = weight.ToString("F1", CultureInfo.InvariantCulture);

        // English names are written for the middle of a sentence.
        var title = char.ToUpperInvariant(fish.Name[0]) + fish.Name[1..];
        End(title, fish.Icon, L.Format("你钓到了一条{0}千克的{1}", kilos, fish.Name), AudioEnum.回答正确);
        HistoryRecord.Append(L.Format("我钓到了一条{0}千克的{1}", kilos, fish.Name));
        UserInfo.Instance.SeaFishingKilo += weight;
    }

    private void HookUpNothing() =>
        End(
            L.GetString("什么都没钓到"),
            Sprite.Icon("water-wave"),
            L.GetString("鱼逃走了，你什么都没钓到，下次再努力吧"),
            AudioEnum.回答错误
        );

    private void BrokeLine() =>
        End(
            L.GetString("用力过猛"),
            Sprite.Icon("hook"),
            L.GetString("你钓鱼的时候用力过猛，把线拉断了"),
            AudioEnum.回答错误
        );

    private void End(string title, Sprite? picture, string text, AudioEnum sound)
    {
        var notice = Dialog.Options(DialogStyle.Activity, L.GetString("海钓"), title).Picture(picture, 240).Line(text);
        // ButtonOf finds the button by its label, so both must use the same text.
        notice.Option(L.GetString("确定")).Queue();

        // The player is still pulling when the notice comes, and would dismiss it unread.
        var ok = notice.ButtonOf(L.GetString("确定"));
        ok.Interactable = false;
        Routine.After(ok, Wait.Seconds(1), () => ok.Interactable = true);

        AudioManager.PlayUISound(sound);
        // Without this the next Update would step a finished fight again.
        CloseGame();
    }

    private void CloseGame()
    {
        m_Screen?.Destroy();
        (m_Screen, Fight) = (null, null);
    }
}
