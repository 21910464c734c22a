namespace Lumo.Engine.Content;

/// <summary>Marks the authored member that is set when content gives a value in place of a mapping of fields.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PrimaryAttribute : Attribute;
