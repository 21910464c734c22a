/*
 * Replaces the seed with a copy of m_Source at the same place and under the same parent, either at
 * start when m_Auto is set or when Create is called.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>A seed that turns into a character.</summary>
public class CharacterPreparator : AdvancedMonoBehaviour_Old
{
    [Authored]
    public bool m_Auto;

    [Authored]
    public DataDynamicObject? m_DynamicObjectParameters;

    [Authored]
    public DataCharacter m_Parameters = null!;

    [Authored]
    public Node m_Source = null!;

    public override void OnStart()
    {
        if (m_Auto)
            CreateObject();
    }

    public void CreateObject() => Create();

    public Node Create()
    {
        var character = m_Source.Copy(Node.Position, Node.Rotation, Node.Parent);
        var thing = character.Require<DynamicObject>();
        thing.SetParameters(m_DynamicObjectParameters);
        // The id is the data's name, which a later change into a magic animal reads, truncated, as
        // the old prefab.
        thing.SetId(m_Parameters.Name);
        character.Require<CharacterBase>().SetParameters(m_Parameters);
        Node.Destroy();
        return character;
    }
}
