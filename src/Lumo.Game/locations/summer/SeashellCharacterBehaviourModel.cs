using Lumo.Characters;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// The shell fellow of the beach: a tap works his shells and a hold or a move carries him; in a pool he rests as on
/// the ground instead of bobbing.
/// </summary>
public class SeashellCharacterBehaviourModel : StandardDynamicBehaviourModel
{
    public SeashellCharacterBehaviourModel()
    {
        Add<CharacterClickOrDragPlacementModel>("InputDown");
        Add<StandardIdlePlacementModel>("IdlePool");
    }
}
