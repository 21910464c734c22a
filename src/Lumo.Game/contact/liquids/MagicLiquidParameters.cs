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
}
