/*
 * Lets the player steer a child's life: training, urging a match or a parting, and abandonment.
 * Urge keeps minors from the urging it is given, while ShowFindLover and ShowUrgeToBreakUp make
 * their own draw for obedience and change nothing on a refusal. Whatever alters the family's links
 * here calls Init afterwards, so that the panel shows the new state.
 */
namespace Brevan;

// Bringing children up, meddling in their lives and giving them up.
public sealed partial class RelationshipPanel
{
    private const double ObedienceChance = 0.5;

    public static void TrainPerson(Person person) => Of<TrainPanel>().ShowTrainPanel(person);

    public static void ShowFindLover(Person person)
    {
        if (MT19937.Real2() >= ObedienceChance)
        {
            AnswerUrging(L.GetString("我不要"), About(person, "你的{0}{1}拒绝前去相亲"));
            return;
        }
        // The search can come to nothing, so the lover is read only afterwards, and null gives the
        // line about a fruitless date. About fills {0} and {1} from the person, which leaves {2}
        // and {3} for the lover's age and name.
        person.FindLover();
        AnswerUrging(
            L.GetString("好吧"),
            person.Lover is { } lover
                ? About(person, "{0}{1}在你的催促下找到了{2}岁的{3}", lover.Age, lover.Name)
                : About(person, "你的{0}{1}在你的催促下去见了相亲对象，回来后一脸无奈")
        );
        Init();
    }

    public static void ShowUrgeToBreakUp(Person person)
    {
        // Without a lover the refusal comes at once and no draw is made. With one, draws below 1 -
        // 0.5 = 0.5 refuse.
        if (person.Lover is not { } lover || MT19937.Real2() < 1 - ObedienceChance)
        {
            AnswerUrging(L.GetString("不要"), L.GetString("“我才不要呢”"));
            return;
        }
        AnswerUrging(L.GetString("好吧"), About(person, "你的{0}{1}和{2}分手了", lover.Name));
        person.RemoveLover(lover);
        Init();
    }

    private static void Urge(Person child, Action<Person> urging)
    {
        if (child.IsAdult)
            urging(child);
        else
            Tell(L.GetString("催促"), L.GetString("孩子还没成年呢，是不是太急了"));
    }

    private static void AnswerUrging(string title, string body) =>
        Dialog.ShowTapDialog(L.GetString("催促"), title, body, DialogStyle.Family);

    /// <summary>Thinking again returns to the child's dialog, which has stayed open beneath.</summary>
    private static void ConfirmAbandoning(Person child, DialogBuilder dialog) =>
        Confirm(
            L.Format("你确定要和抛弃{0}吗?", child.Name),
            () =>
            {
                // Closed only once the player is sure, since its buttons would otherwise go on
                // acting on a child who has been given up.
                dialog.Close();
                Abandon(child);
            }
        );

    private static void Confirm(string question, Action action) =>
        Dialog.ShowConfirmDialog(L.GetString("哦漏！"), question, action, null, "确定", "我再想想");

    private static void Abandon(Person child)
    {
        // When Abandon returns false, nothing is recorded or shown.
        if (!Abandonment.Abandon(Player, child))
            return;
        HistoryRecord.Append(L.Format("我抛弃了{0}岁的{1}", child.Age, child.Name));
        Tell(L.GetString("坏人"), L.Format("你残忍的抛弃了{0}", child.Name));
        Init();
    }
}
