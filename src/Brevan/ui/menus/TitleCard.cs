namespace Brevan;

/// <summary>The lake, the title and the slogan, which the launch and start screens share.</summary>
internal static class TitleCard
{
    /// <summary>The lake, which so lies beneath the first screen of every launch.</summary>
    public static readonly Sprite Backdrop = new("App/start");

    /// <param name="foot">What stands on the water, at the bottom.</param>
    public static Element Build(params Element?[] foot) =>
        new()
        {
            Children =
            [
                new Picture(Backdrop),
                new Column
                {
                    AlignY = Align.Start,
                    Margin = new(48, 130),
                    Children =
                    [
                        new Label(L.GetString(Branding.Title))
                        {
                            Size = 132,
                            Bold = true,
                            TextAlign = Align.Center,
                        },
                        new Label(L.GetString(Branding.Slogan)) { Size = Theme.TitleText, TextAlign = Align.Center },
                    ],
                },
                new Column
                {
                    AlignY = Align.End,
                    Margin = new(125, 90),
                    Gap = 20,
                    Children = foot,
                },
            ],
        };
}
