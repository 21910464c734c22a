using Lumo.Compositors;
using Lumo.Engine;

namespace Lumo.Care;

/// <summary>Marks a costume part: the kind of part it is, whether it only holds an empty place, and its palettes.</summary>
public class ClothesObjectType : CompositorObjectTypeBase
{
    [Authored]
    public ClothesViewType m_Type = ClothesViewType.Body;

    [Authored]
    public bool m_Template;

    /// <summary>The template whose name a costume keeps for its hat or box.</summary>
    [Authored]
    public Node? m_Prefab;

    [Authored]
    public ConstructableClothesManagerColorType Red = ConstructableClothesManagerColorType.Alt2;

    [Authored]
    public ConstructableClothesManagerColorType Green = ConstructableClothesManagerColorType.Main;

    [Authored]
    public ConstructableClothesManagerColorType Blue = ConstructableClothesManagerColorType.Alt1;

    public override int GetObjectTypeInt() => (int)m_Type;

    public override bool IsTemplatePart() => m_Template;

    public ClothesViewType GetObjectType() => m_Type;

    public string GetPrefabName() => m_Prefab?.Name ?? "";

    public ClothesColoringModel GetColorModel() => new(Red, Green, Blue);
}
