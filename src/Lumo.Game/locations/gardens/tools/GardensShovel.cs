/*
 * Digs a hole in a planting place once the shovel has been held on it for m_DigDurration seconds.
 * The base class picks the target and calls StartTraget, which starts the clip and the countdown.
 * ActionStay runs the countdown down, while StopAction and ActionUp cancel it.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A garden shovel. Held over closed, empty ground, its blade goes onto the place and digs a planting hole.</summary>
public sealed class GardensShovel : GardensDynamicTool<GardensShovelMarker>
{
    public const string RunClip = "Run";
    public const string IdleClip = "Idle";
    private const float FadeTime = 0.3f;

    [Authored]
    private ClipPlayer m_Animation = null!;

    /// <summary>How long the shovel is held on the ground before the hole is there.</summary>
    [Authored]
    private float m_DigDurration = 1.8f;

    /// <summary>
    /// Seconds left to dig; zero or less means no dig is running, so one countdown makes one hole.
    /// </summary>
    private float m_DigTime;
    private bool m_DigAnimation;

    public override void ActionStay(Vector3 position)
    {
        // Runs before the base call, which may change or drop the target. With 1.8 seconds and
        // half-second frames, the hole comes on the fourth.
        if (m_DigTime > 0 && m_CurTarget is not null)
        {
            m_DigTime -= Time.Delta;
            if (m_DigTime <= 0)
            {
                SoundManager.Instance.CreateAudio(GardensSounds.ShovelDig, 0, false, Node, true);
                m_CurTarget.Get<SeedPlaceVisuals>()?.SetVisual(SeedPlaceVisualsType.Hole);
            }
        }
        base.ActionStay(position);
    }

    public override void StartTraget(Node target)
    {
        base.StartTraget(target);
        Animate(true);
        m_DigTime = m_DigDurration;
    }

    public override void StopAction(bool silent)
    {
        base.StopAction(silent);
        Animate(false);
        m_DigTime = float.MinValue;
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Animate(false);
        m_DigTime = float.MinValue;
    }

    private void Animate(bool digging)
    {
        // StopAction comes every frame without a target, so an unchanged state must not restart
        // the fade.
        if (digging == m_DigAnimation)
            return;
        m_Animation.CrossFade(digging ? RunClip : IdleClip, FadeTime);
        m_DigAnimation = digging;
    }
}
