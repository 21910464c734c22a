using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// The flying car's place: the car hangs there from a rope, flying and facing the place's way, and the rope's end
/// follows its hook; without a car the rope swings back to rest.
/// </summary>
public sealed class CarPlaceSH : SnapperHolder
{
    private const float RopeStep = 0.2f;
    private const string HookName = "Hook";

    /// <summary>The way a hanging car faces.</summary>
    [Authored]
    private bool m_Flip;

    [Authored]
    private Node m_RopeTransform = null!;

    /// <summary>Where the rope's end rests.</summary>
    [Authored]
    private Node m_InitialTransform = null!;

    private bool m_Connect;
    private Node? m_Hook;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        if (snapper.GetParentObject() is { } car)
        {
            car.RunChilds<FlipObjectDragger>(dragger => dragger.SetFlip(m_Flip));
            car.Get<VikingsCarBehaviourModel>()?.SetFlyMode(true);
        }
        m_Connect = true;
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_Hook = null;
        m_Connect = false;
    }

    public override void OnLateStep()
    {
        var goal = m_InitialTransform.Position;
        if (m_Connect && GetAnySnappedSnapper()?.GetParentObject() is { } car)
        {
            m_Hook ??= InteractableObject.FindInObjectScope(car.Node, HookName);
            if (m_Hook.Exists())
                goal = m_Hook.Position;
        }
        var rope = m_RopeTransform.Position;
        var d = new Vector3(goal.X - rope.X, goal.Y - rope.Y, m_InitialTransform.Position.Z - rope.Z);
        if (d.Length() > RopeStep)
            d = d.Normalized() * RopeStep;
        m_RopeTransform.Position = rope + d;
    }
}
