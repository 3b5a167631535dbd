/*
 * Ties the main screen's first button to the player's life status. ShowFirstButtonPanel chooses
 * what a press opens, ButtonFace chooses the caption and icon, and DressMainScreen applies that
 * face along with the rest of the screen. The two switches are separate, so a new status with a
 * button needs a case in both.
 */
namespace Brevan;

// The first button of the main screen, whose face and action follow the status.
public sealed partial class Status
{
    public void ShowFirstButtonPanel()
    {
        // A status without a case, such as death, falls through and nothing opens.
        switch (Me.LifeStatus)
        {
            case LifeStatus.Infant:
                PlayerInfo.Instance().ShowProfile();
                break;
            case LifeStatus.Student:
                ShowSchoolPanel();
                break;
            case LifeStatus.Unemployed or LifeStatus.Retirement:
                Panel.Open<Occupation>();
                break;
            case LifeStatus.Employed:
                ShowJobPanel();
                break;
            case LifeStatus.MilitaryService:
                ShowMilitaryPanel();
                break;
        }
    }

    private static void DressMainScreen(LifeStatus status)
    {
        var canvas = GameCanvas.Instance();
        // A null face does not match the pattern, so the button keeps its former caption and icon,
        // while ShowEntries still runs with the new status.
        if (ButtonFace(status) is var (caption, icon))
            (canvas.StatusButton.Caption, canvas.StatusButton.Icon) = (caption, Sprite.Icon(icon));
        canvas.ShowEntries(status);
        if (status == LifeStatus.Death)
            canvas.DeadImage();
        PlayerInfo.Instance().UpdateOccuptionUI();
    }

    /// <summary>Null in prison and after death, where the button is hidden.</summary>
    private static (string Caption, string Icon)? ButtonFace(LifeStatus status) =>
        status switch
        {
            LifeStatus.Infant => (L.GetString("幼年"), "baby-bottle"),
            LifeStatus.Student => (L.GetString("学校"), "backpack"),
            LifeStatus.Unemployed or LifeStatus.Retirement => (L.GetString("职业"), "briefcase"),
            LifeStatus.Employed => (L.GetString("工作"), "briefcase"),
            LifeStatus.MilitaryService => (L.GetString("军队"), "military-helmet"),
            _ => null,
        };
}
