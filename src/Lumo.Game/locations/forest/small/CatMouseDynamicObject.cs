using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A clockwork mouse that scurries once it lands, and keeps still while it is held.</summary>
public sealed class CatMouseDynamicObject : DynamicObject
{
    /// <summary>The running mouse.</summary>
    [Authored]
    private ClipPlayer m_Animation = null!;

    public override void ObjectDrop()
    {
        base.ObjectDrop();
        m_Animation.Stop();
        m_Animation.Rewind();
        m_Animation.Play();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Animation.Stop();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Animation.Stop();
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Animation.Stop();
    }
}
