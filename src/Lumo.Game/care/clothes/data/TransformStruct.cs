using Lumo.Engine;

namespace Lumo.Care;

/// <summary>Where one piece of clothing lies on its bone.</summary>
public class TransformStruct()
{
    /// <summary>How far a piece lies from the skin it covers.</summary>
    public const float Lift = 0.01f;

    public Vector3 m_Position = new(0, 0, -Lift);
    public Vector3 m_Rotation;
    public Vector3 m_Scale = Vector3.One;

    /// <summary>Hides the bare limb, whether or not the outfit has a picture for it.</summary>
    public bool m_HideUnder = true;

    public TransformStruct(bool NegativeScale, bool NegativePosition)
        : this()
    {
        m_Position.Z = NegativePosition ? -Lift : Lift;
        m_Scale.X = NegativeScale ? -1 : 1;
    }

    public TransformStruct(Node pose)
        : this() => (m_Position, m_Rotation, m_Scale) = (pose.LocalPosition, pose.LocalEulerAngles, pose.LocalScale);

    public static TransformStruct RightArm() => new(NegativeScale: true, NegativePosition: true);

    public static TransformStruct RightLeg() => new(NegativeScale: true, NegativePosition: false);

    public static TransformStruct LeftLeg() => new(NegativeScale: false, NegativePosition: false);
}
