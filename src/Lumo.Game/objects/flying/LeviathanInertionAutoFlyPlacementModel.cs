using Lumo.Application;
using Lumo.Characters;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Foundation;
using Lumo.Locations;

namespace Lumo.Objects;

public class LeviathanInertionCallParameters(ColorDragonCallBase caller) : PlacementModelBaseParams
{
    public ColorDragonCallBase m_Caller = caller;
}

public class LeviathenCenterAutoFlyMicroSaveData : StateMicroSaveData
{
    /// <summary>The id of the object that holds the caller.</summary>
    public string? Caller;
}

/// <summary>A summoned flyer makes its own way to where its caller wants it.</summary>
public class LeviathanInertionAutoFlyPlacementModel : StandardIdlePlacementModel
{
    private const float PoseSeconds = 0.3f;
    private const float ViewMargin = 3;

    protected readonly FlyerFlight m_Flight = new();

    protected ColorDragonCallBase? Caller => (m_Parameters as LeviathanInertionCallParameters)?.m_Caller.OrNull();

    /// <summary>A loaded flight has no caller yet, and starts in <see cref="ApplyState"/>.</summary>
    public override void Construct()
    {
        if (Caller is not { } caller)
            return;
        var node = GetTransform();
        ColorDragonLogic.Instance?.RegisterAutoFly(m_Parent);
        base.Construct();
        TakeOff(node, OwnObject);
        m_Flight.SetOff(OwnPosition, m_Parent, Hash, caller);
        SetProcessing(true);
        this.Flyer().SetFlyMode(true);
    }

    public override void Update()
    {
        if (Caller is not { } caller)
        {
            GiveUp();
            return;
        }
        var distance = m_Flight.Step(OwnPosition, this.Flyer().GetInertionVector(), out var moved);
        var now = m_Flight.Position.X;
        var near = distance < FlyerFlight.FacingDistance;
        Face(right: near ? m_Flight.CallParameters.Center.X > now : moved.X > 0);
        this.Flyer().SetInertionVector(FlyerFlight.KeptMomentum * moved);
        if (m_Flight.HasArrived())
            caller.ResolveCall(m_Parent);
    }

    public override void FixedUpdate() => m_Flight.FixedStep(Caller, Hash, RefreshBodies);

    public override void RefreshActionAnimation() =>
        Run<CharacterAnimator>(static animator => animator.SetMainAnimation("Fly"));

    public override void Destruct()
    {
        this.Flyer().SetFlyMode(false);
        ColorDragonLogic.Instance?.UnregisterAutoFly(m_Parent);
        base.Destruct();
        SetProcessing(false);
    }

    public override string GetState() =>
        RecordJson.Write(new LeviathenCenterAutoFlyMicroSaveData { Caller = Caller?.GetParentObject()?.GetId() ?? "" });

    public override void ApplyState(string state)
    {
        var id = state.Length == 0 ? "" : RecordJson.Read<LeviathenCenterAutoFlyMicroSaveData>(state).Caller;
        if (FindCaller(id) is { } caller)
            m_Parameters = new LeviathanInertionCallParameters(caller);
        if (Caller is null)
            GiveUp();
        else
            Construct();
    }

    private void GiveUp()
    {
        this.Flyer().SetInertionVector(Vector2.Zero);
        RefreshBodies();
        m_Parent.CreatePlacementModel("Idle");
    }

    private void Face(bool right)
    {
        m_Flight.FlipTime += Time.Delta;
        m_Flight.ExchangeDirectionTime += Time.Delta;
        if (
            m_Flight.ExchangeDirectionTime <= FlyerFlight.SecondsBetweenTurns
            || m_Flight.FlipTime <= FlyerFlight.SecondsBetweenTurns
        )
            return;
        m_Flight.ExchangeDirectionTime = 0;
        foreach (var dragger in m_Parent.GetAll<FlipObjectDragger>())
        {
            if (dragger.GetFlip() != right)
                dragger.SetFlip(right);
        }
    }

    /// <summary>Straightens a flyer that sets off and lifts it among the things in the air.</summary>
    public static void TakeOff(Node node, DynamicObject thing)
    {
        TweenAdaptive
            .Begin(node)
            .Stop()
            .LocalScale(Vector3.One, PoseSeconds)
            .LocalRotation(thing.GetIdleRotation(), PoseSeconds)
            .Go();
        node.SetParent(Stage.FindFirst<PandoraBallDynamicObjectsMarker>()?.Node);
    }

    /// <summary>The caller on the thing of that id; the last of them where it has several.</summary>
    public static ColorDragonCallBase? FindCaller(string? id)
    {
        ColorDragonCallBase? found = null;
        RegisterManager
            .Find<AllObjectsRegistrator>()
            ?.GetObjectByKey(id ?? "")
            ?.RunChildsObjectScope<ColorDragonCallBase>(caller => found = caller);
        return found;
    }

    /// <summary>
    /// Out of sight a flyer jumps towards its target, so that the child does not wait for it. While its location
    /// loads it makes no jump: the view is not placed yet, and the flyer must be found where it was saved.
    /// </summary>
    public static void JumpIntoView(ref Vector3 position, Vector3 target)
    {
        if (CameraControll.Instance.OrNull() is not { } view || GamePlayState.IsLocationLoading)
            return;
        var centre = view.GetCamera().Node.Position.X;
        var halfWidth = view.GetAspectRation() * view.GetOrthoSize() + ViewMargin;
        if (MathF.Abs(position.X - centre) <= halfWidth)
            return;
        var toTarget = target.X - position.X;
        var heading = Maths.Sign(toTarget);
        var jump = MathF.Abs(position.X - (centre - heading * halfWidth));
        if (MathF.Abs(toTarget) > jump)
            position.X += heading * jump;
    }
}
