using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;

namespace Lumo.Characters;

/// <summary>A head template, whose parts are copied onto a body's head bone.</summary>
public class CharacterHead : AdvancedMonoBehaviour_Old
{
    [Authored]
    private DataCharacterBase? m_Parameters;

    /// <summary>The data for a body that has none of its own, as when this head sits on an animal.</summary>
    public DataCharacterBase? Parameters() => m_Parameters;

    /// <summary>A copy of the named part under the bone, or null when this head has no such part.</summary>
    public Node? CopyTransforms(Node head, string objectPath, Vector3 disp = default, float scale = 1)
    {
        if (Node.Find(objectPath) is not { } source)
            return null;
        var copy = source.Copy(head);
        copy.Name = source.Name;
        copy.LocalPosition = (disp + source.LocalPosition) * scale;
        copy.LocalRotation = source.LocalRotation;
        copy.LocalScale = source.LocalScale * scale;
        copy.SetActive(true);
        return copy;
    }

    public void ApplyHeadNormal(Node head, Person character)
    {
        CopyTransforms(head, "HatTrigger");
        CopyTransforms(head, "FaceTrigger");
        CopyTransforms(head, "EyesMarkers");
        CopyTransforms(head, "NormalHead");

        var player = CopyTransforms(head, "Mouth")?.GetAllInChildren<ClipPlayer>(includeInactive: true).LastOrDefault();
        StaticRun<CharacterEmotions>(character, emotions => emotions.SetAnimation(player));

        var pictures = CopyTransforms(head, "Eyes");
        StaticRun<CharacterEyes>(character, eyes => eyes.SetEyes(pictures));
        var frown = CopyTransforms(head, "Brows")?.Find("Frown");
        StaticRun<CharacterEyes>(character, eyes => eyes.SetFrown(frown));

        CopyTransforms(head, "Hairs");
    }
}
