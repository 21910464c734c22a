using Lumo.Application;

namespace Lumo.Care;

/// <summary>All that makes a magic animal, and all that gives back the character she was.</summary>
public class MagicAnimalMicroSaveData : StateMicroSaveData
{
    public string NewPrefab = "";
    public string OldPrefab = "";

    /// <summary>Written as its declared class only: its own class and text travel beside it.</summary>
    public CharacterClothesMicroSaveDataBase? Clothes;
    public string ClothesType = "";
    public string ClothesJson = "";
    public string HeadName = "";
    public int Animal;
    public int Color;
    public int Head;
    public int Wing;
    public int Tail;
    public int Ear;
}
