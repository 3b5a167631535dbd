/*
 * Lists the skins of TombDatabase as tiles, each with a small picture of the sample life's tomb. A
 * tap on an owned tile selects it, and a tap on a locked one plays a reward video that unlocks it.
 * Both paths change the shared DeathPanelData and end in SaveAndRefresh, which stores it and
 * brings the tiles up to date.
 */
using System.Numerics;

namespace Brevan;

/// <summary>Where tomb skins are unlocked, by an advert each, and selected for the deaths to come.</summary>
public sealed class DeathPanelStore : ListPanel
{
    private const int Columns = 2;
    private const float PreviewHeight = 250;

    private TombInfo m_Sample = new();

    protected override string Title => L.GetString("墓碑样式");

    private static DeathPanelData Owned => DeathPanelData.Instance;

    /// <param name="sample">The life that the skins are tried on.</param>
    public void ShowFor(TombInfo sample)
    {
        m_Sample = sample;
        ShowPanel();
    }

    protected override Element Header() =>
        new Label(L.GetString("选中的样式将用于今后的墓碑"))
        {
            Size = Theme.SmallText,
            Color = Theme.Muted,
            TextAlign = Align.Center,
        };

    /// <summary>
    /// Chunk leaves a shorter last row for an odd count: five skins give rows of two, two and one.
    /// </summary>
    protected override IEnumerable<ListRow> Rows() =>
        Database
            .GetDatabase<TombDatabase>()
            .Tombs.Chunk(Columns)
            .Select(skins => ListRow.Custom(() => new Row { Gap = 18, Children = skins.Select(Tile) }));

    private Button Tile(Tomb skin)
    {
        var owned = Owned.Contains(skin.InstanceId);
        // Ownership is part of the test, so a current id that is not owned marks no tile as
        // selected.
        var selected = owned && skin.InstanceId == Owned.CurrentInstanceId;
        var caption = new Row
        {
            Gap = 8,
            Height = 56,
            Children =
            [
                new Picture(skin.Icon, 40),
                new Label(skin.Name)
                {
                    Size = 28,
                    Bold = true,
                    MaxLines = 1,
                    Grow = 1,
                },
                owned ? Tick(selected) : Widgets.AdBadge(),
            ],
        };
        // The selected tile takes no taps, since selecting it again would only repeat the save.
        return Widgets.WithClick(
            new Button(owned ? () => Select(skin) : () => Unlock(skin))
            {
                Interactable = !selected,
                Grow = 1,
                Padding = 14,
                Radius = Theme.Radius,
                Fill = Color.White,
                Shadow = Theme.CardShadow,
                Border = selected ? Theme.Accent : Color.Clear,
                BorderWidth = 4,
                Children = [new Column { Gap = 8, Children = [Preview(skin), caption] }],
            }
        );
    }

    /// <summary>
    /// Radius 22 is half of the size 44, which makes a circle: filled with a check when selected,
    /// otherwise an empty ring of the same size.
    /// </summary>
    private static Picture Tick(bool selected) =>
        new(selected ? Sprite.Control("check") : null, 44)
        {
            Radius = 22,
            Padding = 7,
            Fill = selected ? Theme.Accent : Color.Clear,
            Border = selected ? Color.Clear : Theme.Disabled,
            BorderWidth = 3,
        };

    private Drawing Preview(Tomb skin)
    {
        var face = TombFace.Of(skin.Template);
        var card = face.Card(m_Sample);
        // The preview is lower than a whole tomb, so the card is aligned to the top to show its
        // beginning.
        card.AlignY = Align.Start;
        var screen = new Element { Children = [new Drawing(face.PaintBackdrop), card] };
        // A whole tomb in small does not change while it is shown, so its pixels are kept.
        return new Drawing(
            (canvas, box) =>
            {
                // The tomb is laid out at full stage size and then shrunk by one factor for both
                // axes. In a box a quarter as wide as the stage the scale is 0.25, so the 250
                // units of height show the top 1000 of the stage.
                canvas.Transform(Matrix3x2.CreateScale(box.Width / Stage.Width));
                screen.PaintAlone(canvas, new(Stage.Width, Stage.Height));
            }
        )
        {
            Height = PreviewHeight,
            Radius = 14,
            Keeps = true,
        };
    }

    private void Select(Tomb skin)
    {
        Owned.CurrentInstanceId = skin.InstanceId;
        // The backpack would otherwise hand out its held card again for the same id; without one,
        // its next DeadPanel call builds a new card.
        DeathPanelBackpack.Instance().DestoryCurrentDeathPanel();
        SaveAndRefresh();
    }

    private void Unlock(Tomb skin)
    {
        Advertisement.Instance.ShowRewardVideo(() =>
        {
            // The skin is received only in the reward callback, so a video that earns no reward
            // leaves it locked.
            Owned.Receive(skin.InstanceId);
            SaveAndRefresh();
        });
        // Outside the callback, so it counts the attempt to unlock and not the reward.
        Analytics.Event("TombCount", skin.Name);
    }

    /// <summary>
    /// Each tile fixes its owned and selected state when it is built, so a change in Owned needs
    /// the refresh to show.
    /// </summary>
    private void SaveAndRefresh()
    {
        LocalSave.Save(DeathPanelData.RecordName, Owned);
        Refresh();
    }
}
