using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Characters;

/// <summary>A place on a head. It moves, turns and scales itself so that the thing at its origin fits that head.</summary>
public abstract class HeadTrigger : CharacterTrigger
{
    protected Vector3 m_InitialPosition;

    public override void OnCreate()
    {
        base.OnCreate();
        m_InitialPosition = Node.LocalPosition;
    }

    public override void MountSilent(Mount mount)
    {
        base.MountSilent(mount);
        ResetTransform();
        Positionate(mount);
    }

    public override void UnMount(Mount mount, bool force)
    {
        base.UnMount(mount, force);
        ResetTransform();
    }

    public abstract void Positionate(Mount mount);

    public void ResetTransform()
    {
        Misc.TransformIdentity(Node);
        Node.LocalPosition = m_InitialPosition;
    }

    /// <summary>Lays two points of a thing on two points given in this node's reset space.</summary>
    protected void Match(PointPair onThing, PointPair onHead, float scale)
    {
        var fit = onThing.LayOn(onHead, scale);
        Node.LocalPosition = m_InitialPosition + fit.Position.WithZ(0);
        Node.LocalRotation = fit.Rotation;
        Node.LocalScale = fit.Scale;
    }
}
