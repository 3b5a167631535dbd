/*
 * Pictures the main screen at birth, at 26 after SteadyPlayer has lived the years between, and
 * with extreme figures, while Visit opens each menu and clears it before the next.
 */
namespace Brevan.Tools;

/// <summary>The main screen through a life, and what opens from its top bar and activities button.</summary>
public sealed class MainTour : ITour
{
    public void Run(HeadlessGame game, Action<string> shoot)
    {
        shoot("newborn");
        Visit("activities-child", "活动");
        new SteadyPlayer(game).Live(untilAge: 26);
        shoot("adult");
        Visit("profile", "Profile");
        Visit("bill", "Bill");
        Visit("activities", "活动");
        Visit("health-care", "活动", "医疗保健");
        Visit("entertainment", "活动", "娱乐");

        // Each change is worked out from the present value: happiness of 60 gets -52 and ends at
        // 8.
        game.Player.UpdateHappiness(8 - game.Me.Happiness);
        game.Player.UpdateLooks(24 - game.Me.Looks);
        game.Player.UpdateMoney(12_345_678_901);
        shoot("extremes");

        EventTimeline.Instance().MustRandomForEvent("Active");
        game.Settle();
        shoot("story");

        void Visit(string name, params string[] presses)
        {
            Array.ForEach(presses, game.Press);
            shoot(name);
            Dialog.CloseAll();
            game.Dismiss();
        }
    }
}
