namespace Lumo.Services;

/// <summary>Content must set this reference, or give this list at least one entry.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NonEmptyAttribute : Attribute;

/// <summary>This constant is a key of <see cref="RemoteConfig"/>, so it must have a built-in default.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RemoteConfigKey : Attribute;
