/*
 * Lowers the snap spots by the sitter's waterline before the base class seats it, and raises the
 * splash by the same measure so that it shows at the surface.
 */
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>A place in water, where anyone sinks just as deep as suits their height.</summary>
public class WaterLevelSnapperHolder : SnapperHolderAnimation
{
    private const float SplashLead = 0.1f;
    private const float SplashTime = 2;

    public override void SnapSilent(Snapper snapper)
    {
        // The last ObjectBottom found sets the depth, and none means 0. With a ground offset of -1
        // and a drawn height of 1.5 the depth is 0.5, so each spot goes to -0.5.
        var depth = snapper.GetParentObject()?.GetAll<ObjectBottom>() is [.., var bottom] ? Waterline(bottom) : 0;
        foreach (var spot in m_SnapTransforms)
            spot.LocalPosition = new(0, -depth, 0);
        base.SnapSilent(snapper);
    }

    public override Node? PlayDefaultParticles(Node thing)
    {
        var effect = Parameters().m_Effect;
        if (effect == ParticleType.Null || thing.Parent is not { } spot)
            return null;
        // The spot is already sunk, so adding the waterline back brings the effect up to the
        // water's surface.
        var surface = spot.Position + new Vector3(0, thing.GetAll<ObjectBottom>().Sum(Waterline), -SplashLead);
        ParticleManager.CreateEffect(effect, surface, SplashTime).SetParent(spot);
        return null;
    }

    private static float Waterline(ObjectBottom bottom) =>
        bottom.GetOffset(ObjectBottomType.Ground).Y + bottom.m_DrawnHeight;
}
