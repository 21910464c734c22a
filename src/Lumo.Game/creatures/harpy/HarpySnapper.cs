using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Creatures;

/// <summary>What seats a harpy: a person's snapper.</summary>
public class HarpySnapper : CharacterSnapper
{
    /// <summary>Her own saddle, named for the designers; the snapper does not need it.</summary>
    [Authored]
    public SnapperHolder? m_CharacterSH;
}
