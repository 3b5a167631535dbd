/*
 * Holds the rules by which a person's attributes change. The Modify methods all go through Adjust,
 * which keeps the result between 0 and a cap. DriftAttributes moves them by small random amounts
 * that depend on age, while GrowUnaided serves ProgressNotMeLife.
 */
namespace Brevan;

public sealed partial class Person
{
    public const int MaxAttribute = 100;

    /// <summary>The most health that someone of that age can be brought to.</summary>
    public static int HealthCap(int age) =>
        age switch
        {
            < 60 => MaxAttribute,
            < 70 => 95,
            < 80 => 85,
            < 90 => 75,
            < 100 => 65,
            _ => 60,
        };

    public void ModifyHappiness(int value) => Adjust(ref Happiness, value);

    /// <summary>
    /// The cap follows the present age and cuts even when the change is zero or negative: at 72,
    /// health 90 with a change of 2 comes to 85, not 92.
    /// </summary>
    public void ModifyHealth(int value) => Adjust(ref Health, value, HealthCap(Age));

    public void ModifyEq(int value) => Adjust(ref Eq, value);

    public void ModifyLook(int value) => Adjust(ref Looks, value);

    public void ModifyIq(int value) => Adjust(ref Iq, value);

    public void ModifyMoral(int value) => Adjust(ref Moral, value);

    public void ModifyRelationship(int value) => Adjust(ref Relationship, value);

    /// <summary>
    /// Adds as long, so that a very large change reaches the clamp instead of wrapping round.
    /// </summary>
    private static void Adjust(ref int attribute, int change, int cap = MaxAttribute) =>
        attribute = (int)Math.Clamp((long)attribute + change, 0, cap);

    private void DriftAttributes()
    {
        bool elderly = Age >= RetirementAge;
        ModifyHappiness(Drift(-3, 3));
        ModifyHealth(Drift(elderly ? -5 : -2, 2));
        ModifyEq(Drift(-2, 2));
        ModifyLook(Drift(-3, 3));
        ModifyIq(Age <= 10 ? Drift(-1, 3) : Drift(-2, elderly ? 1 : 2));
        ModifyMoral(Drift(-1, 2));
        ModifyRelationship(Drift(-5, 1));
    }

    /// <summary>What others gain in place of the player's efforts. The health cap waits for the drift.</summary>
    private void GrowUnaided()
    {
        Adjust(ref Health, Drift(-1, 3));
        ModifyEq(Drift(-1, 3));
        ModifyIq(Drift(-1, 3));
        ModifyLook(Drift(-1, 3));
    }

    private static int Drift(int least, int most) => Utility.Random.GetRandomInclusive(least, most);
}
