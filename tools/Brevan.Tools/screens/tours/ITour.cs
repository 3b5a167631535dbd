namespace Brevan.Tools;

/// <summary>A walk through some screens, for <c>screens</c> to take pictures of. Each starts with a newborn.</summary>
public interface ITour
{
    /// <param name="shoot">Takes a picture of the screen as it is, under a name.</param>
    void Run(HeadlessGame game, Action<string> shoot);
}
