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
    private const float SlowestBeat = 0.1f;
    private const float BeatRange = 0.2f;

    private readonly FlyerFlight m_Flight = new();

    /// <summary>The id of a saved caller that was not there yet when the dragon was loaded.</summary>
    private string? m_MissingCaller;

    public CallBaseParameters CallParameters => m_Flight.CallParameters;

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
        m_Flight.SetOff(OwnPosition, m_Parent, Hash, Caller);
        SetProcessing(true);
    }

    public override void Update()
    {
        if (m_Parameters is null)
            return;
        var distance = m_Flight.Step(OwnPosition, Dragon.GetVelocity(), out var moved);
        AutoFlipUpdate(moved, distance);
        Dragon.SetVelocity(FlyerFlight.KeptMomentum * moved);
        var beat = Maths.Clamp01((FlyerFlight.KeptMomentum * moved.Length() - SlowestBeat) / BeatRange);
        Run<ColorDragonAnimator>(animator => animator.SetFlySpeed(beat));
        if (m_Flight.HasArrived())
            Caller?.ResolveCall(m_Parent);
    }

    public override void FixedUpdate()
    {
        if (m_Parameters is null)
            return;
        m_Flight.FixedStep(Caller, m_Flight.CallParameters.Hash, RefreshBodies);
    }

    /// <summary>
    /// Turns the dragon the way it goes, or toward the caller's centre when near its target. It turns at most once a
    /// second and never in the first second of the flight.
    /// </summary>
    public void AutoFlipUpdate(Vector2 inertion, float distance)
    {
        m_Flight.FlipTime += Time.Delta;
        var right = inertion.X > 0;
        m_Flight.ExchangeDirectionTime += Time.Delta;
        if (distance < FlyerFlight.FacingDistance)
            right = m_Flight.CallParameters.Center.X > OwnPosition.GetGamePosition().X;
        if (m_Flight.ExchangeDirectionTime <= FlyerFlight.SecondsBetweenTurns)
            return;
        foreach (var dragger in m_Parent.GetAll<ColorDragonFlipDragger>())
        {
            if (dragger.GetFlip() == right)
                continue;
            if (m_Flight.FlipTime > FlyerFlight.SecondsBetweenTurns)
                dragger.SetFlip(right);
            m_Flight.ExchangeDirectionTime = 0;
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
