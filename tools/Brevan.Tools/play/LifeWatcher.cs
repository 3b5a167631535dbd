namespace Brevan.Tools;

/// <summary>Looks over a player's shoulder and fills in the life's report.</summary>
internal sealed class LifeWatcher(HeadlessGame game, PlayOptions options, LifeReport report)
{
    private const string NoKey = "<NoKey>";

    private readonly HashSet<int> m_StoryAges = [];
    private EventTimeline? m_Timeline;
    private bool m_Ended;
    private bool m_LanguageChanged;

    /// <summary>Call between presses.</summary>
    public void Look()
    {
        // A player who finds the settings' log switch must not hide errors from the report.
        Log.Enabled = true;
        if (m_Timeline != EventTimeline.Instance())
            (m_Timeline = EventTimeline.Instance()).Told += NoteStory;
        report.Panels.UnionWith(Panel.OpenPanels.Select(panel => panel.GetType().Name));

        m_LanguageChanged |= PlayerGuid.Instance.Language != options.Language;
        if (Panel.OpenPanels.LastOrDefault()?.GetType().Name != "LanguagePanel")
            NoteChinese(() => game.Texts);
        if (!m_Ended)
            NoteFacts();
    }

    public void Finish()
    {
        foreach (var error in game.Errors.Distinct())
        {
            if (error.StartsWith(NoKey))
                report.Untranslated.Add(error[NoKey.Length..]);
            else
                report.Errors.Add(error);
        }
        game.Errors.Clear();
    }

    private void NoteFacts()
    {
        var (player, me) = (game.Player, game.Me);
        if (me.Age > report.Age)
            report.Pay += player.IncomeDictionary.GetValueOrDefault(L.GetString("年薪"));
        (report.Age, report.Children) = (me.Age, me.Children.Count);
        report.SawPrison |= me.LifeStatus == LifeStatus.Prison;
        (report.Graduated, report.Married) = (player.isGraduate, player.WhetherMarried);
        m_Ended = game.IsDead;

        // The estate is shared out at death, so the last sum seen in life is the one that counts.
        if (!m_Ended)
            report.Money = player.Money;
        else
            NoteChinese(() => player.Records);
        if (options.History)
            report.History = player.Records;
    }

    private void NoteStory(Node node)
    {
        if (node.Tree is { } tree)
            report.Trees.Add(tree.Key);
        if (!m_Ended && m_StoryAges.Add(game.Me.Age))
            report.StoryYears++;
    }

    private void NoteChinese(Func<List<string>> texts)
    {
        // Lives lived in another language keep their own words.
        if (options.Language == SystemLanguage.English && !m_LanguageChanged)
            report.Untranslated.UnionWith(
                texts()
                    .Where(text =>
                        text.Any(letter => letter is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF5E'))
                    )
            );
    }
}
