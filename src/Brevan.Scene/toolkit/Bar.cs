namespace Brevan.Scene;

/// <summary>A rounded track filled from the left.</summary>
public class Bar : Element
{
    public Bar(float value = 0)
    {
        Value = value;
        Height = 20;
        Fill = Theme.Track;
        Radius = 100;
    }

    /// <summary>The filled share, 0 to 1.</summary>
    public float Value
    {
        get;
        set => Repaint(ref field, Math.Clamp(value, 0, 1));
    }

    /// <summary>Null colours the bar by its value: green, orange from 30 % and red from 10 % down.</summary>
    public Color? Color
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>The colour of a bar at a value: its own while that is high enough, then the warning colours.</summary>
    public static Color BandColor(float value, Color normal) =>
        MathF.Round(value * 100) switch
        {
            > 30 => normal,
            > 10 => Theme.Warning,
            _ => Theme.Bad,
        };

    protected override void Draw(ICanvas canvas)
    {
        // A sliver is the end of a longer pill, cut to the track, so that it keeps its round ends.
        var width = Box.Width * Value;
        var pill = Box with { X = Math.Min(0, width - Box.Height), Width = Math.Max(width, Box.Height) };
        canvas.Save();
        if (pill.X < 0)
            canvas.Clip(Box, Radius);
        canvas.Fill(pill, Color ?? BandColor(Value, Theme.Good), Radius);
        canvas.Restore();
    }
}
