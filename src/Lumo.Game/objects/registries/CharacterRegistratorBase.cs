using Lumo.Characters;

namespace Lumo.Objects;

/// <summary>Characters by their id.</summary>
public class CharacterRegistratorBase : RegisterManagerModuleBase<CharacterBase>
{
    public virtual bool Register(CharacterBase character) => Register(IdOf(character), character);

    public virtual bool Unregister(CharacterBase character) => Unregister(IdOf(character));

    private static string IdOf(CharacterBase character) => character.Require<DynamicObject>().GetId();
}

/// <summary>The characters that are out in the location.</summary>
public sealed class InGameCharactersRegistrator : CharacterRegistratorBase;
