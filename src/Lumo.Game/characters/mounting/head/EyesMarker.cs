using Lumo.Engine;

namespace Lumo.Characters;

public enum EyesMarkerType
{
    Left,
    Right,
    SingleEye,
}

/// <summary>Marks an eye, for glasses. Its scale says how large the eye is.</summary>
public class EyesMarker : Component
{
    [Authored]
    public EyesMarkerType Name;

    public override void OnPreRender() => HeadMarks.Show(Node);
}
