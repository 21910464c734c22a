namespace Lumo.Presentation;

/// <summary>
/// Marks a table of sound names, so that the content check can ask for a recipe for each name in use; a constant that
/// holds one outside a table, which the check cannot see being used as the compiler copies it where it is; or the
/// parameter of a method that clips call by name, whose argument in every clip is a sound's name.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Parameter)]
public sealed class SoundNamesAttribute : Attribute;
