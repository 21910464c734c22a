using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Care;

/// <summary>A brush: stroked over hair or a mane it makes the hair sparkle after it, and its owner laughs.</summary>
public class HorseBrush : DynamicBrush
{
    /// <summary>A frame's movement at or under this is the brush resting, not a stroke.</summary>
    private const float StrokeStep = 0.05f;

    /// <summary>The zones touched during this press, each of which laughs once.</summary>
    private readonly HashSet<HorseBrushEffect> m_Effect = [];

    public override void InteractionUpdate(object target, InteractionTimeEntity e, float step)
    {
        var zone = (HorseBrushEffect)target;
        var firstTime = m_Effect.Add(zone);
        if (!zone.Exists())
            return;
        if (step > StrokeStep)
            zone.DoEffect(Bristles(), firstTime);
        else
            zone.FinalizeEffect(false);
    }

    /// <summary>Where the brush meets the hair: the middle of its bristles, or where it is when it has none.</summary>
    public Vector3 Bristles() =>
        BodyQueries.OwnedBy(Node, PhysicsBodyType.BubblesSource) is [var bristles, ..]
            ? bristles.Node.Position
            : Node.Position;

    public override bool InteractionMustBeFinished(object target, InteractionTimeEntity e) => false;

    public override void InteractionRemoved(object target)
    {
        if (target is HorseBrushEffect zone && m_Effect.Contains(zone))
            zone.FinalizeEffect(false);
    }

    /// <summary>Letting go ends the stroke: the hair touched during the press fades out.</summary>
    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        foreach (var zone in m_Effect)
        {
            if (zone.Exists())
                zone.FinalizeEffect(false);
        }
        m_Effect.Clear();
    }

    public override void ResetState()
    {
        base.ResetState();
        m_Effect.Clear();
    }
}
