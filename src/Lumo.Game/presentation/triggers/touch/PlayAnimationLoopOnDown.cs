/*
 * Plays the clip player from press to release, and puts the named clip back to its first frame on
 * release, load and reset. Enabling does so too, except during a press, which would otherwise be
 * cut short.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>Plays a clip for as long as it is held, and shows its first frame otherwise.</summary>
public sealed class PlayAnimationLoopOnDown : InteractableObject
{
    [Authored]
    private ClipPlayer m_AnimationToPlay = null!;

    [Authored]
    private string m_AnimName = "";

    public override void OnEnable()
    {
        base.OnEnable();
        if (!m_Pressed)
            Rewind();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_AnimationToPlay.Play();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Rewind();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        Rewind();
    }

    public override void ResetState()
    {
        base.ResetState();
        Rewind();
    }

    private void Rewind()
    {
        // The order matters: the time is zeroed before Sample, so that the pose applied is the
        // first frame's, and only then does playing stop.
        m_AnimationToPlay[m_AnimName]?.NormalizedTime = 0;
        m_AnimationToPlay.Sample(m_AnimName);
        m_AnimationToPlay.Stop();
    }
}
