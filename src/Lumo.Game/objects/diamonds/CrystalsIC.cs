using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>Where code gets new diamonds from. A touch makes none.</summary>
public class CrystalsIC : ObjectInstanceCreator
{
    public override void ActionDown(Vector3 position, int finger) { }
}
