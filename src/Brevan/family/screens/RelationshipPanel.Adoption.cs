/*
 * Takes the player through an adoption. ShowAdoptDialog states the terms to anyone, SureToAdopt
 * tests them and presents a newly made child, and TryAdopt joins the child to the family once the
 * name passes. TryAdopt must keep its order: parents and names come first, then the links to both
 * adults, and last the foster appellation, which linking would otherwise overwrite.
 */
namespace Brevan;

// Adopting from the children's home.
public sealed partial class RelationshipPanel
{
    private const int AdoptedRelationship = 20;

    /// <summary>
    /// Ages 30 and 50 both qualify, and one property is enough. At 51, or with no property, the
    /// answer is no.
    /// </summary>
    public static bool MayAdopt(Person person) => person is { Age: >= 30 and <= 50, RealEstates.Count: > 0 };

    public static void ShowAdoptDialog() =>
        Dialog
            .Options(DialogStyle.Family, L.GetString("领养"), L.GetString("领养须知"))
            .Line(L.GetString("要求："))
            .Line(L.GetString("年龄在30至50岁之间"))
            .Line(L.GetString("有稳定的居住地"))
            .Option(L.GetString("前去领养"), SureToAdopt)
            .Cancel(L.GetString("我再想想"))
            .Queue();

    /// <summary>Presents a child. One who is declined has no kinship, and is forgotten at the next yearly step.</summary>
    public static void SureToAdopt()
    {
        if (!MayAdopt(Me))
        {
            Tell(L.GetString("抱歉"), L.GetString("你现在还没有能力收养孩子"));
            return;
        }
        var child = new Person(Person.RandomGender(), Utility.Random.GetRandom(0, 5), null, null)
        {
            Relationship = AdoptedRelationship,
        };
        FamilyOptions(L.GetString("家庭新成员"))
            .Introduce(child, L.Format("福利院有一位{0}岁的{1}孩，是否要领养？", child.Age, child.BoyOrGirl))
            .Input(child.FirstName, out var name)
            .TraitBars(child)
            .OptionIf(L.GetString("领养"), () => TryAdopt(child, name.Text))
            .Cancel(L.GetString("我再想想"))
            .Queue();
    }

    private static bool TryAdopt(Person child, string typedName)
    {
        // Comes before any change, so a refused name leaves the child and the family as they were.
        if (Dialog.RefusesGivenName(typedName))
            return false;
        // A blank box keeps the first name that the child came with.
        if (!string.IsNullOrWhiteSpace(typedName))
            child.FirstName = typedName;
        // The player takes the side of their own gender and the lover the other, which is null for
        // a single player.
        var (father, mother) = Me.Gender == Gender.Female ? (Me.Lover, Me) : (Me, Me.Lover);
        (child.Father, child.Mother) = (father, mother);
        child.MoveInWith(Me);
        // The father's last name wins, so a woman with a lover passes on his. Only without a
        // father does her own serve.
        child.LastName = (father ?? Me).LastName;
        HistoryRecord.Append(
            L.Format(
                child.ByGender(
                    "一位{0}岁的{1}成为了我们家庭的新成员，我会努力照顾好他的",
                    "一位{0}岁的{1}成为了我们家庭的新成员，我会努力照顾好她的"
                ),
                child.Age,
                child.Name
            )
        );
        Me.AddChild(child);
        // Both adults must list the child, as each keeps their own children.
        Me.Lover?.AddChild(child);
        // Linking has called it a son or a daughter by birth.
        child.Appellation = child.ByGender(Appellation.FosterSon, Appellation.FosterDaughter);
        Player.Childrens++;
        Player.AnalyticsData?.Event("Sons");
        Init();
        return true;
    }
}
