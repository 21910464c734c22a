using Lumo.Presentation;

namespace Lumo.Characters;

/// <summary>Lets a character's sprites be turned into meshes.</summary>
public sealed class CharacterSpriter : SpriteToMeshOptimization;
