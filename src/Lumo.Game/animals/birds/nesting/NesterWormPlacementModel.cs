using System.Diagnostics.CodeAnalysis;
using Lumo.Engine;
using Lumo.Locations;

namespace Lumo.Animals;

/// <summary>A nesting bird flies down to the worm promised to it.</summary>
public class NesterWormPlacementModel : BeeZigZagPointNearStatePlacementModel
{
    /// <summary>So near the worm the bird drops onto it.</summary>
    private const float Reach = 0.1f;

    private Worm? m_Worm;

    private readonly float m_Begun = Time.Now;

    public override void SetFlip(bool flip)
    {
        if (BirdFlights.MayTurn(m_Begun))
            base.SetFlip(flip);
    }

    public override int? KeptToFloor() => BirdFlights.FloorOf(m_NextPosition);

    public override void Construct()
    {
        m_Worm = this.Nester().GetWorm();
        m_Target = m_Worm?.Node;
        ZigZagConstruct();
        this.PlayClip("Run");
        SetProcessing(true);
    }

    /// <summary>Whether the worm is still there for the bird: not gone, nor taken into the tray by the child.</summary>
    [MemberNotNullWhen(true, nameof(m_Worm))]
    private bool IsWormThere => m_Worm.Exists() && !m_Worm.IsInTray;

    public override void FixedUpdate()
    {
        if (!IsWormThere)
        {
            m_Parent.CreatePlacementModel("PostDrag");
            return;
        }
        base.FixedUpdate();
        if (Vector2.Distance(m_Position.XY(), m_Worm.Node.Position.XY()) < Reach)
            m_Parent.CreatePlacementModel("WormEat");
    }

    public override Vector3 GetRandomPoint() => m_Worm.Exists() ? m_Worm.Node.Position : GetTransform().Position;

    /// <summary>Away from a save, the bird is at its worm and eating; with no worm there for it, it decides again.</summary>
    public override void InstantFinalization()
    {
        if (IsWormThere)
            OwnPosition.SetGamePosition(m_Worm.Node.Position.WithZ(GetTransform().Position.Z));
        m_Parent.CreatePlacementModel(IsWormThere ? "WormEat" : "PostDrag");
        m_Parent.InstantFinalization();
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
    }
}
