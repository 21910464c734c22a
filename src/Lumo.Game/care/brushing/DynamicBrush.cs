using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Care;

/// <summary>A tool drawn through hair: it sounds while it strokes, and serves the hair zones it touches.</summary>
public class DynamicBrush : LoopSoundWhileDraggingWithInteractionTargets
{
    /// <summary>The kinds of hair this tool is meant for, as designers note them.</summary>
    [Authored]
    protected List<DynamicBrushType> m_Affects = [];

    public override void OnCreate() => SetType(typeof(HorseBrushEffect));

    public override bool InteractionTest(object target) => true;
}
