/*
 * Lists the settings as rows, each bound to the method or panel that a press opens. Rows reads the
 * sound and log states as it builds, so the methods that change them end in Refresh, which brings
 * the list up to date. StartNewLife acts only after a question, while ExitGame saves and leaves at
 * once. Footer adds the version, a clock and a battery gauge beneath.
 */
using TamselFramework;

namespace Brevan;

/// <summary>The menu behind the top bar: switches, past lives and the ways out. It opens alive or dead.</summary>
public sealed class SettingPanel : ListPanel
{
    protected override string Title => L.GetString("设置");

    // Uncalled: the settings screen mutes through its toggle; a mute button or shortcut would.
    public void Mute() => SetMuted(true);

    // Uncalled: the settings screen unmutes through its toggle; a mute button or shortcut would.
    public void CancelMute() => SetMuted(false);

    /// <summary>
    /// Flips the state of the audio itself, not the flag kept in PlayerGuid.
    /// </summary>
    public void MuteToggle() => SetMuted(!Host.Current.Audio.Paused);

    public void LogEnable()
    {
        AppConfigure.LogEnable();
        Refresh();
    }

    public void Share() => ShareManager.Instance.ShareMarketingPic(ShareTarget.WeiXinCircle);

    public void ExitGame()
    {
        // Saving comes first, because either branch below may end the process.
        GameCanvas.Instance().Save();
        // On these three stores the exit goes through the market manager instead of straight to
        // the device.
        if (AppConfigure.MarketPlatform is MarketPlatform.Vivo or MarketPlatform.Oppo or MarketPlatform.Mi)
            TamselMarketsManager.Instance.Exit();
        else
            Host.Current.Device.Quit(); // Quitting logs out.
    }

    /// <summary>
    /// Nothing changes until the first option is pressed; cancelling leaves the present life as it
    /// is.
    /// </summary>
    public void StartNewLife() =>
        Dialog
            .Options(DialogStyle.General, L.GetString("通知"), L.GetString("开始新人生"))
            .Line(L.GetString("确定要开始新人生吗？"))
            .Option(
                L.GetString("确定"),
                () =>
                {
                    // Plays the opening eyes and closes the panels, so that the new life begins on
                    // the main screen.
                    GameCanvas.Instance().BlinkCanvas.Active = true;
                    HideAllPanel();
                    EndBrevan.Instance().NewLifeStart();
                }
            )
            .Cancel(L.GetString("我再想想"))
            .Show();

    protected override IEnumerable<ListRow> Rows()
    {
        yield return new(Sprite.Icon("headstone"), L.GetString("往世"), Open<TombPanel>);
        yield return new(Sprite.Icon("trophy"), L.GetString("排行榜"), Open<RankPanel>);
        // The row names what a press will do, not the present state: while the sound is paused, it
        // offers to bring it back.
        yield return Host.Current.Audio.Paused
            ? new(Sprite.Icon("muted-speaker"), L.GetString("取消静音"), MuteToggle)
            : new(Sprite.Icon("speaker-high-volume"), L.GetString("静音"), MuteToggle);
        // Named in both languages, for a player who cannot read the present one.
        yield return new(Sprite.Icon("globe-with-meridians"), L.GetString("语言 · Language"), Open<LanguagePanel>);
        // Both rows vanish together on the stores where SharePanel is not offered, including the
        // one that shares without opening that panel.
        if (SharePanel.IsOffered)
        {
            yield return new(Sprite.Icon("framed-picture"), L.GetString("分享到朋友圈"), Share);
            yield return new(Sprite.Icon("love-letter"), L.GetString("告诉朋友"), Open<SharePanel>);
        }
        // The label stays the same; the value beside it and its colour tell whether the log is on.
        yield return new(Sprite.Icon("spiral-notepad"), L.GetString("调试日志"), LogEnable)
        {
            Value = Log.Enabled ? L.GetString("已开启") : L.GetString("已关闭"),
            ValueColor = Log.Enabled ? Theme.Money : Theme.Muted,
        };
        // A rewarded video watched for its own sake: it grants nothing.
        yield return new(Sprite.Icon("teapot"), L.GetString("喝杯茶"), GameCanvas.Instance().ShowRewardVideo)
        {
            Ad = true,
        };
        yield return new(Sprite.Icon("hatching-chick"), L.GetString("开始新人生"), StartNewLife);
        yield return new(Sprite.Icon("door"), L.GetString("保存并退出"), ExitGame);
    }

    protected override Element Footer()
    {
        var clock = Small("");
        clock.AddComponent(new TimeHelper());
        var charge = new Picture { Fill = Theme.Muted, Radius = 2 };
        charge.AddComponent(new BatteryHelper());
        // The padding of 4 leaves 34 by 14 inside the 42 by 22 outline for the charge bar.
        var battery = new Element
        {
            Width = 42,
            Height = 22,
            Padding = 4,
            Radius = 6,
            Border = Theme.Muted,
            Children = [charge],
        };
        return new Row
        {
            AlignX = Align.Center,
            Gap = 24,
            Children = [Small($"{L.GetString(Branding.Title)} {AppConfigure.VersionCode}"), clock, battery],
        };

        static Label Small(string text) => new(text) { Size = Theme.SmallText, Color = Theme.Muted };
    }

    private void SetMuted(bool muted)
    {
        // Sets the audio and the player's flag to the same value in one step. Changing only one
        // would let them drift apart, as the menu reads the audio alone.
        PlayerGuid.Instance.IsMute = Host.Current.Audio.Paused = muted;
        Refresh();
    }
}
