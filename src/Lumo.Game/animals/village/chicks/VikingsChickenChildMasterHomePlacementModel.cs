using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Animals;

/// <summary>A chick whose grown bird is away runs home and stays in until the bird is back in the yard.</summary>
public class VikingsChickenChildMasterHomePlacementModel : VikingsChickenChildAutoPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        if (GroundPath.Instance is { } path)
            WalkTo(path.GetHomePosition().XY());
    }

    public override void FixedUpdate()
    {
        if (!VikingsChickenChildBehviourModel.InterruptMasterGotInToPerimeter(Chick, m_Hash, "IdleGround"))
            VikingsChickenChildBehviourModel.InterruptMasterDragedInToPerimeter(Chick, m_Hash, "MasterDrag");
    }

    /// <summary>Away from a save, a chick on its way home is indoors at once.</summary>
    protected override void FinishAtOnce() => FinishWalk();

    /// <summary>The walk home, so that a chick saved on its way goes on after a load, and one indoors stays in.</summary>
    public override string GetState() => GetWalkState();

    public override void ApplyState(string state)
    {
        if (ResumeWalk(state) == true)
            EndPointReached();
    }

    /// <summary>In at the door: the chick is neither seen nor touched, and keeps quiet.</summary>
    public override void EndPointReached()
    {
        GetTransform().LocalScale = Vector3.Zero;
        RunChilds<PhysicsBody>(body => body.EnableBy(false, HashText));
        Run<AnimalsAutoEmotions>(static calls => calls.StopAuto());
    }

    public override void Destruct()
    {
        base.Destruct();
        GetTransform().LocalScale = Vector3.One;
        RunChilds<PhysicsBody>(body => body.EnableBy(true, HashText));
        Run<AnimalsAutoEmotions>(static calls => calls.StartAuto());
    }
}
