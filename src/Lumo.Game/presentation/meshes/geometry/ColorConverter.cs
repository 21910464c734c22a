using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Packs colours as 0xAARRGGBB. Saves hold these numbers, so the packing must never change.</summary>
public static class ColorConverter
{
    public static uint Convert(Color colour) =>
        Convert(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    public static uint Convert(byte r, byte g, byte b, byte a) => (uint)(a << 24 | r << 16 | g << 8 | b);

    public static Color Convert(uint packed) =>
        new((byte)(packed >> 16) / 255f, (byte)(packed >> 8) / 255f, (byte)packed / 255f, (byte)(packed >> 24) / 255f);

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
