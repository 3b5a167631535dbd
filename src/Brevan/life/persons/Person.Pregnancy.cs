namespace Brevan;

public sealed partial class Person
{
    private const double MiscarriageChance = 0.2;
    private const int MiscarriageGrief = 20;
    private const int BirthJoy = 20;
    private const int FertilityFallsAt = 40;
    private const int FertilityFall = -8;

    /// <summary>The oldest a woman conceives at, so that no mother is past 49 when her child comes.</summary>
    public const int LastConceivingAge = 48;

    /// <summary>The chance that one try of a couple of a man and a woman succeeds.</summary>
    public static float ConceptionChance(Person first, Person second) =>
        PastChildbearing(first, second) ? 0 : first.PregnancyProbability * second.PregnancyProbability / 10_000f;

    /// <summary>Whether the woman of a couple of a man and a woman is too old to conceive.</summary>
    public static bool PastChildbearing(Person first, Person second) =>
        first.ByGender(second, first).Age > LastConceivingAge;

    /// <summary>Tells of a miscarriage; clearing <see cref="BeingPregnant"/> is the caller's business.</summary>
    public void Abortion()
    {
        var (notice, history) = IsMe()
            ? (L.GetString("你流产了"), L.GetString("我流产了"))
            : (L.Format("你的{0}{1}流产了", LocAppellation, Name), L.Format("我的{0}{1}流产了", LocAppellation, Name));
        UserInfo.Instance.UpdateHappiness(-MiscarriageGrief);
        Dialog.ShowResultDialog(L.GetString("意外"), notice, Display.AddLast);
        HistoryRecord.Append(history);
    }

    private void EndPregnancy()
    {
        if (BeingPregnant && Gender == Gender.Female)
        {
            if (MT19937.Real2() < MiscarriageChance)
                Abortion();
            else
                GiveBirth();
        }
        BeingPregnant = false;
    }

    private void GiveBirth()
    {
        if (Lover + this is not { } child)
            return;
        var player = UserInfo.Instance;
        child.Relationship = MaxAttribute;
        player.UpdateHappiness(BirthJoy);
        if (child.Appellation is Appellation.Son or Appellation.Daughter)
        {
            string body = L.Format("你的孩子顺利诞生了！是个{0}孩，给{1}取个名字吧", child.BoyOrGirl, child.Pronoun);
            Dialog.ShowBornDialog(child, L.GetString("出生啦！"), body);
            player.Childrens++;
            player.AnalyticsData?.Event("Sons");
        }
        else
            child.Record(L.GetString(child.ByGender("我的{0}诞生了，他叫{1}", "我的{0}诞生了，她叫{1}")));
        if (RelationshipMap.IsGrandChild(child))
            player.GrandChildrens++;
    }

    private void DriftFertility()
    {
        bool young = Age < FertilityFallsAt;
        // A sterilised player's fertility goes on changing out of sight, and comes back with a reversal.
        if (IsMe() && UserInfo.Instance.isActionLigation)
            Adjust(ref UserInfo.Instance.PregnancyProbabilityBeforeLigation, young ? Drift(-2, 2) : FertilityFall);
        else
            Adjust(ref PregnancyProbability, young ? -1 : FertilityFall);
    }
}
