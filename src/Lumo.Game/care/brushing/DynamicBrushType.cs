namespace Lumo.Care;

/// <summary>Which hair a brushed zone lights up: the hair of a head or the mane and coat of a body.</summary>
public enum DynamicBrushType
{
    Head,
    Body,
}
