/*
 * Blocks the dragon's bodies while the mouth holds something and frees them at release, when the
 * owner's faces also play a delayed Wow. SnapSilent and Release pass the same HashText, so the
 * release lifts the block that the snap set.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>The wall dragon's mouth. While it holds something, the head cannot be pulled or used.</summary>
public class WallDragonSnapperHolder : SnapperHolder
{
    private const float SurpriseDelay = 0.5f;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        // Bodies of type Click are skipped here, so they stay as they were while the mouth is
        // full.
        foreach (var body in OwnerBodies())
            if (body.GetBodyType() != PhysicsBodyType.Click)
                body.EnableBy(false, HashText);
    }

    public override void Release(Snapper snapper)
    {
        foreach (var body in OwnerBodies())
            body.EnableBy(true, HashText);
        base.Release(snapper);
        foreach (var face in OwnerNode().GetAll<CharacterEmotions>())
            face.PlayExpressionDelayed(ExpressionType.Wow, SurpriseDelay, cut: false);
    }

    private Node OwnerNode() => GetParentObject()?.Node ?? Node;

    private List<PhysicsBody> OwnerBodies()
    {
        var bodies = new List<PhysicsBody>();
        RunChildsObjectScope<PhysicsBody>(bodies.Add);
        return bodies;
    }
}
