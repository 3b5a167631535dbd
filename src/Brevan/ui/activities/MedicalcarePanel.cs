namespace Brevan;

/// <summary>The health-care menu.</summary>
public sealed class MedicalcarePanel : ActivityMenu
{
    protected override string Title => L.GetString("医疗保健");

    protected override IEnumerable<ListRow> Rows()
    {
        // TODO(health): connect these, add the ungated doctor first, and place the doctor list's entries as you see fit
        yield return Entry(Sprite.Icon("crystal-ball"), L.GetString("寻医问药"), Adult, null);
        yield return Entry(Sprite.Icon("herb"), L.GetString("传统疗法"), Adult, null);
        yield return Entry(Sprite.Icon("no-smoking"), L.GetString("康复中心"), 0, null);
        yield return Entry(Sprite.Icon("mirror"), L.GetString("整容"), Adult, null);

        var ligation = L.GetString(UserInfo.Instance.isActionLigation ? "解除结扎" : "结扎");
        yield return Entry(Sprite.Icon("scissors"), ligation, Adult, PlayerInfo.ShowLigationPanel);
        if (AppConfigure.R18)
            yield return Entry(Sprite.Icon("transgender-symbol"), L.GetString("变性手术"), Adult, null);
    }
}
