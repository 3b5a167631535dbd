namespace Brevan.Tools;

/// <summary>A birth into a family with a twin, that family, and the child at six.</summary>
public sealed class BirthTour : ITour
{
    public void Run(HeadlessGame game, Action<string> shoot)
    {
        // New lives are drawn until one has a twin: the same lives in every run.
        while (!game.Me.Father!.Children.Exists(child => !child.IsMe() && child.Age == 0))
            EndBrevan.Instance().NewLifeStart();
        game.Settle();
        shoot("twin");
        game.Press("关系");
        shoot("twin-family");
        Panel.HideAllPanel();
        game.Settle();

        game.GrowTo(6);
        shoot("six");
        game.Press("Profile");
        shoot("six-profile");
    }
}
