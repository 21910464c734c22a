/*
 * Pairs the manager in each template, switched off or not, with every ParticleType except Null.
 * The first FaultOf fetches the effect's template from the manager's catalogue, the second
 * inspects it, and a null answer means there is nothing to report.
 */
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Particles;
using Lumo.Presentation;

namespace Lumo.Tools;

/// <summary>A particle manager has particles for every effect, and can size each landing splash.</summary>
internal sealed class EffectsHaveTemplates : ContentRule
{
    public override IEnumerable<string> Breaches(ContentSurvey content) =>
        from tree in content.Templates
        from manager in tree.Root.GetAllInChildren<ParticleManager>(includeInactive: true)
        from type in Enum.GetValues<ParticleType>()
        where type != ParticleType.Null
        let fault = FaultOf(type, manager.GetParameters())
        where fault != null
        select tree.Describe(manager.Node, $"the effect {type} {fault}");

    private static string? FaultOf(ParticleType type, DataParticleManager catalogue)
    {
        try
        {
            return FaultOf(type, catalogue.GetEffect(type));
        }
        catch (ContentException)
        {
            // Becoming a finding here keeps one unloadable template from ending the search through
            // the other effects.
            return "has a template that does not load";
        }
    }

    private static string? FaultOf(ParticleType type, Node? template)
    {
        if (template == null)
            return "has no template";
        if (template.GetInChildren<ParticleEmitter>(includeInactive: true) == null)
            return "has no emitter";
        // The enum's name alone decides, case included: a type whose name ends in "Width" needs
        // the extra component, others only an emitter.
        var isLanding = type.ToString().EndsWith("Width", StringComparison.Ordinal);
        return isLanding && template.GetInChildren<ParticleWidthByObjectBottom>(includeInactive: true) == null
            ? "needs a ParticleWidthByObjectBottom"
            : null;
    }
}
