/*
 * Walks the characters of the scene and the templates and warns about each gap in their set-up. Do
 * checks the parts on the node itself and hands the parameters, when there are any, to TestVoice,
 * which looks through the sounds and their names.
 */
using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Services;

/// <summary>Every character has parameters, a voice without gaps, a dragger and the top of its head.</summary>
public sealed class CharacterTest : ObjectTestBase
{
    public override void Do()
    {
        foreach (var character in GetAllComponents<CharacterBase>())
        {
            var node = character.Node;
            if (character.Parameters() is { } parameters)
                TestVoice(node, parameters);
            else
                Warn(node, "Character base test : parameters == null");
            // Characters derived from CharacterNoGuiBase are exempt from needing a dragger.
            if (character is not CharacterNoGuiBase && node.Get<ObjectDragger>() is null)
                Warn(node, $"Character dragger == null {node.Name}");
            // Only a skeleton that is present is tested; a node without one gets no warning here.
            if (node.Get<CharacterScelet>() is { } skeleton && !skeleton.HasTop())
                Warn(node, $"{node.Name} has no top in scelet");
        }
    }

    private void TestVoice(Node node, DataCharacterBase parameters)
    {
        foreach (var takes in parameters.m_EmotionSound)
        {
            if (takes is null)
                Warn(node, $"Character base test emotion sound == null {node.Name}");
            // A null set was warned about above, so it is walked as an empty list instead of
            // failing.
            foreach (var take in takes?.m_Sounds ?? [])
                if (take is null)
                    Warn(node, $"Character base test emotion sound entity == null {node.Name}");
        }
        foreach (var names in parameters.m_EmotionSoundNames)
            if (names is null)
                Warn(node, $"Character base test  emotion sound names == null {node.Name}");
    }
}
