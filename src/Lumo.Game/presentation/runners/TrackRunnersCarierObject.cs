/*
 * Carries an existing scene node along the track, so the Pass overrides write to m_Transform
 * rather than to the component's own node. SetTransform has to come before the first step. The
 * carried bodies are on only between MoveStart and MoveEnd.
 */
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>One journey of a carried node, which can be touched on its way.</summary>
public sealed class TrackRunnersCarierObject : TrackRunner
{
    /// <summary>Why the carried node's bodies are off.</summary>
    public const string Reason = "Track";
    private const float InFrontOfRunners = 0.1f;

    private Node m_Transform = null!;

    public void SetTransform(Node t)
    {
        m_Transform = t;
        m_Transform.EnableBodies(false, Reason);
    }

    protected override void MoveStart() => m_Transform.EnableBodies(true, Reason);

    /// <summary>
    /// The base version is not called, because it would destroy Node, which is the source's own
    /// node; only this component goes.
    /// </summary>
    protected override void MoveEnd()
    {
        PassScale(Vector3.Zero);
        m_Transform.EnableBodies(false, Reason);
        m_Runners.Unregister(this);
        Destroy();
    }

    protected override void PassRotation(Vector3 r) => m_Transform.RefitBodies();

    protected override void PassScale(Vector3 s) => m_Transform.LocalScale = s.WithY(Math.Abs(s.Y));

    protected override void PassPosition(Vector3 p) => m_Transform.Position = p.WithZ(p.Z - InFrontOfRunners);

    protected override void PassOrentation(int o) { }
}
