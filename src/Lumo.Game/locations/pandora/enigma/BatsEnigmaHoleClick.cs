using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The bats' hole: a touch sends a flight of bats out, at most once in a fifth of a second.</summary>
public class BatsEnigmaHoleClick : InteractableObject
{
    private const float Cooldown = 0.2f;

    [Authored]
    protected PandoraBatsActionWait m_BatsAction = null!;

    protected bool m_Cooldown;

    public override void ActionDown(Vector3 position, int finger)
    {
        if (m_Cooldown)
            return;
        base.ActionDown(position, finger);
        m_BatsAction.BatsOnClick();
        m_Cooldown = true;
        CallLater(CooldownToggle, Cooldown);
    }

    public void CooldownToggle() => m_Cooldown = false;
}
