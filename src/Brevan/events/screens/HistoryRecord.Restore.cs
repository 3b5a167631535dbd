/*
 * Restore tries the saved life through TryResume and, when there is none or it fails, disposes of
 * the player and the people before NewLife builds afresh. Either way ShowLife hands the person to
 * the timeline and refreshes the properties.
 */
namespace Brevan;

public sealed partial class HistoryRecord
{
    /// <summary>At start-up: resumes the saved life, reopens its tomb card, or begins a new one.</summary>
    public static void Restore()
    {
        if (!UserInfo.HasLife() || !TryResume())
        {
            UserInfo.Instance.Dispose();
            PersonCollection.Instance.Dispose();
            UserInfo.Instance.NewLife();
            ShowLife();
        }
        Utility.RandomSequence.Random();
    }

    private static bool TryResume()
    {
        try
        {
            var player = UserInfo.Instance;
            var dead = player.Me.LifeStatus == LifeStatus.Death;
            // A dead life is shown by its tomb card, so without readable TombInfo it is given up.
            if (
                dead
                && (string.IsNullOrEmpty(player.TemInfo) || Serialize.TryDeserialize<TombInfo>(player.TemInfo) == null)
            )
                return false;
            GenerateHistory();
            ShowLife();
            if (dead)
                GameCanvas.Instance().ShowDeathPanel();
            return true;
        }
        catch (Exception error)
        {
            // A failure while resuming counts as no usable save, and Restore starts a new life.
            Log.Exception(error);
            return false;
        }
    }

    private static void ShowLife()
    {
        EventTimeline.Instance().SetMe(UserInfo.Instance.Me);
        UserInfo.Instance.UpdateAllProperty();
    }
}
