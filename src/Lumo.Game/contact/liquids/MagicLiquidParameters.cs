using Lumo.Care;

namespace Lumo.Contact;

/// <summary>The recipe of a potion: which animal it makes, in what colour and with which parts.</summary>
public class MagicLiquidParameters : LiquidParameters
{
    public const int Unset = -1;

    public int Color = Unset;
    public int Type = Unset;
    public int Head = Unset;
    public int Ears = Unset;
    public int Wings = Unset;
    public int Tail = Unset;

    public override LiquidParameters GetCopy() => (LiquidParameters)MemberwiseClone();

    public override int GetLiquidType() => Type;

    /// <summary>Stores the value in the property that the kind of ingredient decides.</summary>
    public void Set(MagicIngradientType type, int value)
    {
        switch (type)
        {
            case MagicIngradientType.Color:
                Color = value;
                break;
            case MagicIngradientType.Type:
                Type = value;
                break;
            case MagicIngradientType.Head:
                Head = value;
                break;
            case MagicIngradientType.Ears:
                Ears = value;
                break;
            case MagicIngradientType.Wings:
                Wings = value;
                break;
            case MagicIngradientType.Tail:
                Tail = value;
                break;
        }
    }
}
