using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Storage;

namespace Lumo.Desktop;

/// <summary>A marker for trying out a window: it goes wherever a finger is, and is still there at the next start.</summary>
public sealed class FingerProbe : Component
{
    private const string PlaceKey = "FingerProbe";

    [Authored]
    private Camera m_Camera = null!;

    public override void OnStart() => Node.Position = RecordJson.Read<Vector3>(Prefs.GetString(PlaceKey, "{}"));

    public override void OnStep()
    {
        foreach (var touch in Input.Touches)
            Node.Position = m_Camera.ScreenToWorld(touch.Position).WithZ(0);
    }

    public override void OnQuit() => Prefs.SetString(PlaceKey, RecordJson.Write(Node.Position));
}
