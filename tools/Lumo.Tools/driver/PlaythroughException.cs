namespace Lumo.Tools;

/// <summary>A playthrough met an error, or could not do as it was told.</summary>
public sealed class PlaythroughException(string message) : Exception(message);
