using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>The fairy flower's stalk: held, it bends and the flower opens; let go, it springs back and closes.</summary>
public class FlowerFairyHolderAnimation : VerletInteractableObject
{
    /// <summary>Runs from shut to open.</summary>
    [Authored]
    protected OptiTwoStateAnimation m_Animation = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        Open();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Close();
    }

    public void Open() => m_Animation.Play(true, fast: false);

    public void Close() => m_Animation.Play(false, fast: false);

    public bool IsOpen() => m_Animation.GetLastState();

    public void SetAnimationEvent(OptiTwoStateAnimationDelegate? callback) =>
        m_Animation.SetAnimationEndMethod(callback);
}
