using Lumo.Application;

namespace Lumo.Care;

/// <summary>Which palette gives each of a costume part's three tones: its red, green and blue channel.</summary>
public class ClothesColoringModel(
    ConstructableClothesManagerColorType r,
    ConstructableClothesManagerColorType g,
    ConstructableClothesManagerColorType b
) : StateMicroSaveData
{
    public ConstructableClothesManagerColorType Red = r;
    public ConstructableClothesManagerColorType Green = g;
    public ConstructableClothesManagerColorType Blue = b;

    public ClothesColoringModel()
        : this(
            ConstructableClothesManagerColorType.Alt2,
            ConstructableClothesManagerColorType.Main,
            ConstructableClothesManagerColorType.Alt1
        ) { }
}
