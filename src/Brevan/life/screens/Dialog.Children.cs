namespace Brevan;

// The turning points that the player's children bring.
public sealed partial class Dialog
{
    private const int CostOfRefusingTuition = 20;

    public static void ShowBornDialog(Person person, string header, string body) =>
        Options(DialogStyle.Family, L.GetString("家庭"), header)
            .Line(body)
            .Input(person.FirstName, out var name)
            .Bar(L.GetString("心情"), person.Happiness)
            .TraitBars(person)
            .Bar(L.GetString("关系"), person.Relationship)
            .OptionIf(L.GetString("决定好了"), () => TryNameChild(person, name.Text))
            .Queue();

    public static void ShowPayTuitionForChildren(Person child, University university, string major)
    {
        var fees = (long)university.AnnualTuition * university.Years;
        var request = L.Format(
            "你的{0}{1}希望你帮{2}支付{3}{4}学费，总共{5}",
            child.LocAppellation,
            child.Name,
            child.Pronoun,
            university.Name,
            major,
            Widgets.Money(fees)
        );
        Options(DialogStyle.Family, L.GetString("孩子"), L.GetString("大学学费"))
            .Line(request)
            .Option(L.Format("帮{0}付学费", child.Pronoun), Pay)
            .Option(L.GetString("拒绝支付学费"), () => child.ModifyRelationship(-CostOfRefusingTuition))
            .Queue();

        void Pay()
        {
            UserInfo.Instance.UpdateMoney(-fees);
            HistoryRecord.Append(L.Format("我帮我的{0}{1}支付了大学学费", child.LocAppellation, child.Name));
        }
    }

    public static void ShowGivingAlimony(Person person, int alimony) =>
        ShowTapDialog(
            L.GetString("来自孩子的关爱"),
            person.Name,
            L.Format(
                "你的{0}{1}给了你{2}赡养费",
                person.LocAppellation,
                person.Name,
                Utility.Text.FormatNumber(alimony)
            ),
            DialogStyle.Family
        );

    /// <summary>Tells the player when a typed text holds a bad word, or a character that the game cannot draw.</summary>
    public static bool RefusesBadWord(string typed)
    {
        if (RefusesUndrawable(typed))
            return true;
        if (!ProfanityFilter.HasBadWord(typed))
            return false;
        ShowBadWordDialog();
        return true;
    }

    /// <summary>Tells the player when a typed text would be drawn with empty boxes, as an emoji would.</summary>
    public static bool RefusesUndrawable(string typed)
    {
        if (typed.EnumerateRunes().All(Host.Current.Text.CanDraw))
            return false;
        ShowResultDialog(
            L.GetString("抱歉"),
            L.GetString("游戏显示不了其中的一些字符，比如表情符号，请换一个写法"),
            Display.Immediately
        );
        return true;
    }

    /// <summary>Tells the player when a typed name will not do for a child.</summary>
    public static bool RefusesGivenName(string name) =>
        RefusesBadWord(name) || RefusesLongName(name, FullName.LongestGivenName);

    /// <summary>Tells the player when a typed name has nothing to show.</summary>
    public static bool RefusesBlankName(string name)
    {
        if (!string.IsNullOrWhiteSpace(name))
            return false;
        ShowResultDialog(L.GetString("抱歉"), L.GetString("名称不能为空"), Display.Immediately);
        return true;
    }

    /// <summary>Tells the player when a typed name has too many characters.</summary>
    public static bool RefusesLongName(string name, int longest)
    {
        if (name.Length <= longest)
            return false;
        ShowResultDialog(L.GetString("昵称"), TooLong(L.GetString("该名字太长"), longest), Display.Immediately);
        return true;
    }

    /// <summary>A refusal of a long name, followed by the limit, so that the player knows how far to shorten it.</summary>
    public static string TooLong(string refusal, int longest) => $"{refusal}\n{L.Format("名字最多{0}个字。", longest)}";

    private static bool TryNameChild(Person child, string name)
    {
        if (RefusesBlankName(name) || RefusesGivenName(name))
            return false;
        child.FirstName = name;
        HistoryRecord.Append(
            L.Format("我的孩子顺利诞生了，是个{0}孩，我们决定给孩子取名{1}！", child.BoyOrGirl, child.Name)
        );
        return true;
    }
}
