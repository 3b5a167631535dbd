/*
 * Animates dialogs and panels with tweens, and keeps the element frozen while it moves. DialogAnim
 * moves or scales the card inside a dialog, whereas ShowPanel and HidePanel shift the whole panel
 * through Slide. HidePanel leaves the panel frozen and inactive, and ShowPanel undoes both.
 */
namespace Brevan;

/// <summary>The entries of dialogs, and the sliding of panels.</summary>
public static class Anim
{
    public const float Duration = 0.2f;

    public static readonly Vector2 DialogStartPos = new(0, -900);

    /// <summary>Nothing in the dialog reacts until it has arrived, so a double click cannot answer it unread.</summary>
    public static void DialogAnim(Element dialog, AnimType type, float time)
    {
        // Leaves before anything is frozen, so such a dialog reacts at once and makes no sound.
        if (type == AnimType.None)
            return;
        var card = DialogStyleTemplate.CardOf(dialog);
        dialog.Frozen = true;
        // Each tween ends at rest: scale 1, or offset zero. For the drop, a progress of 0.5 puts
        // the card at -450.
        if (type == AnimType.Scale)
            Tween.Run(dialog, time, t => card.Scale = new Vector2(t), done: Thaw);
        else
            Tween.Run(dialog, time, t => card.Offset = DialogStartPos * (1 - t), Ease.InQuad, Thaw);
        AudioManager.PlayUISound(type == AnimType.Scale ? AudioEnum.对话框从中缩放 : AudioEnum.对话框从上);

        void Thaw() => dialog.Frozen = false;
    }

    public static Routine ShowPanel(Element panel)
    {
        panel.BringToFront();
        (panel.Active, panel.Frozen) = (true, true);
        Platform.ShowPanelFeedback();
        AudioManager.PlayUISound(AudioEnum.显示界面);
        return Tween.Run(panel, Duration, t => Slide(panel, 1 - t), done: () => panel.Frozen = false);
    }

    public static Routine HidePanel(Element panel)
    {
        panel.Frozen = true;
        Platform.HidePanelFeedback();
        AudioManager.PlayUISound(AudioEnum.隐藏界面);
        // The panel stays active until the slide is over, or it would vanish before moving.
        return Tween.Run(panel, Duration, t => Slide(panel, t), Ease.InQuad, () => panel.Active = false);
    }

    /// <summary>
    /// A share of 0 is in place and 1 is a full stage width aside, so showing runs from 1 to 0 and
    /// hiding the other way.
    /// </summary>
    private static void Slide(Element panel, float share) => panel.Offset = new Vector2(Stage.Width * share, 0);
}
