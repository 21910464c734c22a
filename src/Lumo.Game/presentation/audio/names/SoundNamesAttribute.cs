namespace Lumo.Presentation;

/// <summary>
/// Marks a table of sound names, so that the content check can ask for a recipe for each name in use; or a constant
/// that holds one outside a table, which the check cannot see being used as the compiler copies it where it is.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SoundNamesAttribute : Attribute;
