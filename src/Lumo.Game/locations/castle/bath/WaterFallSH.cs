/*
 * Turns a bather who comes under a fall and runs the splash on their head. Snap and SnapSilent do
 * the turning, PlayEffects starts the splash, and Release and ResetState stop it. OnEnable and
 * PostLoad go through RefreshParticles, which restarts the splash for a bather already in place.
 * The bath function at work here is handed over by WaterfallCenter through SetFunction.
 */
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The spot under a waterfall: whoever stands there is bathed by the fall, and it splashes on their head.</summary>
public class WaterFallSH : BathtubSH
{
    private const string Top = "TopTransform";

    [Authored]
    private List<ParticleEmitter> m_SplashParticles = [];

    [Authored]
    private Node m_SplashTransform = null!;

    [Authored]
    private HorseSnapDirection m_Direction;

    public override void Init()
    {
        base.Init();
        m_SetWet = true;
    }

    public override void OnEnable() => RefreshParticles();

    public override void Snap(Snapper snapper)
    {
        // Snap clears the flip for any set direction, while SnapSilent flips for Right and clears
        // it otherwise. With Any, neither of them turns the bather.
        if (m_Direction != HorseSnapDirection.Any)
            Turn(snapper, flip: false);
        base.Snap(snapper);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        m_SnappedObject = GetAnySnappedSnapper();
        if (m_Direction != HorseSnapDirection.Any)
            Turn(snapper, flip: m_Direction == HorseSnapDirection.Right);
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        EnableParticles(true);
        UpdateParticlesPosition(snapper);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        m_SnappedObject = GetAnySnappedSnapper();
        EnableParticles(false);
    }

    public override void ResetState()
    {
        base.ResetState();
        EnableParticles(false);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        RefreshParticles();
    }

    /// <summary>The splash moves to the bather's head, and stays at its own depth.</summary>
    public void UpdateParticlesPosition(Snapper snapper)
    {
        // Without a parent object or a node named TopTransform, the splash keeps its last place,
        // though it may already be emitting.
        if (snapper.GetParentObject() is not { } bather || FindInScope(bather.Node, Top) is not { } top)
            return;
        m_SplashTransform.Position = new Vector3(top.Position.X, top.Position.Y, m_SplashTransform.Position.Z);
    }

    public void EnableParticles(bool on)
    {
        foreach (var splash in m_SplashParticles)
            Misc.EnableEmission(splash, on);
    }

    public void RefreshParticles()
    {
        // An empty spot is left as it is: this method only turns the splash on, and turning it off
        // belongs to Release and ResetState.
        if (GetAnySnappedSnapper() is not { } snapper)
            return;
        EnableParticles(true);
        UpdateParticlesPosition(snapper);
    }

    private static void Turn(Snapper snapper, bool flip) =>
        snapper.GetParentObject()?.Run<FlipObjectDragger>(dragger => dragger.SetFlip(flip));

    /// <summary>A node of that name below the thing, but not inside another thing it carries.</summary>
    private static Node? FindInScope(Node node, string name)
    {
        foreach (var child in node.Children)
        {
            // Skips the whole branch of a carried object, so that a TopTransform inside it is not
            // taken for the bather's own. The search goes depth first and returns the first match.
            if (child.Get<ObjectBase>() is not null)
                continue;
            if (child.Name == name)
                return child;
            if (FindInScope(child, name) is { } found)
                return found;
        }
        return null;
    }
}
