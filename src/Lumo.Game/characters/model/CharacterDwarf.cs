using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>A short, broad character whose limbs stay at its own shoulders and hips whatever the pose.</summary>
public class CharacterDwarf : Character
{
    [Authored]
    private Vector2 m_ArmRightPos;

    [Authored]
    private Vector2 m_ArmLeftPos;

    [Authored]
    private Vector2 m_LegRightPos;

    [Authored]
    private Vector2 m_LegLeftPos;

    [Authored]
    private CharacterScelet m_Scelet = null!;

    /// <summary>Frames left in which held things are rescaled, while the animator first shrinks the bones.</summary>
    private int m_Refreshed = 2;

    public override void OnLateStep()
    {
        if (m_Refreshed > 0)
        {
            m_Refreshed--;
            Run<DynamicScaler>(static scaler => scaler.RescalePreservedTransforms());
        }
        Pin(m_Scelet.m_ArmL1_Bone, m_ArmLeftPos);
        Pin(m_Scelet.m_ArmR1_Bone, m_ArmRightPos);
        Pin(m_Scelet.m_LegL1_Bone, m_LegLeftPos);
        Pin(m_Scelet.m_LegR1_Bone, m_LegRightPos);
    }

    private static void Pin(Node? bone, Vector2 position) => bone?.LocalPosition = position.WithZ(bone.LocalPosition.Z);
}
