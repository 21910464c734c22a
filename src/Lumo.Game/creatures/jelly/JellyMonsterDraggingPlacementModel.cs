using Lumo.Characters;
using Lumo.Foundation;

namespace Lumo.Creatures;

/// <summary>
/// The jelly monster carried by a finger: it sparkles, and over the tray it goes stiff until it is taken out and has
/// grown to its size again.
/// </summary>
public class JellyMonsterDraggingPlacementModel : InputCharacterDraggingPlacementModel
{
    /// <summary>The sparkle while carried.</summary>
    private const float CarriedRate = 2;

    /// <summary>The rate left on when the sparkle goes off, should another still want it.</summary>
    private const float RestRate = 0.5f;

    public override void Construct()
    {
        base.Construct();
        Sparkle(true, CarriedRate);
    }

    public override void Destruct()
    {
        base.Destruct();
        Sparkle(false, RestRate);
    }

    public override void MoveToGui()
    {
        base.MoveToGui();
        JellyVerletSystem.SetAll(GetTransform(), false);
        Sparkle(false, RestRate);
    }

    public override void MoveToGame()
    {
        base.MoveToGame();
        TweenAdaptive.Begin(GetTransform()).FinishMethod(AllTweensFinishedScaleOut);
        Sparkle(true, CarriedRate);
    }

    /// <summary>Out of the tray and grown to full size: the soft body comes to life again.</summary>
    public void AllTweensFinishedScaleOut()
    {
        AllTweensFinished();
        JellyVerletSystem.SetAll(GetTransform(), true);
    }

    private void Sparkle(bool on, float rate)
    {
        var key = Hash;
        RunChilds<JellyMonsterParticles>(particles => particles.Active(key, on, rate));
    }
}
