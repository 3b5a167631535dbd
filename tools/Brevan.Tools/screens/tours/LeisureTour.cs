/*
 * Visits the holidays, then plays sea fishing, a scratch card, the slot machine and the quiz far
 * enough to picture each at work. Holidays and Gambling end by pressing Back, which returns to the
 * menu that Run presses next, so their order is fixed. Moving games are driven by counted frames,
 * because waiting for them to settle would miss the moment wanted.
 */
namespace Brevan.Tools;

/// <summary>The holidays, and the four games in mid-play.</summary>
internal sealed class LeisureTour : ITour
{
    private const string Back = "chevron-left";

    public void Run(HeadlessGame game, Action<string> shoot)
    {
        game.GrowTo(30);
        game.Player.UpdateMoney(500_000);
        game.Press("活动");
        Holidays(game, shoot);
        game.Press("娱乐");
        Gambling(game, shoot);
        Quiz(game, shoot);
    }

    private static void Holidays(HeadlessGame game, Action<string> shoot)
    {
        var trips = Database.GetDatabase<VacationDatabase>();
        // The partner is needed for the button 和爱人一起去 further down; the car and the boat are given
        // ahead of the self-driving and fishing trips.
        game.GivePartner(Appellation.Wife);
        game.GiveCar(CarModel.SUV);
        game.GiveBoat(YachtType.SeaFishingBoat);
        Visit(
            game,
            shoot,
            ("度假", "holidays"),
            (trips.Vacations[1].Name, "holiday-plan"),
            ("准备好了", "holiday-company")
        );
        Visit(game, shoot, ("和爱人一起去", "holiday-price"), ("出发!", "holiday-taken"));
        Dialog.CloseAll();
        game.Settle();

        game.Press(trips.SelfDrivingTour.Name);
        game.Press("准备好了");
        Visit(game, shoot, ("自己去", "drive-price"));
        // The drive is pictured only up to its price and then closed, unlike the fishing trip,
        // which is taken.
        Dialog.CloseAll();
        game.Settle();

        Visit(game, shoot, (trips.SeaFishing.Name, "fishing-plan"));
        game.Press("准备好了");
        game.Press("自己去");
        Visit(game, shoot, ("出发!", "fishing-bite"));
        // Runs until the fight is gone, one frame a round, pressing Space only while the line is
        // slack. The picture comes after 76 ticks, since the count starts at 0 and the tick comes
        // first; a shorter fight gives no picture.
        for (var frame = 0; SeaFishingGame.Instance().Fight is { } fight; frame++)
        {
            if (fight.IsSlack)
                game.Stage.Input.KeyDown(Key.Space);
            game.Tick();
            if (frame == 75)
                shoot("fishing-fight");
        }
        game.Settle();
        shoot("fishing-catch");
        game.Press("确定");
        game.Press(Back);
    }

    private static void Gambling(HeadlessGame game, Action<string> shoot)
    {
        Visit(game, shoot, ("彩票", "lottery-kiosk"), ("刮刮卡", "scratch-offer"));
        game.Press("买一张");
        game.Scratch(0.35f, 0.62f);
        shoot("scratch-half");
        game.Scratch(0.25f, 0.48f, 0.75f);
        shoot("scratch-done");
        game.Press(Back);
        Dialog.CloseAll();
        LotteryPanel.ShowLotteryDialog();
        game.Settle();
        shoot("lottery-offer");
        Dialog.CloseAll();
        game.Settle();

        Visit(game, shoot, ("老虎机", "slots"), ("开始转动", "slots-starting"));
        // Seven seconds of frames, with no settling, catch the reels still turning.
        game.Tick(7 * Stage.FramesPerSecond);
        shoot("slots-slowing");
        var reels = Panel.Of<SlotMachine>().Reels;
        // Spins again until one pays. Each round waits for the reels to stop, closes the dialogs
        // and reads the multiplier; on zero it adds money for the next spin, so a losing streak
        // cannot leave the player unable to pay.
        while (true)
        {
            game.WaitUntil(() => reels.State == SlotMachineState.Stop);
            Dialog.CloseAll();
            game.Settle();
            if (reels.Multiplier > 0)
                break;
            game.Player.UpdateMoney(100_000);
            game.Press("开始转动");
        }
        game.Tick(Stage.FramesPerSecond);
        shoot("slots-win");
        game.Press(Back);
    }

    private static void Quiz(HeadlessGame game, Action<string> shoot)
    {
        SuperBrainPanel.Instance().FreeToEnterSuperBrain();
        game.Settle();
        shoot("quiz-invitation");
        game.Press("参加");
        Visit(game, shoot, ("确定", "quiz-warm-up"));
        // Answers exactly as many questions as the first prize needs, which brings up the record
        // page and its button to go on.
        for (var answers = 0; answers < SuperBrainRules.FirstPrizeAt; answers++)
            game.AnswerQuestion(rightly: true);
        shoot("quiz-record");
        game.Press("继续");
        // Lets seven seconds of the timed question run, so its clock is pictured partly spent.
        game.Tick(7 * Stage.FramesPerSecond);
        shoot("quiz-timed");
        game.AnswerQuestion(rightly: false);
        shoot("quiz-lost");
    }

    /// <summary>
    /// Takes a picture after every press; steps that need none call Press directly.
    /// </summary>
    private static void Visit(HeadlessGame game, Action<string> shoot, params (string Button, string Picture)[] steps)
    {
        foreach (var (button, picture) in steps)
        {
            game.Press(button);
            shoot(picture);
        }
    }
}
