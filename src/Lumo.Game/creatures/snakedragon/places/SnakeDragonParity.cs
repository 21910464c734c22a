using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>
/// Splits each character's triggers in two: those that may be handed a hoarded thing, and those whose thing the
/// snake dragon may take. No trigger is ever both, so the dragon never takes back what it gave.
/// </summary>
public static class SnakeDragonParity
{
    public static bool MayReceive(ObjectBase character, CharacterTrigger trigger) =>
        Math.Abs((long)TextHash(character.GetId()) + trigger.Hash) % 2 == 1;

    /// <summary>The same for a text on every run and every machine.</summary>
    public static int TextHash(string text) => unchecked((int)Hashes.Utf8(text));
}
