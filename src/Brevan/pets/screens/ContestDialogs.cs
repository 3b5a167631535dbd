namespace Brevan;

/// <summary>The steps that the pageant and the equestrian competitions share, from the entry to the ranking.</summary>
/// <param name="band">The competition's name.</param>
/// <param name="yearKey">Marks the year's one entry as used.</param>
internal sealed class ContestDialogs(string band, string yearKey)
{
    private static UserInfo Player => UserInfo.Instance;

    /// <summary>Why there is no further entry this year; null while there is one.</summary>
    public string? YearRefusal =>
        Player.YearData.CheckFirstDoSomething(yearKey) ? null : L.GetString("今年的比赛已经结束，请您明年再来参加");

    /// <summary>Paying uses up the year's entry, even for a player who then goes home.</summary>
    public void AskFee(string title, int fee, Action onPaid)
    {
        Options(title)
            .Line(L.Format("比赛需要缴纳报名费：¥{0}", Utility.Text.FormatNumber(fee)))
            .Option(L.GetString("缴纳"), Pay)
            .Cancel(L.GetString("我再想想"))
            .Queue();

        void Pay()
        {
            if (YearRefusal != null || !Player.TryPay(fee))
                return;
            Player.YearData.DoSomething(yearKey);
            onPaid();
        }
    }

    public void AskEntrant(string title, string prompt, List<PetData> pets, Action<PetData> start) =>
        Options(title)
            .Line(prompt)
            .Dropdown(pets.Select(pet => $"{pet.NickName} {pet.Name}"), out var list)
            .Option(L.GetString("开始比赛"), () => start(pets[list.Index]))
            .Cancel(L.GetString("还是回家吧"))
            .Queue();

    /// <summary>Tells how the player's animal did, writes it down and pays the prize.</summary>
    /// <param name="merit">The axis of the chart that this competition is about, from 0 to 1.</param>
    public void Announce(
        PetCompetitionResult own,
        (string Label, float Value) merit,
        (string Notice, string History) outcome,
        int prize,
        Action showRanking
    )
    {
        var pet = own.PetData;
        var dialog = Options(pet.NickName)
            .Line(L.Format("年龄：{0}岁", pet.Age), out var age)
            .Radar(
                [
                    L.GetString("心情"),
                    merit.Label,
                    L.GetString("健康"),
                    L.GetString("与主人关系"),
                    L.GetString("临场表现"),
                ],
                [
                    pet.Happiness / 100f,
                    merit.Value,
                    pet.Health / 100f,
                    pet.Relationship / 100f,
                    own.OnTheSpotPerformance / 100f,
                ]
            )
            .Line(outcome.Notice);
        (age.TextAlign, age.Color) = (Align.Center, Theme.Muted);
        HistoryRecord.Append(outcome.History);
        if (prize > 0)
        {
            dialog.Heading(L.Format("获得奖金¥{0}", prize));
            Standings.PayPrize(Player, prize);
            HistoryRecord.Append(L.Format("我因此获得¥{0}", prize));
        }
        dialog.Option(L.GetString("查看排名详情"), showRanking).Cancel(L.GetString("确定")).Queue();
    }

    /// <summary>Lists all entrants, opening with the player's in view.</summary>
    /// <param name="caption">The line for a place, counted from 1, and the animal that took it.</param>
    public void ShowRanking(string title, Standings standings, Func<int, PetData, string> caption)
    {
        const int rowHeight = 108;
        const int mostRowsInView = 7;
        const int rowsAboveOwn = 3;

        var count = standings.Results.Count;
        Dialog
            .Notice(DialogStyle.Activity, band, title)
            .List(count, RowAt, out var list, height: Math.Min(count, mostRowsInView) * rowHeight + 20)
            .Queue();
        list.ScrollTo(standings.Place - 1 - rowsAboveOwn);

        Element RowAt(int index)
        {
            var (pet, _, score) = standings.Results[index];
            var isOwn = index + 1 == standings.Place;
            var name = new Label(caption(index + 1, pet))
            {
                Bold = isOwn,
                Color = isOwn ? Utility.Color.WarmGreen : Theme.Ink,
                MaxLines = 1,
            };
            var points = new Label(L.Format("评分：{0}", score))
            {
                Size = Theme.SmallText,
                Color = isOwn ? Utility.Color.WarmGreen : Theme.Muted,
            };
            return new Row
            {
                Height = rowHeight,
                Gap = 20,
                Children =
                [
                    new Picture(SpriteDatabase.Instance.GetSprite(pet), 72),
                    new Column { Grow = 1, Children = [name, points] },
                ],
            };
        }
    }

    private DialogBuilder Options(string title) => Dialog.Options(DialogStyle.Activity, band, title);
}
