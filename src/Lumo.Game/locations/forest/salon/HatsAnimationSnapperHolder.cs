using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>A peg on the scrolling hat rack: its hat can be taken only while the peg is above the rack's line.</summary>
public sealed class HatsAnimationSnapperHolder : SnapperHolder
{
    /// <summary>The line above which hats can be touched.</summary>
    [Authored]
    private Node m_Treshhold = null!;

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        snapper.GetParentObject()?.RunChilds<PhysicsBody>(body => body.EnableBy(true, HashText));
    }

    public override void PostLoad()
    {
        base.PostLoad();
        MoveMade();
    }

    /// <summary>Lets the peg and its hat be touched exactly while they are above the line.</summary>
    public void MoveMade()
    {
        var line = m_Treshhold.Position.Y;
        RunChilds<PhysicsBody>(body => body.EnableBy(body.GetRoot().Position.Y > line, HashText));
    }
}
