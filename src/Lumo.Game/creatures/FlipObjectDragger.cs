using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Creatures;

public class HorseDraggerMSD : StateMicroSaveData
{
    public bool Flip;
}

/// <summary>Turns a creature to face the way it is dragged. Flipped means facing right.</summary>
public class FlipObjectDragger : ObjectDragger
{
    /// <summary>Turns a frame's sideways movement into the speed that the threshold is given in.</summary>
    private const float SpeedScale = 4;

    [Authored]
    public float m_DirrectionChangeThreshold = 0.6f;

    /// <summary>A rider's seat that is mirrored together with the model.</summary>
    [Authored]
    public Node? m_CharacterSnapperHolderTransform;

    [Authored]
    public Node m_Model = null!;

    /// <summary>The art faces right.</summary>
    [Authored]
    public bool m_Invert;

    protected Vector2 m_LastPosition;
    protected bool m_Flip;

    /// <summary>-1 when the draggers on a node have turned it round, otherwise 1.</summary>
    public static float Mirroring(Node node)
    {
        var sign = 1f;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is FlipObjectDragger { m_Flip: true })
                sign = -sign;
        }
        return sign;
    }

    public bool GetFlip() => m_Flip;

    public override void ActionDown(Vector3 position, int finger)
    {
        m_LastPosition = Node.Position.XY();
        m_Pressed = true;
    }

    public override void ActionStay(Vector3 position)
    {
        var speed = (Node.Position.X - m_LastPosition.X) * SpeedScale;
        m_LastPosition = Node.Position.XY();
        SetFlip(m_Flip ? speed >= -m_DirrectionChangeThreshold : speed > m_DirrectionChangeThreshold);
    }

    public virtual void SetFlip(bool flip)
    {
        if (flip == m_Flip)
            return;
        m_Flip = flip;
        Mirror(m_Model);
        if (m_CharacterSnapperHolderTransform.Exists())
            Mirror(m_CharacterSnapperHolderTransform);
        RunChilds<PhysicsBody>(body => body.Refresh());
    }

    // Unflipped through the mirror first: clearing the flag alone would leave the model turned round.
    public override void ResetState()
    {
        base.ResetState();
        SetFlip(false);
        m_LastPosition = Vector2.Zero;
    }

    public override StateMicroSaveData? GetState() => new HorseDraggerMSD { Flip = m_Flip };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not HorseDraggerMSD saved)
            return;
        // There and back, so that the mirroring is applied whatever the flag said.
        SetFlip(!saved.Flip);
        SetFlip(saved.Flip);
    }

    private void Mirror(Node part) =>
        part.LocalScale = part.LocalScale.WithX(MathF.Abs(part.LocalScale.X) * (m_Flip == m_Invert ? 1 : -1));
}
