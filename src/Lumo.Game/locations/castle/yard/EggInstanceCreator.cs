using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>An egg for the hen: it names who hatches from it, and a press on it only picks it up.</summary>
public class EggInstanceCreator : ObjectInstanceCreator
{
    public override void ActionDown(Vector3 position, int finger) { }

    public override StateMicroSaveData? GetState() => null;

    public string GetInstanceName() => m_PossibleObjectsToCreate[0].Name;
}
