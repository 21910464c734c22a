using Lumo.Characters;

namespace Lumo.Locations;

/// <summary>The parrot: carried like any simple character, but let go it flies down to where it lands.</summary>
public class PapugaBehaviourModel : PrimitiveCharacterBehaviourModel
{
    public PapugaBehaviourModel() => Add<PapugaGravityPlacementModel>("PostDrag");
}
