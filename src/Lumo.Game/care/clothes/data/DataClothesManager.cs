using Lumo.Engine;
using Lumo.Engine.Content;

namespace Lumo.Care;

/// <summary>Every outfit there is. Saves hold an outfit's place in the list, so new ones go at the end.</summary>
public class DataClothesManager : Asset
{
    public const int NoSuchOutfit = int.MinValue;

    private const string GarmentFolder = "Prefabs/Clothes/";

    /// <summary>Kept for the designers' own notes; the game goes by the place in <see cref="m_Clothes"/>.</summary>
    [Authored]
    public List<int> m_Index = [];

    [Authored]
    public List<DataClothes> m_Clothes = [];

    public int IdOf(string name) =>
        m_Clothes.FindIndex(outfit => outfit.m_ClothesName == name) is >= 0 and var id ? id : NoSuchOutfit;

    /// <summary>Empty for an id that is not in the list.</summary>
    public string NameOf(int id) => m_Clothes.ElementAtOrDefault(id)?.m_ClothesName ?? "";

    public static Node? Garment(string name) => Assets.TryLoad<Node>(GarmentFolder + name);
}
