using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// One of the raft's five bins: rubbish of its own kind shrinks into it and lights its lamp; any other kind is
/// refused with a buzz and a frown.
/// </summary>
public class RaftTrashCan : TrashCan
{
    public const string HintKey = "TrashDynamic";
    private const float FaceDelay = 1;

    [Authored]
    private RaftTablo m_Tablo = null!;

    [Authored]
    private RaftEmotions m_Emotions = null!;

    /// <summary>Its lamp on the board.</summary>
    [Authored]
    private int m_Index;

    [Authored]
    private TrashType m_TrashType;

    public TrashType GetTrashType() => m_TrashType;

    public override void Snap(Snapper snapper)
    {
        if (snapper.GetParentObject() is DynamicObject thing && thing.GetTrashType() == m_TrashType)
        {
            base.Snap(snapper);
            m_Tablo.EnableLight(m_Index, true, silent: false);
            HintsManager.Instance.OrNull()?.FinalizeKey(HintKey);
            StartRoutine(DelayedMethod(() => m_Emotions.TrashAdded(true), FaceDelay));
            return;
        }
        SoundManager.Instance.CreateAudio(VikingSounds.Error, 0, false, Node, true);
        m_Emotions.TrashAdded(false);
    }
}
