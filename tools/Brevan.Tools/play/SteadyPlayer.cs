namespace Brevan.Tools;

/// <summary>Lives an ordinary life: keeps every habit each year, and answers everything else at random.</summary>
public sealed class SteadyPlayer(HeadlessGame game, Action? look = null)
{
    private readonly List<IHabit> m_Habits = [.. Discover.All<IHabit>()];

    /// <summary>Plays until the player is dead or has reached an age.</summary>
    public void Live(int untilAge = int.MaxValue)
    {
        game.Answer = () =>
        {
            look?.Invoke();
            return m_Habits.Exists(habit => habit.Answer(game));
        };
        game.Dismiss();
        while (!game.IsDead && game.Me.Age < untilAge)
        {
            game.NextYear();
            game.Dismiss();
            foreach (
                var habit in m_Habits.TakeWhile(_ => game.Me.LifeStatus is not (LifeStatus.Death or LifeStatus.Prison))
            )
            {
                habit.EachYear(game);
                look?.Invoke();
                game.Dismiss();
            }
            look?.Invoke();
        }
        game.Answer = null;
    }
}
