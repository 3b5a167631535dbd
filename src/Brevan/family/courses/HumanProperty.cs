/*
 * Holds six signed changes, all zero until set, which ApplyTo hands one by one to the person's own
 * Modify methods.
 */
namespace Brevan;

/// <summary>Signed changes to the six attributes.</summary>
public sealed record HumanProperty
{
    public int Eq;
    public int Happiness;
    public int Health;
    public int Looks;
    public int Moral;
    public int Iq;

    public void ApplyTo(Person person)
    {
        person.ModifyEq(Eq);
        person.ModifyHappiness(Happiness);
        person.ModifyHealth(Health);
        person.ModifyIq(Iq);
        person.ModifyLook(Looks);
        person.ModifyMoral(Moral);
    }
}
