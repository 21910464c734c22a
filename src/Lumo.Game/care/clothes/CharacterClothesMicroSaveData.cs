using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Care;

/// <summary>What a character wears, and how to put it on and take it off.</summary>
public class CharacterClothesMicroSaveDataBase : StateMicroSaveData
{
    public virtual bool Equivalent(CharacterClothesMicroSaveDataBase data) => false;

    public virtual void ApplyClothes(CharacterClothes c) { }

    public virtual void RemoveClothes(CharacterClothes c) { }

    /// <summary>The garment that these clothes become when they are taken off, if any.</summary>
    public virtual Node? CreateObject(Node destination) => null;
}

/// <summary>An outfit of the catalogue.</summary>
public class CharacterClothesMicroSaveData(int clothesId) : CharacterClothesMicroSaveDataBase
{
    public int ClothesId = clothesId;

    public CharacterClothesMicroSaveData()
        : this(0) { }

    public override bool Equivalent(CharacterClothesMicroSaveDataBase data) =>
        data is CharacterClothesMicroSaveData other && other.ClothesId == ClothesId;

    public override void ApplyClothes(CharacterClothes c) => ClothesManager.Instance.ApplyClothes(c, ClothesId);

    public override Node? CreateObject(Node destination)
    {
        var name = ClothesManager.Instance.GetNameById(ClothesId);
        return name != "" && ClothesManager.Instance.GetObjectByName(name) is { } garment
            ? ObjectInstanceCreator.StaticCreateObject(garment, destination.Position, Quaternion.Identity, 1)
            : null;
    }
}
