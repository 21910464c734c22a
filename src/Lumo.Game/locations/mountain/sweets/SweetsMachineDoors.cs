/*
 * Runs one clip in both directions: a press plays it backwards from its end, letting go plays it
 * forwards from its start. Press and release each check the machine anew, so neither moves the
 * doors once an ice cream is inside.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The sliding doors in front of the ice-cream machine: they part while pressed, and only while it is empty.</summary>
public class SweetsMachineDoors : InteractableObject
{
    [Authored]
    private SweetsMachine m_Machine = null!;

    [Authored]
    private ClipPlayer m_Animation = null!;

    [Authored]
    private string m_DoorsAnimation = "SweetsMachine_IceCreamDoors";

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        Slide(from: 1, speed: -1);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Slide(from: 0, speed: 1);
    }

    private void Slide(float from, float speed)
    {
        if (!CanSlide() || m_Animation[m_DoorsAnimation] is not { } doors)
            return;
        m_Animation.Play(m_DoorsAnimation);
        // Set after Play, on the state of the clip just started; letting go halfway jumps to 0 and
        // runs on from there.
        doors.NormalizedTime = from;
        doors.Speed = speed;
        SoundManager.Instance.CreateAudio(MountainSounds.Floor2.IceMachineDoorSlide, 0, false, Node, true);
    }

    /// <summary>
    /// The doors may interrupt their own clip, but no other clip on this player.
    /// </summary>
    private bool CanSlide() =>
        m_Machine.GetAnySnappedSnapper() is null
        && (!m_Animation.IsPlaying || m_Animation.IsPlayingClip(m_DoorsAnimation));
}
