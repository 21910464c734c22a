using Lumo.Engine;

namespace Lumo.Characters;

/// <summary>A mouth made of one node for each picture, of which its clips show one at a time.</summary>
public class CharacterMouthTransformChanger : Component
{
    [Authored]
    private List<Node> m_Transforms = [];

    public void SetMouthSprite(int id)
    {
        for (var i = 0; i < m_Transforms.Count; i++)
            m_Transforms[i].SetActive(i == id);
    }
}
