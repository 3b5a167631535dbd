/*
 * Buys at most once per instance, then feeds living pets each year and enters a show at ages
 * divisible by 4 if the savings allowed it when the year's call began.
 */
namespace Brevan.Tools;

/// <summary>Buys one cat once settled, feeds whatever pets there are, and shows one now and then.</summary>
internal sealed class PetHabit : IHabit
{
    private const int SettledAge = 30;
    private const int Savings = 20_000;
    private const int YearsBetweenShows = 4;

    private bool m_HasBought;

    public void EachYear(HeadlessGame game)
    {
        var (me, canSpend) = (game.Me, game.Player.Money > Savings);
        if (!m_HasBought && me.Age >= SettledAge && canSpend && me.LivingPets().Count == 0)
        {
            // Set before the buttons are pressed, so a purchase that falls through is not tried
            // again.
            m_HasBought = true;
            game.OpenPetOffer("orange-cat");
            Follow("购买", "决定好了");
        }
        if (me.LivingPets().Count == 0)
            return;

        Follow("关系", "宠物", "放置食物", "喂养");
        if (me.Age % YearsBetweenShows == 0 && canSpend)
            Follow("活动", "宠物", "宠物竞赛", "缴纳", "开始比赛");

        void Follow(params string[] buttons)
        {
            // Stops at the first button that cannot be pressed.
            _ = buttons.All(game.TryPress);
            game.Dismiss();
        }
    }
}
