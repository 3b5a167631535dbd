namespace Brevan;

public sealed partial class GameCanvas
{
    private const float HeirFadeSeconds = 3;

    /// <summary>Opens the dead player's tomb card again.</summary>
    public void ShowDeathPanel()
    {
        if (TombInfo.Parse(UserInfo.Instance.TemInfo) is { } info)
            DeathPanelBackpack.Show(info, showHistory: false, showDeathPanelSkin: true);
    }

    /// <summary>Plays a rewarded video that grants nothing.</summary>
    public void ShowRewardVideo() => Advertisement.Instance.ShowRewardVideo();

    /// <summary>Whites the screen out and lets the heir's life show through.</summary>
    public void FadeIntoHeir()
    {
        var veil = Overlays.Add(new Element { Name = "Reborn_Canvas", Fill = Color.White });
        Tween.Run(veil, HeirFadeSeconds, t => veil.Alpha = 1 - t, Ease.InOut, veil.Destroy);
    }
}
