/*
 * Lets a finger drag the cord and flushes once per press. ActionDown stores where the press began,
 * ActionStay moves the cord by the distance from there and may flush on the way, and ActionUp
 * flushes if that has not happened, then springs the cord back. m_Flushed carries that fact from
 * drag to release, where it is cleared for the next press.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The toilet's pull cord: pulled down far enough, or only tapped, it flushes once, then springs back up.</summary>
public class ToiletCord : InteractableObject
{
    private const float LowestPull = -1.12f;
    private const float FlushPull = -1.1f;
    private const float SpringSeconds = 0.7f;
    private const float ResetSeconds = 0.05f;

    [Authored]
    private List<ParticleEmitter> m_Flush = [];

    private Vector3 m_LastPosition;
    private bool m_Flushed;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_LastPosition = position;
        // A cord still springing back is caught by the finger.
        Node.Get<TweenLocalPosition>()?.Enabled = false;
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        // Upward drags stay at 0 and long ones stop at -1.12: pressed at 3 and dragged to 1.5, the
        // pull of -1.5 becomes -1.12, which is past -1.1 and flushes.
        var pull = Maths.Clamp(position.Y - m_LastPosition.Y, LowestPull, 0);
        Node.LocalPosition = new Vector3(0, pull, position.Z - m_LastPosition.Z);
        if (pull < FlushPull && !m_Flushed)
            FlushToilet();
    }

    public void FlushToilet()
    {
        foreach (var water in m_Flush)
            water.Play();
        SoundManager.Instance.CreateAudio(CastleSounds.Floor3.ToiletFlush, 0, loop: false, Node, inGame: true);
        m_Flushed = true;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        if (!m_Flushed)
            FlushToilet();
        m_Flushed = false;
        TweenLocalPosition.Begin(Node, SpringSeconds, Vector3.Zero, Easing.EaseInOut);
    }

    /// <summary>
    /// Unlike a release, a reset brings the cord back without calling FlushToilet.
    /// </summary>
    public override void ResetState()
    {
        base.ResetState();
        m_Flushed = false;
        TweenLocalPosition.Begin(Node, ResetSeconds, Vector3.Zero, Easing.Linear);
    }
}
