/*
 * Two sets of flame emitters are run here: steady ones that burn while the staff's parts are in
 * the holder's hands (IsAllDeparted), and dynamic ones that fire only in short blows. Mounting
 * lights the steady set and turns the holder's FakirDecisionType on; the animation's key frames
 * then time the blows with their sounds and faces; unmounting puts it all out again. Between
 * InvokeGui and InvokeGame, m_InGui keeps key frames from having any effect.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The fire-eater's staff: its ends burn while it is held, and the holder blows great flames from it.</summary>
public sealed class FakyroLazdaAM : DepartableAM, InvokeGameGuiInterface
{
    private const float DropTime = 1;
    private const float OpenTime = 2;
    private const float BlowTime = 1.5f;

    [Authored]
    private Node m_StableParticles = null!;

    [Authored]
    private Node m_DynamicParticles = null!;

    private bool m_InGui;

    public override void Init()
    {
        base.Init();
        SetFire(false);
    }

    public override void ResetState()
    {
        base.ResetState();
        SetFire(false);
        Blow(false);
        m_InGui = false;
    }

    public override void OnEnable() => SetFire(IsAllDeparted());

    public override void OnMountedSilent(CharacterTrigger trigger)
    {
        base.OnMountedSilent(trigger);
        if (!IsAllDeparted())
            return;
        SetFire(true);
        Decide<FakirDecisionType>(trigger, on: true);
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        // The parts are still in the holder's hands at this point.
        if (IsAllDeparted())
        {
            trigger
                .GetParentCharacter()
                ?.Run<CharacterEmotions>(static face =>
                    face.PlayExpression(ExpressionType.Neutral_NoSound, loop: false, silent: false, time: DropTime)
                );
            SetFire(false);
            Decide<FakirDecisionType>(trigger, on: false);
            // Cuts short a flame sound that is still running, so it does not outlast the hold.
            SoundManager.Instance.OrNull()?.StopEveryNotLoopedAudio(Node);
        }
        // Runs last so that the check above still finds the parts in the hands.
        base.OnUnMounted(trigger);
    }

    public override void AnimationKeyFrame(string key)
    {
        // Key frames count only while the staff is fully in hand and in the game, so a late one
        // cannot light a blow after SetFire(false).
        if (!IsAllDeparted() || m_InGui)
            return;
        switch (key)
        {
            case "FakyrOpen":
                Sound(CastleSounds.Floor2.OpenFlames);
                Face(ExpressionType.Open, OpenTime);
                // Ends a blow whose FakyrBlowEnd never arrived, before the next one begins.
                Blow(false);
                break;
            case "FakyrBlow":
                Blow(true);
                Sound(CastleSounds.Floor2.BlowFlames);
                Face(ExpressionType.Drink, BlowTime);
                break;
            case "FakyrBlowEnd":
                Blow(false);
                break;
        }
    }

    public void InvokeGui()
    {
        m_InGui = true;
        SetFire(false);
        Blow(false);
    }

    public void InvokeGame()
    {
        m_InGui = false;
        SetFire(IsAllDeparted());
    }

    /// <summary>
    /// Off puts out both sets; on lights only the steady one, because the dynamic flames wait for
    /// FakyrBlow.
    /// </summary>
    public void SetFire(bool e)
    {
        // Inactive nodes are included, so an emitter that is hidden now has the right state once
        // it is shown.
        foreach (var flame in m_StableParticles.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            flame.Emission = e;
        if (!e)
            Blow(false);
    }

    private void Blow(bool on)
    {
        foreach (var flame in m_DynamicParticles.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            flame.Emission = on;
    }

    private void Sound(string name) => SoundManager.Instance.CreateAudio(name, 0, false, Node, true);

    /// <summary>
    /// Does nothing when no trigger holds the staff or the trigger has no character.
    /// </summary>
    private void Face(ExpressionType expression, float time) =>
        m_MountTriggerParent
            ?.GetParentCharacter()
            ?.Run<CharacterEmotions>(face => face.PlayExpression(expression, loop: false, silent: true, time: time));
}
