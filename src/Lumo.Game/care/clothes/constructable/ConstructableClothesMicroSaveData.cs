using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Care;

/// <summary>A home-made costume as worn: a part and a colour for each kind, and the palettes each part is coloured from.</summary>
/// <remarks>A negative id is a kind of part the costume does without.</remarks>
public class ConstructableClothesMicroSaveData : CharacterClothesMicroSaveDataBase
{
    /// <summary>The template of the garment that a costume becomes when it is taken off.</summary>
    public const string GarmentTemplate = "ConstructableClothesGroup";

    public int BodyId = -1;
    public int HandsId = -1;
    public int LegsId = -1;
    public int ScarfId = -1;
    public int ShuesId = -1;
    public int BodyColor;
    public ClothesColoringModel? BodyModel;
    public int HandsColor;
    public ClothesColoringModel? HandsModel;
    public int LegsColor;
    public ClothesColoringModel? LegsModel;
    public int ScarfColor;
    public ClothesColoringModel? ScarfModel;
    public int ShuesColor;
    public ClothesColoringModel? ShoesModel;

    public override void ApplyClothes(CharacterClothes c) => ConstructableClothesManager.Instance.ApplyClothes(c, this);

    public override void RemoveClothes(CharacterClothes c) =>
        ConstructableClothesManager.Instance.RemoveClothes(c, this);

    /// <summary>The costume lies down as a garment of its own; its hat stays on the head it was on.</summary>
    public override Node? CreateObject(Node destination)
    {
        if (PrefabsManager.Instance.GetPrefab(GarmentTemplate) is not { } template)
            return null;
        var garment = ObjectInstanceCreator.StaticCreateObject(template, destination.Position, Quaternion.Identity, 1);
        garment.Get<ClothesGroup>()!.SetData(new ClothesGroupMicroSaveData { ConstructableClothes = this });
        return garment;
    }
}

/// <summary>A costume lying about as a garment: the costume itself, and the hat and face that came with it.</summary>
public class ClothesGroupMicroSaveData : CharacterClothesMicroSaveDataBase
{
    /// <summary>The template of the hat; empty for none.</summary>
    public string HatName = "";
    public int HatColor;

    /// <summary>Kept for the costume kit; no face is made from it.</summary>
    public string FaceName = "";
    public int FaceColor;
    public ConstructableClothesMicroSaveData ConstructableClothes = new();
}

/// <summary>A costume packed in a gift box.</summary>
public class ConstructableBoxMicroSaveData : CharacterClothesMicroSaveDataBase
{
    public ClothesGroupMicroSaveData Clothes = new();
}
