using Lumo.Characters;

namespace Lumo.Creatures;

/// <summary>A dragon idles in the air, beating its wings.</summary>
public class DragonIdleStandingPlacementModel : CharacterIdleStandingPlacementModel
{
    public override void RefreshActionAnimation()
    {
        if (!m_Destructed)
            this.ShowPose(static central =>
                central.GetAnimationForIdle() is "Idle" ? "Fly" : central.GetAnimationForIdle()
            );
    }
}
