using Lumo.Application;
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A glint: full size while it faces the way the camera does, and tiny as it turns away.</summary>
public sealed class ScaleByAngle : Component
{
    private const int WidestOffset = 20;
    private const float ShrinkPerDegree = 0.5f;

    private float m_Offset;

    public override void OnStart() => m_Offset = Rng.Range(-WidestOffset, WidestOffset);

    public override void OnStep()
    {
        var view = Vector3.UnitZ.RotatedBy(CameraControll.Instance.GetCamera().Node.Rotation);
        var facing = Vector3.UnitZ.RotatedBy(Node.Rotation).RotatedBy(Rotations.FromEuler(0, m_Offset, 0));
        Node.LocalScale = Vector3.One / Math.Max(Maths.Angle(view, facing) * ShrinkPerDegree, 1);
    }
}
