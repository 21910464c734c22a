/*
 * Swings its own node up and down and switches the held things' click bodies as it goes.
 * SnapSilent starts the swing at the top with the other bodies off, and OnStep then moves the node
 * and flips the click bodies whenever the dip crosses OutOfReach. m_Snapped keeps the things whose
 * bodies were switched, so that Release and ResetState can turn them on again.
 */
using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>Plays peekaboo with what it holds, which can be caught only near the top of the swing.</summary>
public class SnapperHolderGhost : SnapperHolder
{
    /// <summary>
    /// Here the sine is -1, so the dip is -1 and the node stands at -(-1 + 1.5) = -0.5, its highest
    /// point.
    /// </summary>
    private const float TopPhase = 3 * MathF.PI / 2;
    private const float MiddleDepth = 1.5f;
    private const float OutOfReach = 0.4f;

    private readonly HashSet<Node> m_Snapped = [];

    /// <summary>Below 1 it lingers at both ends of the swing.</summary>
    [Authored]
    private float m_Pow = 0.2f;

    [Authored]
    private float m_Speed = 1;

    private bool m_Colliders;
    private float m_Time;
    private bool m_Update;

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        m_Update = m_Colliders = true;
        m_Time = TopPhase;
        var thing = ThingOf(snapper);
        EnableBodies(thing, clickBodies: false, on: false);
        m_Snapped.Add(thing);
    }

    public override void OnStep()
    {
        if (!m_Update)
            return;
        m_Time = (m_Time + m_Speed * Time.Delta) % MathF.Tau;
        var sine = MathF.Sin(m_Time);
        // The sign is put back afterwards because a fractional power of a negative number is NaN.
        // At a power of 0.2 a sine of 0.01 already gives a dip of about 0.4, so reach is lost
        // almost as soon as the sine turns positive.
        var dip = Maths.Sign(sine) * MathF.Pow(MathF.Abs(sine), m_Pow);
        Node.LocalPosition = new(0, -(dip + MiddleDepth), 0);

        var inReach = dip < OutOfReach;
        if (inReach == m_Colliders)
            return;
        m_Colliders = inReach;
        foreach (var thing in m_Snapped)
            EnableBodies(thing, clickBodies: true, inReach);
    }

    public override void Release(Snapper snapper)
    {
        m_Update = false;
        var thing = ThingOf(snapper);
        thing.EnableBodies(true, HashText);
        m_Snapped.Remove(thing);
        base.Release(snapper);
    }

    public override void ResetState()
    {
        base.ResetState();
        // A thing may have been destroyed while it was held.
        foreach (var thing in m_Snapped.Where(thing => thing.Exists()))
            thing.EnableBodies(true, HashText);
        m_Snapped.Clear();
    }

    private static Node ThingOf(Snapper snapper) => snapper.GetParentObject()?.Node ?? snapper.Node;

    private void EnableBodies(Node thing, bool clickBodies, bool on)
    {
        foreach (var body in thing.GetAllInChildren<PhysicsBody>(includeInactive: true))
        {
            if (body.GetBodyType() == PhysicsBodyType.Click == clickBodies)
                body.EnableBy(on, HashText);
        }
    }
}
