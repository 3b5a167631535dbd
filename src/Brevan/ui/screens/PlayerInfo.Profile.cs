/*
 * Turns the player's data into the lines of a profile dialog. The labels here serve as stores of
 * text and an Active flag: the Update methods fill them from Me, and ShowProfile refreshes them,
 * then makes new labels from the active ones. The texts for occupation and education come from the
 * other half of the class, when a player change arrives. The orientation line of a living player
 * leads on to a second dialog, whose answer Declare writes back to the player.
 */
namespace Brevan;

// The profile. Its lines are kept up to date here, and copied into a dialog when it opens.
public sealed partial class PlayerInfo
{
    /// <summary>
    /// The first age at which occupation and orientation appear: at 5 both are left out, at 6 both
    /// are in.
    /// </summary>
    private const int SchoolAge = 6;

    private readonly Label m_ProfilePanelName = new();
    private readonly Label m_Gender = new();
    private readonly Label m_Age = new();
    private readonly Label m_Location = new();
    private readonly Label m_ProfilePanelOccuption = new();
    private readonly Label m_Sexuality = new();

    /// <summary>Written and shown by the school years.</summary>
    public Label Education { get; } = new() { Active = false };

    public void ShowProfile()
    {
        // Has to come before the dialog is built, since it also sets the avatar sprite that the
        // next line reads.
        UpdateAllProperty();
        var profile = Dialog.Options(DialogStyle.General, L.GetString("个人资料"), "").Picture(m_Avatar.Sprite, 180);
        Label[] lines = [m_ProfilePanelName, m_Gender, m_Age, m_Location, m_ProfilePanelOccuption, Education];
        foreach (var line in lines.Where(line => line.Active))
            profile.Add(new Label(line.Text));
        if (m_Sexuality.Active)
            profile.Add(OrientationLine(profile));
        foreach (var attribute in AttributeLook.All)
        {
            var value = attribute.Read(Me);
            // The bar takes the value on a scale of 100 and the colour takes a share, so 45 goes
            // in as 45 and as 0.45.
            profile.Add(
                Widgets.LabelledBar(L.GetString(attribute.Source), value, Bar.BandColor(value / 100f, attribute.Color))
            );
        }
        profile.Closable().Queue();
    }

    public void UpdateAllProperty()
    {
        UpdateAgeUI();
        UpdateNameUI();
        UpdateGenderUI();
        UpdateLocationUI();
        UpdateSexuality();
    }

    public void UpdateAgeUI()
    {
        m_Age.Text = L.Format("年龄：{0}岁", Me.Age);
        // One comparison sets both flags, so the two lines appear and vanish together.
        m_Sexuality.Active = m_ProfilePanelOccuption.Active = Me.Age >= SchoolAge;
        m_Avatar.Sprite = Me.Avatar?.Sprite;
    }

    public void UpdateGenderUI() => m_Gender.Text = L.GetString(Me.Gender == Gender.Female ? "性别：女" : "性别：男");

    public void UpdateLocationUI() => m_Location.Text = L.GetString("出生地：") + Me.Location;

    /// <summary>
    /// The last arm also takes in every value that the first two do not name.
    /// </summary>
    public void UpdateSexuality() =>
        m_Sexuality.Text = Me.Sexuality switch
        {
            Sexuality.Heterosexual => L.GetString("性取向：异性恋"),
            Sexuality.Homosexual => L.GetString("性取向：同性恋"),
            _ => L.GetString("性取向：双性恋"),
        };

    public void ShowSexualityDialog() =>
        Dialog
            .Options(DialogStyle.General, L.GetString("通知"), L.GetString("性取向"))
            .Line(L.GetString("顺从自己的内心做出选择"))
            .Option(
                L.GetString("我是异性恋"),
                () => Declare(Sexuality.Heterosexual, L.GetString("遵从自己内心的选择，我是异性恋"))
            )
            .Option(
                L.GetString("我是同性恋"),
                () => Declare(Sexuality.Homosexual, L.GetString("遵从自己内心的选择，我是同性恋"))
            )
            .Option(
                L.GetString("我是双性恋"),
                () => Declare(Sexuality.Bisexual, L.GetString("遵从自己内心的选择，我是双性恋"))
            )
            .Queue();

    private void Declare(Sexuality sexuality, string historyLine)
    {
        // Looks at the orientation held before this choice, so it must run before the assignment
        // below. Once true, the flag stays true.
        UserInfo.Instance.WhetherToChangeSexualOrientation |= Me.Sexuality != Sexuality.Heterosexual;
        Me.Sexuality = sexuality;
        HistoryRecord.Append(historyLine);
        UpdateSexuality();
    }

    /// <summary>
    /// A dead player gets plain text and so cannot choose again. Otherwise the line is a button,
    /// and a click both closes the profile and queues the choice.
    /// </summary>
    private Element OrientationLine(DialogBuilder profile)
    {
        var text = new Label(m_Sexuality.Text) { Grow = 1 };
        if (Me.LifeStatus == LifeStatus.Death)
            return text;
        var line = new Button(profile.Close)
        {
            Radius = 12,
            Margin = new Edges(-12, -4, -12, 8),
            Padding = new Edges(12, 4),
            Children =
            [
                new Row { Children = [text, new Picture(Sprite.Control("chevron-right"), 40) { Tint = Theme.Muted }] },
            ],
        };
        line.Clicked += ShowSexualityDialog;
        return Widgets.WithClick(line);
    }
}
