/*
 * Sets a stopwatch, a bar and a number in a row; it runs no clock, so its owner must call Show for
 * each new reading.
 */
using System.Globalization;

namespace Brevan;

/// <summary>The time left for an answer, as a shrinking bar and seconds.</summary>
public sealed class Countdown : Row
{
    private readonly Bar m_Bar = new(1) { Grow = 1 };
    private readonly Label m_Seconds = new()
    {
        Bold = true,
        Width = 76,
        MaxLines = 1,
        TextAlign = Align.End,
    };

    public Countdown()
    {
        Gap = 16;
        Children = [new Picture(Sprite.Icon("stopwatch"), 48), m_Bar, m_Seconds];
    }

    public void Show(float secondsLeft, float total)
    {
        m_Bar.Value = secondsLeft / total;
        // Time below zero reads "0.0", and the decimal sign is a point in every language.
        m_Seconds.Text = Math.Max(0, secondsLeft).ToString("F1", CultureInfo.InvariantCulture);
    }
}
