namespace Brevan;

// Trying for a child. The birth itself comes with the mother's next year.
public sealed partial class RelationshipPanel
{
    /// <param name="active">The player asked for it, and so is told when nothing came of it.</param>
    public static void HaveABaby(Person lover, bool active)
    {
        if (!Person.BothAdults(Me, lover) || lover.IsDead)
            return;
        if (lover.BeingPregnant || Me.BeingPregnant)
            Tell(L.GetString("啊哦！"), L.GetString("正怀孕呢，安全要紧"));
        else if (lover.Gender == Me.Gender)
            Tell(L.GetString("啊哦！"), L.GetString("很可惜，你们暂时不能生出孩子"));
        else if (Conception.DrawConceived(lover, Me))
        {
            HistoryRecord.Append(L.Format(lover.ByGender("我怀了{0}的孩子", "{0}怀了我的孩子"), lover.Name));
            ShowPregnancyDialog(lover.ByGender(Me, lover));
        }
        else if (active)
            Tell(L.GetString("再加把劲"), L.GetString("你们努力了很久，但没有怀孕"));
    }

    /// <param name="person">The one who is pregnant: the player or the partner.</param>
    public static void ShowPregnancyDialog(Person person)
    {
        if (!Person.BothAdults(Me, person))
            return;
        FamilyOptions(L.GetString("家庭新成员"))
            .Line(
                person.IsMe()
                    ? L.GetString("你怀孕了，要把孩子生下来吗？")
                    : L.Format("{0}怀孕了，要把孩子生下来吗？", person.Name)
            )
            .Option(L.GetString("留下"), () => DecidePregnancy(person, keep: true))
            .Option(L.GetString("打掉"), () => DecidePregnancy(person, keep: false))
            .Queue();
    }

    private static void DecidePregnancy(Person mother, bool keep)
    {
        HistoryRecord.Append(L.GetString(keep ? "我决定把孩子留下！" : "我决定打掉孩子！"));
        Conception.Decide(Me, mother, keep);
    }

    private static void AskForBaby(Person partner)
    {
        if (!Person.BothAdults(Me, partner))
            Tell(L.GetString("抱歉"), L.GetString("双方必须都大于18岁才能进行"));
        else if (Conception.DrawWilling(partner))
            HaveABaby(partner, active: true);
        else
            Tell(L.GetString("生孩子"), About(partner, "你的{0}{1}拒绝和你生孩子"));
    }
}
