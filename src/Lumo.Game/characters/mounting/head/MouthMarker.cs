using Lumo.Engine;

namespace Lumo.Characters;

public enum MouthMarkerType
{
    Left,
    Right,
}

/// <summary>Marks a corner of the mouth.</summary>
public class MouthMarker : Component
{
    [Authored]
    public MouthMarkerType Name;

    public override void OnPreRender() => HeadMarks.Show(Node);
}
