using Lumo.Application;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>A thrown flyer glides until its momentum is spent and it has reached hover height.</summary>
public class LeviathanInertionGravityPlacementModel : LeviathanPostDragPlacementModel
{
    // Momentum is in world units per frame.
    private const float FastestThrow = 0.25f;
    private const float FastestGlide = 0.75f;
    private const float Spent = 0.0001f;
    private const float Drag = 2.5f;

    /// <summary>The momentum is spent.</summary>
    protected bool m_F1;

    /// <summary>The tween to the hover position has ended.</summary>
    protected bool m_F2;
    protected Vector2 m_Inertion;

    public override void Construct()
    {
        base.Construct();
        HoldFrameRate(GetTransform().IsActive);
        this.Flyer().SetFlyMode(true);
        ColorDragonLogic.Instance?.RegisterAutoFly(m_Parent);
        m_Inertion = this.Flyer().GetInertionVector().ClampLength(FastestThrow);
        m_Position = GetTransform().Position;
        OwnPosition.SetGamePosition(m_Position);
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (m_Inertion.Length() > Spent)
            RefreshBodies();
    }

    public override void Update()
    {
        // A glide carried off the floor, as into the ship's hold, goes on while the floor below it is switched off,
        // as it is under the sticker book; with no ground to glide over, it waits until the floor is shown again.
        var waits = !IsOverShownFloor();
        HoldFrameRate(!waits);
        if (waits)
            return;
        m_Inertion = m_Inertion.ClampLength(FastestGlide);
        if (m_Inertion.Length() <= Spent)
        {
            SecFinished();
            return;
        }
        OwnPosition.SetGamePosition(OwnPosition.GetGamePosition() + m_Inertion.WithZ(0));
        m_Position = StandardGravityPlacementModel.GetFallPositionNoShip(this, OwnObject, true).Position;
        m_Inertion *= 1 - Drag * Time.Delta;
        this.Flyer().SetInertionVector(m_Inertion);
        TweenAdaptive.Begin(GetTransform()).Position(m_Position, SecondsToTarget, OwnPosition).Go();
    }

    public override void AllTweensFinished()
    {
        m_F2 = true;
        MustFinish();
    }

    public override void Finalization()
    {
        RefreshBodies();
        m_Parent.CreatePlacementModel("Idle");
    }

    public override void Destruct()
    {
        base.Destruct();
        ColorDragonLogic.Instance?.UnregisterAutoFly(m_Parent);
        this.Flyer().SetFlyMode(false);
        FrameManager.Instance?.Unregister(HashText);
    }

    /// <summary>The frame rate is kept up only while the glide can be seen: a switched-off flyer stands still.</summary>
    public void HoldFrameRate(bool hold)
    {
        if (m_Destructed)
            return;
        if (hold)
            FrameManager.Instance?.Register(HashText);
        else
            FrameManager.Instance?.Unregister(HashText);
    }

    private bool IsOverShownFloor()
    {
        var floors = DestinationManager.Instance.m_FloorDynamicObjects;
        var floor = CameraControll.Instance.OrNull()?.Floorer.GetFloorByPosition(GetTransform().Position) ?? 0;
        return floor < 0 || floor >= floors.Length || floors[floor].IsActive;
    }

    public void SecFinished()
    {
        m_F1 = true;
        MustFinish();
    }

    public void MustFinish()
    {
        if (m_F1 && m_F2)
            base.AllTweensFinished();
    }
}
