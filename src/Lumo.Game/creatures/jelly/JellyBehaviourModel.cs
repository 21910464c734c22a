using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A soft thing of jelly: let go with a push it slides out sideways, and it can be shrunk away.</summary>
public class JellyBehaviourModel : StandardDynamicBehaviourModel
{
    public JellyBehaviourModel()
    {
        Add<JellyInertedGravityPlacementModel>("PostDragInertion");
        Add<JellyShrinkAndDestroyPlacementModel>("ShrinkDestroy");
    }
}

/// <summary>The jelly monster: a character of jelly that sparkles while it is carried.</summary>
public class JellyMonsterBehaviourModel : JellyBehaviourModel
{
    public JellyMonsterBehaviourModel()
    {
        Add<JellyMonsterDraggingPlacementModel>("InputDown");
        Add<StandardIdlePlacementModel>("IdlePool");
    }
}
