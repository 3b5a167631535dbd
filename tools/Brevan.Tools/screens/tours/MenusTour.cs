/*
 * Pictures two guide steps, the settings with their language and sharing pages, and the launch and
 * start screens, each reached from the one before or opened directly.
 */
namespace Brevan.Tools;

/// <summary>The settings and what lies behind them, the guide, and the title screens.</summary>
internal sealed class MenusTour : ITour
{
    public void Run(HeadlessGame game, Action<string> shoot)
    {
        foreach (var step in (GuideId[])[GuideId.NextYear, GuideId.Activities])
        {
            NewGuideManager.Instance().ShowGuide(step);
            shoot($"guide-{step}".ToLowerInvariant());
        }
        // The guide is hidden before the menu button is pressed, so it does not cover the
        // settings.
        NewGuideManager.Instance().Hide();

        game.Press("menu");
        shoot("settings");
        game.Press("语言 · Language");
        shoot("languages");
        game.Press("chevron-left");
        game.Press("告诉朋友");
        shoot("share");
        game.Press("分享到微信");
        shoot("shared");
        game.Dismiss();

        EnterGame.Show(() => { });
        shoot("launch");
        game.Press("Enter");
        StartLifeCanvas.Show();
        shoot("start-after-update");
    }
}
