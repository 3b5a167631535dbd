/*
 * Handles the small attentions paid to relatives: outings, presents, visits to a grave and hugs.
 * The outing and the grave visit take their words from TextDatabase, tell them to the player and
 * record them in the diary in the first person. Presents are passed on to GiftPanel.
 */
namespace Brevan;

// Time, presents and graves.
public sealed partial class RelationshipPanel
{
    private const int UnderstandsGiftsFromAge = 2;

    /// <summary>Once a year for each relative. The player's circumstances choose the outing.</summary>
    public static void SpendTimeWithPerson(Person person)
    {
        // A refusal from Take ends the call before anything is told, recorded or added to the
        // bond.
        if (!Outings.Take(person))
            return;
        if (Database.Find<TextDatabase>() is { } texts)
        {
            var condition = new Condition(Me);
            // Unlike elsewhere, an entry without a test never qualifies.
            var outings = texts.WayOfAccompanys.FindAll(way =>
                !string.IsNullOrEmpty(way.Condition) && condition.CheckCondition(way.When)
            );
            // When no entry qualifies, a quiet day stands in, and the outing still strengthens the
            // bond through Bond.
            string outing = outings.Count > 0 ? outings.Pick().Content : L.GetString("度过了平静的一天");
            Tell(L.GetString("难忘的一天"), L.Format("你和你的{0}{1}", person.LocAppellation, outing));
            HistoryRecord.Append(L.Format("我和我的{0}{1}", person.LocAppellation, outing));
            Outings.Bond(person);
        }
        Init();
    }

    public static void SendGife(Person person)
    {
        // Children aged 0 and 1 are turned away, and from 2 the shop opens.
        if (person.Age < UnderstandsGiftsFromAge)
            Tell(L.GetString("啊哦"), L.GetString(person.ByGender("他还不能理解什么是礼物", "她还不能理解什么是礼物")));
        else
            Of<GiftPanel>().ShowGiftPanel(person);
    }

    public static void SweepingTheGrave(Person person)
    {
        if (Database.Find<TextDatabase>() is not { } texts)
            return;
        // One draw serves both the diary and the dialog, so they describe the same visit. The text
        // takes the appellation for {0} and the name for {1}.
        string visit = texts.RandomSweepingTheGrave();
        HistoryRecord.Append(Utility.Text.Format(Voice.FirstPerson(visit), person.LocAppellation, person.Name));
        Dialog.ShowTapDialog(
            L.GetString("家庭"),
            L.GetString("扫墓"),
            Utility.Text.Format(visit, person.LocAppellation, person.Name),
            DialogStyle.Family
        );
    }

    private static void AskForHug(Person parent) =>
        Tell(L.GetString("抱抱"), L.Format("你的{0}把你抱了起来", parent.LocAppellation));
}
