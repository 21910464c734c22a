/*
 * Ties together the hook's animation, its single catch and the line's placement models. A model
 * calls OnFeltIntoWater once the hook has come down, and that picks the waiting or the hooked
 * model. The waiting model later calls CatchLoot, which fills the hook and switches to the hooked
 * one.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The rod's hook: it splashes into the water, and brings up one catch at a time.</summary>
public class FishingLogic : InteractableObject
{
    private const float SplashTime = 2;
    private const float GrowTime = 0.5f;
    private const float Fade = 0.5f;

    [Authored]
    private FishingLineDynamicBehaviour m_Behaviour = null!;

    /// <summary>What bites.</summary>
    [Authored]
    private ObjectInstanceCreator m_Creator = null!;

    /// <summary>The hook itself: it holds one catch.</summary>
    [Authored]
    private SnapperHolder m_SnapperHolder = null!;

    [Authored]
    private ClipPlayer m_HookAnimation = null!;

    public void OnFeltIntoWater()
    {
        ParticleManager.CreateEffect(ParticleType.WaterSplashEffect, m_SnapperHolder.Node.Position, SplashTime);
        SoundManager.Instance.CreateAudio(CastleSounds.WaterSplash, 0, false, Node, true);
        // A line cast again with its catch still on the hook skips the wait for a bite.
        m_Behaviour.CreatePlacementModel(HasCatch() ? "SnappedFish" : "WaterIdle");
    }

    /// <summary>Something bites, unless the hook already holds a catch.</summary>
    public void CatchLoot()
    {
        if (HasCatch())
            return;
        var loot = m_Creator.CreateObject();
        if (loot.GetInChildren<Snapper>() is { } snapper)
            m_SnapperHolder.FastSnap(snapper);
        // Shrunk only after it is snapped, so the catch grows from nothing at its place on the
        // hook.
        loot.LocalScale = Vector3.Zero;
        TweenAdaptive.Begin(loot).LocalScale(Vector3.One, GrowTime).Go();
        SoundManager.Instance.CreateAudio(CastleSounds.Snap, 0, false, Node, true);
        m_Behaviour.CreatePlacementModel("SnappedFish");
    }

    public void PlayIdleAnimation() => m_HookAnimation.CrossFade("HookIdle", Fade);

    public void PlayWaveAnimation() => m_HookAnimation.CrossFade("HookWave", Fade);

    public void PlayHookedAnimation() => m_HookAnimation.CrossFade("HookAnimation" + Rng.Range(1, 3), Fade);

    public Vector3 GetAnimationDisplacement() => m_HookAnimation.Node.LocalPosition;

    /// <summary>
    /// Asks the holder itself instead of keeping a flag, so a catch taken off the hook needs no
    /// extra bookkeeping here.
    /// </summary>
    public bool HasCatch() => m_SnapperHolder.GetAnySnappedSnapper() is not null;
}
