using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The thing that the snake dragon picks up and puts somewhere.</summary>
public class SnakeDragonTakeAndPlacePlacementModelParams(ObjectBase? o) : PlacementModelBaseParams
{
    public ObjectBase? Object = o;
}

/// <summary>The head reaches a thing, snaps it into the mouth, and a clip swings it away to where it is dropped.</summary>
public class SnakeDragonTakeAndPlacementModelBase : SnakeDragonAnimationPlacementModelBase
{
    protected const float Speed = 3.5f;
    protected const int CheckEvery = 15;
    private const float HoldTime = 0.4f;
    private const float PlacingJitter = 0.15f;
    private const float PlacingFade = 1.5f;

    protected Vector3 m_EndPosition;
    protected Vector3 m_ObjectOffset;

    /// <summary>0 reaching, 1 holding, 2 placing, 3 given up, the largest int when done.</summary>
    protected int m_AnimationState;
    protected float m_StateTime;
    protected string m_IniAnimationName = "";

    /// <summary>About when the placing clip has brought the thing where it goes.</summary>
    protected float m_IniAnimationTime = 1.75f;

    protected ObjectBase? Target => ((SnakeDragonTakeAndPlacePlacementModelParams?)m_Parameters)?.Object;

    public override void Construct()
    {
        CalcEndPosition();
        Neck.SetAnimationAsTarget(false);
        SetProcessing(true);
        Neck.OpenJaw();
        m_AnimationState = 0;
    }

    public override void Update()
    {
        switch (m_AnimationState)
        {
            case 0:
                Reach();
                break;
            case 1:
                m_StateTime -= Time.Delta;
                if (m_StateTime > 0)
                    return;
                StartAnimation(m_IniAnimationName, PlacingFade);
                m_StateTime = Rng.Range(m_IniAnimationTime - PlacingJitter, m_IniAnimationTime + PlacingJitter);
                m_AnimationState = 2;
                break;
            case 2:
                m_StateTime -= Time.Delta;
                if (m_StateTime > 0)
                    return;
                Place();
                break;
        }
    }

    // Run before each availability test, so it must bear a thing that has just gone.
    public virtual void CalcEndPosition()
    {
        if (!Target.Exists() || Target!.Get<ObjectBottom>() is not { } bottom)
            return;
        m_ObjectOffset = SnakeDragonCarrying.HangingOffset(Target);
        m_EndPosition = bottom.Node.Position + m_ObjectOffset - SnakeDragonCarrying.MouthOffset(Dragon);
    }

    public virtual void SnapObject()
    {
        foreach (var behaviour in Target?.GetAll<BehaviourModelBase>() ?? [])
            behaviour.UnLockForced();
        SnakeDragonCarrying.SnapIntoMouth(Dragon, Target, m_ObjectOffset);
    }

    public virtual void PlayExpresionForObject(DynamicObject obj) => PlayExpressionOn(obj, ExpressionType.Mad, 0.5f);

    public virtual bool IsObjectStillAvailable()
    {
        var island = RegisterManager.Find<SnakeDragonRegistrator>();
        if (Target is DynamicObject thing && thing.Exists() && island?.GetCharacters().Contains(thing) == true)
            return true;
        ExtraFinalize();
        return false;
    }

    public void ExtraFinalize()
    {
        Neck.CloseJaw();
        m_AnimationState = int.MaxValue;
        Logic.StartNewAction(false);
    }

    /// <summary>The thing is let go where the clip has taken it.</summary>
    protected virtual void Drop(DynamicObject thing)
    {
        SnakeDragonCarrying.Drop(thing.Node);
        PlayExpresionForObject(thing);
    }

    protected virtual void Reach()
    {
        if (Every(CheckEvery))
            CalcEndPosition();
        if (MoveHeadToward(m_EndPosition, Speed))
        {
            if (!IsObjectStillAvailable())
                return;
            Neck.CloseJaw();
            SnapObject();
            if (m_AnimationState != 0)
                return;
            m_StateTime = HoldTime;
            m_AnimationState = 1;
        }
        else if (Every(CheckEvery))
            IsObjectStillAvailable();
    }

    private void Place()
    {
        m_AnimationState = int.MaxValue;
        // One the child has taken out of the mouth meanwhile stays in the finger.
        if (Target is DynamicObject thing && SnakeDragonCarrying.InMouth(Dragon, thing))
            Drop(thing);
        Logic.StartNewAction(false);
    }
}
