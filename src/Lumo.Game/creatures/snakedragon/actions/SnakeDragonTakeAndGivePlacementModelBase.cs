using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>What the snake dragon takes, and whose trigger it goes on.</summary>
public class SnakeDragonTakeAndGivePlacementModelParams(
    ObjectBase? o,
    InteractableObject? giveComponent,
    InteractableObject? objectComponent
) : PlacementModelBaseParams
{
    public ObjectBase? Object = o;

    /// <summary>The character trigger that receives it.</summary>
    public InteractableObject? GiveComponent = giveComponent;

    /// <summary>The mount of the thing that goes on the trigger.</summary>
    public InteractableObject? ObjectComponent = objectComponent;
}

/// <summary>The dragon takes a thing with a clip of its own, carries it to a character and puts it on.</summary>
public class SnakeDragonTakeAndGivePlacementModelBase : SnakeDragonAnimationPlacementModelBase
{
    protected const float Speed = 3.5f;
    private const int FollowEvery = 5;
    private const int CheckEvery = 15;

    protected Vector3 m_EndPosition;
    protected Vector3 m_ObjectOffset;

    /// <summary>0 taking, 1 carrying, the largest int when done.</summary>
    protected int m_AnimationState;
    protected float m_StateTime;
    protected string m_TakeAnimationName = "LairTake";

    protected SnakeDragonTakeAndGivePlacementModelParams Give =>
        (SnakeDragonTakeAndGivePlacementModelParams)m_Parameters!;

    public override void Construct()
    {
        StartAnimation(m_TakeAnimationName, 0.5f);
        Neck.OpenJaw();
        m_AnimationState = 0;
    }

    public override void Update()
    {
        if (m_AnimationState == 0)
        {
            var thing = IsObjectStillAvailable();
            var target = IsTargetStillAvailable();
            if (thing && target)
                base.Update();
        }
        else if (m_AnimationState == 1)
            Carry();
    }

    public override void AnimationFinished()
    {
        Neck.SetAnimationAsTarget(false);
        Neck.CloseJaw();
        SnapObject();
        m_AnimationState = 1;
        CalcEndPosition();
    }

    // Run before each availability test, so it must bear a receiver or thing that has just gone.
    public void CalcEndPosition()
    {
        if (!Give.Object.Exists() || !Give.GiveComponent.Exists())
            return;
        m_ObjectOffset = SnakeDragonCarrying.HangingOffset(Give.Object);
        m_EndPosition = GetGivePosition() - SnakeDragonCarrying.MouthOffset(Dragon) + m_ObjectOffset;
    }

    public virtual Vector3 GetGivePosition() => Give.GiveComponent!.Node.Position;

    public virtual void SnapObject() => SnakeDragonCarrying.SnapIntoMouth(Dragon, Give.Object, m_ObjectOffset);

    public virtual void PlayExpresionForObject(DynamicObject obj) => PlayExpressionOn(obj, ExpressionType.Mad, 0.5f);

    public virtual bool IsObjectStillAvailable()
    {
        var lair = RegisterManager.Find<SnakeDragonLairRegistrator>();
        if (Give.Object.Exists() && lair?.GetObjects().ContainsValue(Give.Object!.Node) == true)
            return true;
        ExtraFinal(false);
        return false;
    }

    public virtual bool IsTargetStillAvailable()
    {
        var character = (Give.GiveComponent as CharacterTrigger)?.GetParentCharacter()?.Get<DynamicObject>();
        var island = RegisterManager.Find<SnakeDragonRegistrator>();
        if (character is not null && island?.GetCharacters().Contains(character) == true)
            return true;
        ExtraFinal(true);
        return false;
    }

    public virtual void MountObject()
    {
        // What the child took out of the mouth on the way is the child's.
        if (!SnakeDragonCarrying.InMouth(Dragon, Give.Object))
            ExtraFinal(false);
        else if (
            Give.GiveComponent is CharacterTrigger trigger
            && Give.ObjectComponent is Mount mount
            && trigger.CanMount(mount)
            && mount.CanBeMounted(trigger)
        )
            trigger.Mount(mount);
        else
            ExtraFinal(true);
    }

    public void ExtraFinal(bool drop)
    {
        Neck.CloseJaw();
        if (drop)
            SnakeDragonCarrying.DropFromMouth(Dragon, Give.Object);
        m_AnimationState = int.MaxValue;
        Logic.StartNewAction(false);
    }

    private void Carry()
    {
        // The receiver may walk about: follow it.
        if (Every(FollowEvery))
            CalcEndPosition();
        if (MoveHeadToward(m_EndPosition, Speed))
        {
            if (!IsTargetStillAvailable())
                return;
            MountObject();
            if (m_AnimationState != 1)
                return;
            m_AnimationState = int.MaxValue;
            Logic.StartNewAction(false);
        }
        else if (Every(CheckEvery))
            IsTargetStillAvailable();
    }
}
