/*
 * Spins the egg's model node during a fall: Construct finds the node, Update turns it,
 * FallFinished stops the turning and Destruct sets it upright again.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>An egg thrown off the poster tumbles through the air, turning three times a second, and lands on the lawn.</summary>
public class SuperEggDropPlacementModel : ObjectDropPlacementModel
{
    private const float SpinPerSecond = 1080;
    private const string ModelName = "Model";

    /// <summary>
    /// Degrees turned so far, and also the spin's switch: it must start above zero, or Update never
    /// turns the model.
    /// </summary>
    protected float m_Rotate = 0.1f;
    protected Node? m_Model;

    public override void Construct()
    {
        base.Construct();
        m_Model = InteractableObject.FindInObjectScope(m_Parent.Node, ModelName);
    }

    public override void Update()
    {
        base.Update();
        var here = GetTransform().Position;
        OwnPosition.SetGamePosition(here.WithZ(m_Position.Z));
        if (m_Rotate <= 0)
            return;
        m_Rotate += Time.Delta * SpinPerSecond;
        if (m_Model.Exists())
            m_Model.LocalEulerAngles = new Vector3(0, 0, m_Rotate);
    }

    public override void FallFinished()
    {
        // Below zero, Update skips the turning, so the model keeps its last tilt until Destruct.
        m_Rotate = float.MinValue;
        base.FallFinished();
    }

    public override void Destruct()
    {
        if (m_Model.Exists())
            m_Model.LocalEulerAngles = Vector3.Zero;
        base.Destruct();
    }
}
