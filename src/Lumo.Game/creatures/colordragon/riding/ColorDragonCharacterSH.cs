using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The seat on a built dragon's back: with a rider on it the dragon flies.</summary>
/// <remarks>
/// The seat hangs from the dragon itself and follows the body's SHTransSit marker, a little towards the tail, so that a
/// rider is saved on a node that is there before the body is rebuilt at a load.
/// </remarks>
public class ColorDragonCharacterSH : HorseSHA
{
    private const string MarkerName = "SHTransSit";

    /// <summary>How far in front of the marker a rider sits, nearer than the dragon's own touch shapes.</summary>
    private const float InFront = 0.07f;

    /// <summary>How far behind the marker, towards the tail, a rider sits, so that the dragon's head shows beside them.</summary>
    private const float TowardsTail = 0.7f;

    private Node? m_Marker;

    public override void OnLateStep()
    {
        if (m_SnapTransforms is not [var seat, ..] || !seat.Exists())
            return;
        if (!m_Marker.Exists() || InteractableObject.StaticGetParentObject(m_Marker) != GetParentObject())
            m_Marker = Misc.FindByName(Node, MarkerName, includeInactive: true);
        if (!m_Marker.Exists() || seat.Parent is not { } dragon)
            return;
        // The dragon faces left unless it is turned round.
        var tail = GetParentObject()?.Get<ColorDragonFlipDragger>()?.GetFlip() == true ? -TowardsTail : TowardsTail;
        seat.LocalPosition = dragon.ToLocal(m_Marker.Position) + new Vector3(tail, 0, -InFront);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        SetFlying(true);
    }

    /// <summary>A rider restored by a load only sets the flag; one seated now sends the dragon up.</summary>
    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        SetFlying(true);
        DecideAnew();
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        SetFlying(false);
        DecideAnew();
    }

    private void SetFlying(bool on) =>
        GetParentObject()?.Run<BehaviourDecisionBase>(decisions => decisions.Get<SnapedFlyDecisionType>()?.SetOn(on));

    private void DecideAnew() =>
        GetParentObject()?.Run<BehaviourModelBase>(static behaviour => behaviour.CreatePlacementModel("PostDrag"));
}
