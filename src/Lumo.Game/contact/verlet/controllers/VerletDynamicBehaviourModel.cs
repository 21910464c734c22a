using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>Makes a handle of a rope or soft body follow the finger.</summary>
public class VerletDynamicBehaviourModel : StandardStaticBehaviourModel
{
    /// <summary>The view scrolls after the finger only so far from here.</summary>
    [Authored]
    protected Node m_Origin = null!;

    [Authored]
    protected float m_Distance;

    /// <summary>Other handles that move along.</summary>
    [Authored]
    protected Node[] m_ControllerTransforms = [];

    public override void Init()
    {
        base.Init();
        Add<VerletDraggingPlacementModel>(
            "InputDown",
            new VerletDraggingPlacementModelParams(m_Origin, m_Distance, m_ControllerTransforms)
        );
    }
}
