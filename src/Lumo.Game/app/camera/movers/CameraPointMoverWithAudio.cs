/*
 * Plays one sound as a flight starts and another near or at its end, with a separate pair for each
 * direction. The overridden hooks split the work: a threshold above zero leaves the second sound
 * to the distance check, and any other leaves it to the end hook, so the two do not both play it.
 */
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>A flight with a sound at each end; the last may come a little before the view arrives.</summary>
public sealed class CameraPointMoverWithAudio : CameraPointMover
{
    private string m_Up1 = PickSounds.Null;
    private string m_Up2 = PickSounds.Null;
    private string m_Down1 = PickSounds.Null;
    private string m_Down2 = PickSounds.Null;
    private bool m_DChecked;
    private bool m_DChecked2;
    private float m_Predistance;
    private float m_Predistance2;

    public void SetAudioParams(
        string liftup1,
        string liftup2,
        string liftdown1,
        string liftdown2,
        float predistance,
        float predistance2
    )
    {
        (m_Up1, m_Up2, m_Down1, m_Down2) = (liftup1, liftup2, liftdown1, liftdown2);
        (m_Predistance, m_Predistance2) = (predistance, predistance2);
    }

    protected override void StartMoveAudio(bool back) => Play(back ? m_Down1 : m_Up1);

    protected override void CheckD(float distance, bool back)
    {
        // The ref makes the write below land in the field of the direction in flight, so later
        // checks in that direction stay silent.
        ref var played = ref back ? ref m_DChecked2 : ref m_DChecked;
        if (played || distance >= Predistance(back))
            return;
        played = true;
        Play(back ? m_Down2 : m_Up2);
    }

    protected override void EndMoveAudio(bool back)
    {
        if (Predistance(back) <= 0)
            Play(back ? m_Down2 : m_Up2);
    }

    private float Predistance(bool back) => back ? m_Predistance2 : m_Predistance;

    private void Play(string sound)
    {
        // Earlier one-shots on the node are cut first, so the end sound replaces a start sound
        // still running.
        SoundManager.Instance.StopEveryNotLoopedAudio(Node);
        SoundManager.Instance.CreateAudio(sound, delay: 0, loop: false, Node, inGame: false);
    }
}
