/*
 * Follows the menu and the ways into a life: quitting, sharing, the video, the language, resuming
 * and the guide. Most of it works by pressing captions, then looking at the screen or the device.
 * Where something must outlive the session, the game is restarted, or a second one is opened on
 * the same MemoryFiles, and the loaded state is compared.
 */
namespace Brevan.Tests;

public sealed class MenuTests
{
    [Theory]
    [InlineData(MarketPlatform.None, true)]
    [InlineData(MarketPlatform.AndroidDomestic, true)]
    [InlineData(MarketPlatform.Vivo, false)]
    [InlineData(MarketPlatform.Mi, true)]
    public void Every_channel_saves_and_quits_and_some_share(MarketPlatform channel, bool shares)
    {
        using var game = HeadlessGame.Start(configure: build => build with { MarketPlatform = channel });
        game.Press("menu");
        Assert.Equal(shares, game.Shows("分享到朋友圈"));
        game.Press("静音");
        game.Press("保存并退出");
        Assert.True(game.Device.HasQuit);

        // Clearing the pause by hand makes sure that the one seen after the restart comes from the
        // saved setting.
        game.Audio.Paused = false;
        game.Restart(kill: true);
        game.Press("menu");
        Assert.True(game.Audio.Paused);
        game.Press("取消静音");
        Assert.False(game.Audio.Paused);
    }

    [Fact]
    public void Sharing_writes_the_picture_and_says_where()
    {
        using var game = HeadlessGame.Start();
        game.Press("menu");
        game.Press("告诉朋友");
        Assert.False(game.Shows("关注我们的微博"));

        game.Press("分享到QQ");

        // A PNG file starts with one byte that is no letter, followed by the letters PNG, hence
        // the offset of 1.
        Assert.Equal("PNG"u8, game.Files.Read("MarketingPic.png").AsSpan(1, 3));
        Assert.True(game.Shows(game.Files.FullPath("MarketingPic.png")));
    }

    [Fact]
    public void A_tea_break_plays_the_video_and_grants_nothing()
    {
        using var game = HeadlessGame.Start();
        var before = (UserInfo.Instance.Money, game.Me.Happiness);
        game.Press("menu");
        game.Press("喝杯茶");
        Assert.True(Intermission.IsShowing);

        game.WaitUntil(() => !Intermission.IsShowing);

        Assert.Equal(before, (UserInfo.Instance.Money, game.Me.Happiness));
    }

    [Fact]
    public void Changing_the_language_starts_and_saves_a_new_life_in_it()
    {
        using var game = HeadlessGame.Start();
        game.GrowTo(5);
        game.Press("menu");
        game.Press("语言 · Language");
        // The language in use cannot be chosen again.
        Assert.False(game.TryPress("ChineseSimplified"));
        game.Press("English");
        game.Press("确定");
        Assert.Contains("Activities", game.Texts);

        // The old life had reached 5, so age 0 after the restart shows that the new one was saved.
        game.Restart(kill: true);

        Assert.Equal((SystemLanguage.English, 0), (PlayerGuid.Instance.Language, game.Me.Age));
        Assert.All(game.Me.Name, letter => Assert.True(char.IsAscii(letter)));
    }

    /// <summary>
    /// After 1.12 the life goes on through Enter; after 1.11 the player picks between continuing at
    /// 5 and starting over at 0.
    /// </summary>
    [Theory]
    [InlineData("1.12", "Enter", 5)]
    [InlineData("1.11", "继续上次的人生", 5)]
    [InlineData("1.11", "开始新人生", 0)]
    public void A_saved_life_can_be_resumed_even_after_an_update(string lastVersion, string choice, int age)
    {
        var files = new MemoryFiles();
        using (var earlier = HeadlessGame.Start(files: files))
        {
            earlier.GrowTo(5);
            // Set before Quit, so that the save carries it.
            PlayerGuid.Instance.LastVersionCode = lastVersion;
            earlier.Quit();
        }

        using var game = HeadlessGame.Launch(files: files);
        game.Settle();
        game.Press(choice);

        Assert.Equal((age, GuideId.None), (game.Me.Age, NewGuideManager.Instance().CurrentGuideId));
    }

    [Fact]
    public void The_guide_lets_only_its_button_be_clicked_and_ends_with_the_first_life()
    {
        using var game = HeadlessGame.Launch();
        game.Settle();
        game.Press("开始这一生");
        var (screen, guide) = (GameCanvas.Instance(), NewGuideManager.Instance());

        // While the guide points at the age button, a click elsewhere opens no panel; the click on
        // the button itself plays a year and ends that step.
        Click(screen.ActivitiesEntry);
        Assert.Empty(Panel.OpenPanels);
        Click(screen.AgeEntry);
        Assert.Equal((1, GuideId.None), (game.Me.Age, guide.CurrentGuideId));

        game.GrowTo(3);
        Assert.Equal(GuideId.Relationships, guide.CurrentGuideId);
        // The guide is in the middle of a step when the new life starts, and growing past 3 again
        // must not bring it back.
        EndBrevan.Instance().NewLifeStart();
        game.GrowTo(8);
        Assert.Equal(GuideId.None, guide.CurrentGuideId);

        // Clicks by position, so that whatever covers the entry can catch the click.
        void Click(Element entry) => game.Click(entry.StageBounds.Center.X, entry.StageBounds.Center.Y);
    }
}
