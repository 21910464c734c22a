using Lumo.Application;

namespace Lumo.Locations;

/// <summary>Where the block dispenser stands in its round of blocks.</summary>
public class SculptInstanceCreatorMicroSaveData : StateMicroSaveData
{
    public int[] Indexes = [];
    public int Index;
}
