namespace Lumo.Presentation;

/// <summary>A track along which copies of a template run.</summary>
public sealed class TrackRunnersSource : TrackRunnersSourceBase;
