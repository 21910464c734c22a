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

    private bool m_DigAnimation;

    public override void ActionStay(Vector3 position)
    {
        if (HeldLongEnough() is { } target)
        {
            SoundManager.Instance.CreateAudio(GardensSounds.ShovelDig, 0, false, Node, true);
            target.Get<SeedPlaceVisuals>()?.SetVisual(SeedPlaceVisualsType.Hole);
        }
        base.ActionStay(position);
    }

    public override void StartTraget(Node target)
    {
        base.StartTraget(target);
        Animate(true);
        HoldFor(m_DigDurration);
    }

    public override void StopAction(bool silent)
    {
        base.StopAction(silent);
        Animate(false);
        EndHold();
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        Animate(false);
        EndHold();
    }

    private void Animate(bool digging)
    {
        if (digging == m_DigAnimation)
            return;
        m_Animation.CrossFade(digging ? RunClip : IdleClip, FadeTime);
        m_DigAnimation = digging;
    }
}
