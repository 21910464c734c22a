using Lumo.Engine.Content;

namespace Lumo.Tools;

/// <summary>Every scene, template, asset, drawing and text can be made from what is written.</summary>
internal sealed class EverythingLoads : ContentRule
{
    public override IEnumerable<string> Breaches(ContentSurvey content) => content.Problems;
}
