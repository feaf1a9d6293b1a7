/*
 * Keeps a colour as four floats that stay unclamped until it leaves as bytes, so glow above 1
 * survives scaling, adding and blending but is cut off in Packed and ToHex. Bytes and hex digits
 * are divided by 255 on the way in, and ToByte reverses that on the way out. The operators and
 * Lerp treat all four channels alike by going through Vector and From.
 */
using System.Globalization;

namespace LittleDays.Engine;

/// <summary>A colour as shown on screen, each channel 0 to 1; more than 1 glows.</summary>
public record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);

    public static Rgba Black => new(0, 0, 0);

    public static Rgba Clear => new(0, 0, 0, 0);

    public readonly Vector4 Vector => new(R, G, B, A);

    public readonly Vector3 Rgb => new(R, G, B);

    /// <summary>The four bytes in memory order red, green, blue, alpha.</summary>
    public readonly uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Rgba From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>From 0xRRGGBB.</summary>
    public static Rgba Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Rgba Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; anything else gives false and white.</summary>
    public static bool TryParse(string? text, out Rgba colour)
    {
        colour = White;
        if (text is not ['#', ..] || text.Length is not (7 or 9)) return false;
        // AllowHexSpecifier alone admits no sign or blanks, so "#+12345" fails here although its
        // length is right.
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint digits)) return false;
        // With nine characters the lowest byte is alpha: "#FF000080" splits into 0xFF0000 and 128
        // / 255, about 0.5.
        colour = text.Length == 7 ? Hex(digits) : Hex(digits >> 8, (digits & 255) / 255f);
        return true;
    }

    public static Rgba Parse(string text) =>
        TryParse(text, out var colour) ? colour : throw new FormatException($"\"{text}\" is no colour.");

    /// <summary>"#RRGGBBAA".</summary>
    public readonly string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>Hue and saturation 0 to 1; a value above 1 is kept.</summary>
    public static Rgba FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        // At hue 0 the offsets 5, 3 and 1 are the sectors themselves; they clamp to 0, 1 and 1, so
        // red keeps the full value while green and blue lose the saturated share.
        float Channel(int offset)
        {
            float sector = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B)), spread = max - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue, and dividing by a spread of 0 would give NaN.
        if (spread == 0) return (0, 0, max);
        // Red's sector is negative when blue exceeds green: (1, 0, 0.5) gives -0.5, which Repeat
        // wraps to a hue of about 0.917.
        float sector = max == R ? (G - B) / spread : max == G ? 2 + (B - R) / spread : 4 + (R - G) / spread;
        return (Maths.Repeat(sector / 6, 1), spread / max, max);
    }

    public readonly Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter or darker, with the same alpha.</summary>
    public readonly Rgba Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public static Rgba Lerp(Rgba from, Rgba to, float t) => From(Vector4.Lerp(from.Vector, to.Vector, Maths.Clamp01(t)));

    public static Rgba operator *(Rgba a, Rgba b) => From(a.Vector * b.Vector);

    /// <summary>
    /// Scales alpha too, unlike Shaded.
    /// </summary>
    public static Rgba operator *(Rgba colour, float factor) => From(colour.Vector * factor);

    public static Rgba operator +(Rgba a, Rgba b) => From(a.Vector + b.Vector);

    static uint ToByte(float channel) => (uint)Maths.Round(Maths.Clamp01(channel) * 255);
}
