using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Map;

/// <summary>The travel ship's ways of moving, all along x between its mooring and the open sea.</summary>
public sealed class ShipDynamicBehaviourModel : StandardStaticBehaviourModel
{
    /// <summary>Nearer to its mooring than this, the ship lies at anchor.</summary>
    public const float MooredWithin = 0.03f;

    /// <summary>The open sea lies towards +x.</summary>
    [Authored]
    private bool m_RightDirection;

    /// <summary>How far from its mooring the ship is out of sight.</summary>
    [Authored]
    private float m_OutDistance = 8;

    private float m_Inertion;
    private Vector3 m_InitialLocalPosition;

    public ShipDynamicBehaviourModel()
    {
        Add<ShipDragPlacementModel>("InputDown");
        Add<ShipSailOutPlacementModel>("SailOut");
        Add<ShipSailInPlacementModel>("SailIn");
    }

    /// <summary>The sign of x towards the open sea.</summary>
    public float Seaward => m_RightDirection ? 1 : -1;

    public Vector3 OutPosition => m_InitialLocalPosition + Vector3.UnitX * Seaward * m_OutDistance;

    public override void Init()
    {
        base.Init();
        m_InitialLocalPosition = Node.LocalPosition;
    }

    /// <summary>The mooring.</summary>
    public Vector3 GetInitialLocalPosition() => m_InitialLocalPosition;

    /// <summary>The last frame's movement, which one way of moving hands to the next.</summary>
    public float GetInertion() => m_Inertion;

    public void SetInertion(float inertion) => m_Inertion = inertion;

    public bool IsRightDirection() => m_RightDirection;

    public float GetOutDistance() => m_OutDistance;

    public void StartSailIn(bool fromMouseRelease)
    {
        UnLockForced();
        CreatePlacementModel("SailIn", "", new ShipSailInPlacementModelParams { FromMouseRelease = fromMouseRelease });
    }

    public void StartSailOut()
    {
        UnLockForced();
        CreatePlacementModel("SailOut");
    }
}
