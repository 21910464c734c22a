using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Care;

/// <summary>A feather: let go, it floats down slowly, swaying from side to side.</summary>
public class FederBehaviourModel : StandardDynamicBehaviourModel
{
    /// <summary>The picture that sways, below the thing itself.</summary>
    [Authored]
    private Node m_Model = null!;

    public FederBehaviourModel() => Add<FadeGravityPlacementModel>("PostDrag");

    public Node GetModel() => m_Model;
}
