namespace Lumo.Presentation;

/// <summary>Marks a table of sound names, so that the content check can ask for a recipe for each name in use.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SoundNamesAttribute : Attribute;
