namespace Brevan;

/// <summary>A child's university fees, which the player may pay or refuse at a cost to the relationship.</summary>
public static class Tuition
{
    public const int CostOfRefusing = 20;

    /// <summary>The fees of the whole course.</summary>
    public static long Of(University university) => (long)university.AnnualTuition * university.Years;

    public static void Pay(UserInfo player, long fees) => player.UpdateMoney(-fees);

    public static void Refuse(Person child) => child.ModifyRelationship(-CostOfRefusing);
}
