using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>A grown bird in a finger's hold, telling its chicks where it is one movement behind the finger.</summary>
public class ComplexBirdDragPLacementModel : LeviathanInertionDragPlacementModel
{
    public override void Construct()
    {
        this.TellFlying();
        base.Construct();
        this.PlayClip("Idle");
    }

    public override void ProcessMovement(Vector3 finger, bool instant)
    {
        this.TellFlying();
        base.ProcessMovement(finger, instant);
    }

    public override void Destruct()
    {
        this.TellNotFlying();
        base.Destruct();
    }
}

/// <summary>A grown bird gliding on after it was let go: its chicks see it where the glide began.</summary>
public class ComplexBirdGravityBehaviourModel : LeviathanInertionGravityPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        this.TellFlying();
    }

    public override void Destruct()
    {
        base.Destruct();
        this.TellNotFlying();
    }
}

/// <summary>A grown bird let go in the air takes wing: it goes straight on into the glide.</summary>
public class ComplexBirdPostDragFlyPlacementModel : LeviathanInertionPostDragPlacementModel
{
    public override void Construct()
    {
        this.PlayClip("Run");
        this.TellFlying();
        base.Construct();
    }

    public override void Destruct()
    {
        this.TellNotFlying();
        base.Destruct();
    }

    public override void Finalization()
    {
        RefreshBodies();
        m_Parent.CreatePlacementModel("Idle");
    }
}

/// <summary>A grown bird hovering where its glide ended, its wings going.</summary>
public class ComplexBirdIdleFlyPlacementModel : LeviathanInertionIdlePlacementModel
{
    public override void Construct()
    {
        this.PlayClip("Run");
        this.TellFlying();
        base.Construct();
    }

    public override void Destruct()
    {
        this.TellNotFlying();
        base.Destruct();
    }
}

/// <summary>A grown bird let go on the ground drops onto it, and then rests.</summary>
public class ComplexBirdPostDragGroundPlacementModel : StandardGravityPlacementModel;

/// <summary>A grown bird resting on the ground, where its chicks gather; on ground the birds keep off, alone.</summary>
public class ComplexBirdIdleGroundPlacementModel : StandardIdlePlacementModel
{
    public override void Construct()
    {
        base.Construct();
        this.PlayClip("Idle");
        if (GetTransform().Parent is { } parent && parent.Get<NoChickenGroundMarker>() is null)
            this.TellResting();
    }

    public override void Destruct()
    {
        base.Destruct();
        this.TellNotResting();
    }
}
