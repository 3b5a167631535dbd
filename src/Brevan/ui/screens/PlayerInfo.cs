/*
 * Shows the player's state in a bar that Awake builds once and that change notices then keep
 * current. Awake puts no values into it: OnPlayerChanged picks the Update methods for each kind of
 * change, and they read UserInfo afresh. Some of them also write labels of the profile, and the
 * portrait's sprite is set by UpdateAgeUI in the other half. The subscription made in Awake lasts
 * until OnDestroy.
 */
namespace Brevan;

/// <summary>The top bar: portrait, name, occupation and money. The profile behind the portrait is its other half.</summary>
public sealed partial class PlayerInfo : SceneSingleton<PlayerInfo>
{
    private readonly Picture m_Avatar = new(size: 104) { Name = "Avatar" };
    private readonly Label m_Name = new()
    {
        Name = "Name",
        Size = 36,
        Bold = true,
        Color = Color.White,
        MaxLines = 2,
        Height = 52,
        LineHeight = 1.2f,
    };
    private readonly Label m_Money = new()
    {
        Name = "Money",
        Size = 28,
        Bold = true,
        MaxLines = 1,
    };
    private readonly Picture m_OccuptionImage = new(size: 32);
    private readonly Label m_OccuptionText = new()
    {
        Size = Theme.SmallText,
        Color = Theme.Track,
        MaxLines = 2,
        Height = 40,
        LineHeight = 1.15f,
        Grow = 1,
    };

    /// <summary>
    /// Looked up at each use, so the bar follows UserInfo if it gets another person.
    /// </summary>
    private static Person Me => UserInfo.Instance.Me;

    /// <summary>
    /// Only a debt is red; zero keeps the normal colour. The width limit starts at 12 characters:
    /// "¥10,000,000" has 11 and stays free, "¥100,000,000" has 12 and is held to 190. Setting null
    /// lifts the limit when the amount shrinks again.
    /// </summary>
    public void UpdateMoneyUI()
    {
        var money = UserInfo.Instance.Money;
        m_Money.Text = Widgets.Money(money);
        m_Money.Color = money < 0 ? Color.Red : Theme.Money;

        // A fortune gives way to the name.
        m_Money.Width = m_Money.Text.Length > 11 ? 190 : null;
    }

    public void UpdateNameUI()
    {
        m_Name.Text = Me.Name;
        m_ProfilePanelName.Text = L.GetString("姓名：") + Me.Name;
    }

    /// <summary>
    /// Serves the profile line, the bar's text and its icon together. Without an occupation the
    /// bar's text is empty, while the icon still follows the life status.
    /// </summary>
    public void UpdateOccuptionUI()
    {
        m_ProfilePanelOccuption.Text = L.Format("职业：{0}", Me.Occupation);
        m_OccuptionText.Text = Me.Occupation ?? "";
        m_OccuptionImage.Sprite = Host.Current.Assets.Load<Sprite>("UI/Menu/" + StatusIcon(Me.LifeStatus));
    }

    protected override void OnDestroy()
    {
        // The event belongs to no single bar, so without this it would go on calling one that is
        // destroyed.
        PlayerChanges.Changed -= OnPlayerChanged;
        base.OnDestroy();
    }

    private void OnPlayerChanged(PlayerChange change)
    {
        switch (change)
        {
            case PlayerChange.Money:
                UpdateMoneyUI();
                break;
            case PlayerChange.Age:
                UpdateAgeUI();
                break;
            case PlayerChange.Occupation:
                UpdateOccuptionUI();
                break;
            // The orientation text is not rewritten here; ShowProfile does that before it copies
            // the lines.
            case PlayerChange.Everything:
                UpdateAgeUI();
                UpdateMoneyUI();
                UpdateNameUI();
                UpdateGenderUI();
                UpdateLocationUI();
                UpdateOccuptionUI();
                // The education line starts inactive, so this is what lets it into the profile.
                Education.Active = true;
                Education.Text = L.GetString("教育程度：") + UserInfo.Instance.Education();
                break;
        }
    }

    protected override void Awake()
    {
        PlayerChanges.Changed += OnPlayerChanged;
        // The radius is half the side, which makes the button a circle around the portrait.
        var portrait = new Button(ShowProfile)
        {
            Name = "Profile",
            Square = 116,
            Radius = 58,
            Children = [m_Avatar],
        };
        var purse = new Button(GameCanvas.ShowIncomeAndPay)
        {
            Name = "Bill",
            Height = 60,
            Radius = 30,
            Fill = Color.White,
            Padding = new Edges(14, 0, 20, 0),
            Children = [new Row { Gap = 8, Children = [new Picture(Sprite.Icon("money-bag"), 36), m_Money] }],
        };
        var occupation = new Row { Gap = 8, Children = [m_OccuptionImage, m_OccuptionText] };
        Element.Add(
            new Row
            {
                Height = 148,
                Fill = Theme.Ink,
                Padding = new Edges(18, 0, 10, 0),
                Gap = 10,
                Children =
                [
                    Widgets.WithClick(portrait),
                    new Column { Grow = 1, Children = [m_Name, occupation] },
                    Widgets.WithClick(purse),
                    Widgets.IconButton("menu", Panel.Open<SettingPanel>, Color.White, size: 80),
                ],
            }
        );
    }

    /// <summary>
    /// The results are the last part of an asset path, so each must match a sprite under UI/Menu. A
    /// status without an arm of its own gets the unemployed icon.
    /// </summary>
    private static string StatusIcon(LifeStatus status) =>
        status switch
        {
            LifeStatus.Infant => "Infant_0",
            LifeStatus.Student => "Bag",
            LifeStatus.Employed => "工作",
            LifeStatus.MilitaryService => "MilitaryService",
            LifeStatus.Retirement => "Retirement",
            LifeStatus.Prison => "监狱",
            LifeStatus.Death => "mubei",
            _ => "Unemployed",
        };
}
