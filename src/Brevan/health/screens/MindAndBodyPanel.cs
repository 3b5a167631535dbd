/*
 * Runs visits to the gym, the library and the yoga studio in two steps: one method offers the
 * visit and a GoTo method carries it out. Paid visits pass PayAtTheDoor first. Workouts then
 * applies the gains and tells whether this was the year's first visit, and FirstVisitBringsStory
 * uses that answer to choose between a story and a plain notice. The rows lead only to the gym and
 * the yoga studio; the library is entered through its public method.
 */
namespace Brevan;

/// <summary>
/// The gym, the library, the yoga studio and the cinema. Each can be visited and is paid for any number of times,
/// but only the year's first visit does the player good or brings a story.
/// </summary>
public sealed partial class MindAndBodyPanel : ListPanel
{
    protected override string Title => L.GetString("锻炼");

    private static UserInfo Player => UserInfo.Instance;

    protected override IEnumerable<ListRow> Rows() =>
        [
            new(Sprite.Icon("person-lifting-weights"), L.GetString("健身房"), ExerciseBody)
            {
                Value = Widgets.Money(Workouts.GymFee),
            },
            new(Sprite.Icon("person-in-lotus-position"), L.GetString("瑜伽馆"), Meditation)
            {
                Value = Widgets.Money(Workouts.YogaFee),
            },
        ];

    public static void ExerciseBody() =>
        Dialog
            .Options(DialogStyle.Activity, L.GetString("锻炼"), L.GetString("健身房"))
            .Line(L.GetString("去健身房锻炼身体"))
            .Line(L.GetString("花费：¥") + Workouts.GymFee)
            .Option(L.GetString("去健身房"), () => GoToGym(Workouts.GymFee))
            .Cancel(L.GetString("我再想想"))
            .Queue();

    /// <summary>
    /// The amount comes from the offer, so the player is charged what the dialog showed. With a fee
    /// of 21, a balance of 21 is enough and 20 is refused.
    /// </summary>
    public static void GoToGym(int cast)
    {
        if (!PayAtTheDoor(cast, L.GetString("通知")))
            return;

        HistoryRecord.Append(L.GetString("我去健身房锻炼了身体"));
        // Workouts.Gym runs before the call it is an argument of, so the first visit's gains, 2 to
        // 4 each in health and happiness, are given whether or not a story follows. The history
        // line above is already written, so returning here skips only the notice.
        if (FirstVisitBringsStory(Workouts.Gym(Player), "Gym"))
            return;
        Dialog
            .Notice(DialogStyle.Activity, L.GetString("锻炼"), L.GetString("健身房"))
            .Line(L.GetString("你去了健身房"))
            .Bar(L.GetString("健身"), Utility.Random.GetRandom(100))
            .Queue();
    }

    public static void GoToLibrary() =>
        Dialog
            .Options(DialogStyle.Activity, L.GetString("学习"), L.GetString("图书馆"))
            .Line(L.GetString("去图书馆看书学习"))
            .Option(L.GetString("去图书馆"), GoToLib)
            .Cancel(L.GetString("我再想想"))
            .Queue();

    public static void GoToLib()
    {
        HideAllPanel();
        // The library is free, so nothing can refuse the visit. On a repeat visit the first
        // argument is false, no story is drawn and the notice appears.
        if (!FirstVisitBringsStory(Workouts.Library(Player), "Library"))
            Tell(L.GetString("学习"), L.GetString("图书馆"), L.GetString("你去了图书馆"));
        HistoryRecord.Append(L.GetString("我去图书馆学到了新的知识"));
    }

    public static void Meditation() =>
        Dialog
            .Options(DialogStyle.Activity, L.GetString("锻炼"), L.GetString("瑜伽馆"))
            .Line(L.GetString("今天瑜伽馆锻炼身体"))
            .Line(L.GetString("花费：¥") + Workouts.YogaFee)
            .Option(L.GetString("练习瑜伽"), GoToMeditation)
            .Cancel(L.GetString("我再想想"))
            .Queue();

    public static void GoToMeditation()
    {
        if (!PayAtTheDoor(Workouts.YogaFee, L.GetString("瑜伽")))
            return;

        // Reached only once the fee of 100 is paid. The history line below follows a story as well
        // as a notice, because this branch does not return.
        if (!FirstVisitBringsStory(Workouts.Yoga(Player), "YogaGym"))
            Tell(L.GetString("瑜伽"), L.GetString("健身"), L.GetString("你练习了瑜伽"));
        HistoryRecord.Append(L.GetString("我练习了瑜伽，精神更加放松了"));
    }

    /// <summary>
    /// Closes the panels and takes the fee. On false, no money has been taken and the player has
    /// been told why, so the caller must simply stop, before any gain or history line.
    /// </summary>
    private static bool PayAtTheDoor(int fee, string band)
    {
        HideAllPanel();
        if (Workouts.Pay(Player, fee))
            return true;
        Tell(band, L.GetString("钱不够"), L.GetString("你所拥有的钱不足以支付费用"));
        return false;
    }

    /// <summary>Tells whether a story took the place of the notice of a year's first visit.</summary>
    private static bool FirstVisitBringsStory(bool first, string stories) =>
        first && EventTimeline.Instance().RandomForEvent(stories);

    private static void Tell(string band, string title, string line) =>
        Dialog.ShowTapDialog(band, title, line, DialogStyle.Activity);
}
