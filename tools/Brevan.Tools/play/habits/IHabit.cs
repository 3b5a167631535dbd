namespace Brevan.Tools;

/// <summary>Something that a steady player does, by pressing real buttons. Each life gets fresh instances.</summary>
public interface IHabit
{
    /// <summary>Called once a year on the main screen of a free, living player. What it leaves open is answered.</summary>
    void EachYear(HeadlessGame game);

    /// <summary>Offered each dialog before it is answered at random.</summary>
    /// <returns>True when it has pressed something.</returns>
    bool Answer(HeadlessGame game) => false;
}
