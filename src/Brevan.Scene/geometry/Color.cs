/*
 * Builds immutable colours from packed numbers or text and derives new ones from them. TryParse
 * hands hex digits to FromDigits, which ends in Hex; Darker and Lighter are both Mix with a fixed
 * target.
 */
using System.Globalization;

namespace Brevan.Scene;

/// <summary>A colour of 8 bits a channel, not premultiplied.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color Clear = default;
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(255, 0, 0);

    /// <summary>An opaque colour written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a common colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Names match in lower case only; unmatched text yields null, so the caller gets false and
        // Clear.
        Color? parsed = text switch
        {
            "red" => Red,
            "green" => Hex(0x008000),
            "black" => Black,
            "white" => White,
            ['#', .. var digits] when digits.Length is 6 or 8 => FromDigits(digits),
            _ => null,
        };
        color = parsed.GetValueOrDefault();
        return parsed.HasValue;
    }

    /// <summary>
    /// The cast truncates, so 0.5 gives 127, whereas Mix rounds.
    /// </summary>
    public Color WithAlpha(float alpha) => this with { A = (byte)(Math.Clamp(alpha, 0, 1) * 255) };

    /// <summary>This colour moved <paramref name="amount"/> (0 to 1) of the way to another.</summary>
    public Color Mix(Color other, float amount)
    {
        byte Channel(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, amount));
        return new(Channel(R, other.R), Channel(G, other.G), Channel(B, other.B), Channel(A, other.A));
    }

    /// <summary>
    /// The target takes this colour's alpha, so mixing changes only the shade and not the opacity.
    /// </summary>
    public Color Darker(float amount) => Mix(Black with { A = A }, amount);

    public Color Lighter(float amount) => Mix(White with { A = A }, amount);

    private static Color? FromDigits(ReadOnlySpan<char> digits)
    {
        // Eight hex digits just fill a uint; this style rejects signs and spaces.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return null;
        // With eight digits alpha is the lowest byte: 11223380 splits into 0x112233 and alpha
        // 0x80.
        return digits.Length == 6 ? Hex(value) : Hex(value >> 8) with { A = (byte)value };
    }
}
