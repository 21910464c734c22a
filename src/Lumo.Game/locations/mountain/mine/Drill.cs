/*
 * Ties one clip and one looping sound to two ways of using the drill. Pressing and mounting both
 * start them through Run, and letting go and dismounting both stop them, so picture and sound
 * change together.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A hand drill that whirs and shakes while a finger holds it or someone carries it.</summary>
public class Drill : ArmsUpMount
{
    private const string ProcessClip = "Drill_Process";
    private const string IdleClip = "Drill_Idle";

    [Authored]
    protected ClipPlayer m_Animation = null!;

    /// <summary>
    /// Null until Init creates the loop, hence the null-conditional call in Run.
    /// </summary>
    protected AudioElement? m_DrillAudio;

    public AudioElement? GetAudio() => m_DrillAudio;

    public override void Init()
    {
        base.Init();
        m_DrillAudio = SoundManager.Instance.CreateAudioLoop(MountainSounds.Floor1.DwarfDrillLoop, Node, true);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        Run(true);
    }

    public override void OnMountedSilent(CharacterTrigger trigger)
    {
        base.OnMountedSilent(trigger);
        Run(true);
    }

    public override void ActionUp(Vector3 position)
    {
        // Stopping comes before the base call, the reverse of ActionDown, so the drill is already
        // idle when the base class handles the release.
        Run(false);
        base.ActionUp(position);
    }

    public override void OnUnMounted(CharacterTrigger trigger)
    {
        Run(false);
        base.OnUnMounted(trigger);
    }

    private void Run(bool on)
    {
        m_Animation.Play(on ? ProcessClip : IdleClip);
        m_DrillAudio?.Pause(!on);
    }
}
