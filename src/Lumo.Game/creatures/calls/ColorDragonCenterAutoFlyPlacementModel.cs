using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>
/// A built dragon flies to whatever called it, far behind the things on the ground, gathering speed on the way and
/// swinging a little past its target before it settles. It faces its way, or the caller once it is near, and hands
/// itself to the caller on arrival. Its caller is kept over a save, so the flight goes on after a load.
/// </summary>
public class ColorDragonCenterAutoFlyPlacementModel : DragonIdleStandingPlacementModel
{
    private const float NearestDepth = -30;
    private const float FarthestDepth = -25;
    private const float Thrust = 0.6f;
    private const float SlowingDistance = 3;
    private const float KeptMomentum = 0.95f;

    /// <summary>This near its target the dragon faces the caller's centre, not the way it drifts.</summary>
    private const float FacingDistance = 2;
    private const float SecondsBetweenTurns = 1;
    private const float SlowestBeat = 0.1f;
    private const float BeatRange = 0.2f;
    private const int StepsPerRefresh = 7;
    private const int StepsPerViewTest = 9;

    private readonly CallBaseParameters m_CallParameters = new();
    private float m_ExchangeDirectionTime;
    private Vector3 m_Position;
    private float m_Zet;
    private float m_FlipTime;

    /// <summary>The id of a saved caller that was not there yet when the dragon was loaded.</summary>
    private string? m_MissingCaller;

    public CallBaseParameters CallParameters => m_CallParameters;

    private ColorDragonCallBase? Caller => (m_Parameters as LeviathanInertionCallParameters)?.m_Caller.OrNull();

    private ColorDragonBehaviourModel Dragon => (ColorDragonBehaviourModel)m_Parent;

    /// <summary>A dragon made again from a save has no caller yet: it sets off in <see cref="ApplyState"/>.</summary>
    public override void Construct()
    {
        if (m_Parameters is null)
            return;
        ColorDragonLogic.Instance?.RegisterAutoFly(m_Parent);
        base.Construct();
        LeviathanInertionAutoFlyPlacementModel.TakeOff(GetTransform(), OwnObject);
        m_Zet = Rng.Range(NearestDepth, FarthestDepth);
        m_Position = OwnPosition.GetGamePosition().WithZ(m_Zet);
        OwnPosition.SetGamePosition(m_Position);
        (m_CallParameters.Model, m_CallParameters.Hash) = (m_Parent, Hash);
        Caller?.FlyerStart(m_CallParameters);
        SetProcessing(true);
    }

    public override void Update()
    {
        if (m_Parameters is null)
            return;
        var old = m_Position;
        var target = m_CallParameters.Position.XY();
        var distance = Vector2.Distance(old.XY(), target);
        var step = MathF.Min(distance, SlowingDistance) / SlowingDistance * Time.Delta * Thrust;
        var now = Maths.MoveTowards(old.XY(), target, step) + Dragon.GetVelocity();
        m_Position = now.WithZ(m_Zet);
        OwnPosition.SetGamePosition(m_Position);

        var moved = m_Position - old;
        AutoFlipUpdate(moved.XY(), distance);
        Dragon.SetVelocity(KeptMomentum * moved.XY());
        var beat = Maths.Clamp01((KeptMomentum * moved.Length() - SlowestBeat) / BeatRange);
        Run<ColorDragonAnimator>(animator => animator.SetFlySpeed(beat));

        var left = Vector2.Abs(target - now);
        if (left.X < m_CallParameters.ResolveDistance.X && left.Y < m_CallParameters.ResolveDistance.Y)
            Caller?.ResolveCall(m_Parent);
    }

    public override void FixedUpdate()
    {
        if (m_Parameters is null)
            return;
        Caller?.FlyerFixedUpdate(m_CallParameters);
        // The hash spreads the work of a flock over different steps.
        var turn = m_CallParameters.Hash + AdvancedTime.Instance.GetFixedFrame();
        if ((turn + 2) % StepsPerRefresh == 0)
            RefreshBodies();
        if ((turn + 3) % StepsPerViewTest == 0)
            LeviathanInertionAutoFlyPlacementModel.JumpIntoView(ref m_Position, m_CallParameters.Position);
    }

    /// <summary>
    /// Turns the dragon the way it goes, or toward the caller's centre when near its target. It turns at most once a
    /// second and never in the first second of the flight.
    /// </summary>
    public void AutoFlipUpdate(Vector2 inertion, float distance)
    {
        m_FlipTime += Time.Delta;
        var right = inertion.X > 0;
        m_ExchangeDirectionTime += Time.Delta;
        if (distance < FacingDistance)
            right = m_CallParameters.Center.X > OwnPosition.GetGamePosition().X;
        if (m_ExchangeDirectionTime <= SecondsBetweenTurns)
            return;
        foreach (var dragger in m_Parent.GetAll<ColorDragonFlipDragger>())
        {
            if (dragger.GetFlip() == right)
                continue;
            if (m_FlipTime > SecondsBetweenTurns)
                dragger.SetFlip(right);
            m_ExchangeDirectionTime = 0;
        }
    }

    public override void RefreshActionAnimation()
    {
        base.RefreshActionAnimation();
        Run<CharacterAnimator>(static animator => animator.SetMainAnimation("Fly"));
    }

    public override void Destruct()
    {
        ColorDragonLogic.Instance?.UnregisterAutoFly(m_Parent);
        base.Destruct();
        SetProcessing(false);
    }

    public override string GetState() =>
        RecordJson.Write(new LeviathenCenterAutoFlyMicroSaveData { Caller = Caller?.GetParentObject()?.GetId() ?? "" });

    /// <summary>Flies on to the saved caller; one not found yet is looked for again once the load is done.</summary>
    public override void ApplyState(string state)
    {
        var id = state.Length == 0 ? "" : RecordJson.Read<LeviathenCenterAutoFlyMicroSaveData>(state).Caller;
        if (!SetOffTo(id))
            m_MissingCaller = id;
    }

    /// <summary>The load is done: a caller still missing lets the dragon decide for itself.</summary>
    public void PostLoad()
    {
        if (m_MissingCaller is not { } id || m_Destructed)
            return;
        m_MissingCaller = null;
        if (!SetOffTo(id))
            m_Parent.CreatePlacementModel("PostDrag");
    }

    private bool SetOffTo(string? id)
    {
        if (LeviathanInertionAutoFlyPlacementModel.FindCaller(id) is not { } caller)
            return false;
        m_Parameters = new LeviathanInertionCallParameters(caller);
        Construct();
        return true;
    }
}
