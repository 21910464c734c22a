using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// A well wound like the gate: the winding lowers the bucket and pulls it up. At the bottom the bucket fills with water
/// and brings up the last thing thrown down the well.
/// </summary>
public class Well : CastleGate
{
    private const float SplashSeconds = 2;
    private static readonly Vector3 s_SplashOffset = new(0, -1, -10);

    [Authored]
    protected Color m_WaterColor;

    [Authored]
    protected WellSnapperHolderAnything m_AnySnapper = null!;

    [Authored]
    protected SnapperHolder m_ContainerSnapper = null!;

    [Authored]
    protected Node m_PositionStart = null!;

    [Authored]
    protected List<Node> m_HidableObjects = [];

    /// <summary>From this far through the winding on, the bucket counts as up.</summary>
    [Authored]
    protected float m_AnimationSwitchValue;

    public override void ProcessAnimation(float value)
    {
        var before = m_Values.Offset;
        base.ProcessAnimation(value);
        var after = m_Values.Offset;
        if ((before < m_AnimationSwitchValue) != (after < m_AnimationSwitchValue))
            HideShowObjectsPhysicsBodies(after);
    }

    public override void AnimationEnd()
    {
        if (m_Values.Dir == -1)
            FillBucket();
        base.AnimationEnd();
    }

    /// <summary>What hangs on the rope can be touched only while the bucket is up.</summary>
    public void HideShowObjectsPhysicsBodies(float value)
    {
        var up = value >= m_AnimationSwitchValue;
        var reason = HashText;
        foreach (var part in m_HidableObjects)
        {
            foreach (var body in part.GetAllInChildren<PhysicsBody>(includeInactive: true))
                body.EnableBy(up, reason);
        }
    }

    public override void ApplyState(StateMicroSaveData data)
    {
        base.ApplyState(data);
        HideShowObjectsPhysicsBodies(m_Values.Offset);
    }

    private void FillBucket()
    {
        if (
            m_ContainerSnapper.GetSnappedSnappers().LastOrDefault(snapper => snapper is not null) is { } hanging
            && hanging.GetParentObject() is { } bucket
        )
        {
            if (
                bucket.Get<KibirasSnapperHolder>() is { } water
                && water.GetFreeSpotIndex(null) >= 0
                && m_AnySnapper.GetBucketObject() is { } found
                && found.Get<Snapper>() is { } snapper
            )
            {
                water.SnapNoEffects(snapper);
                HideShowObjectsPhysicsBodies(m_Values.Offset);
            }
            foreach (var vessel in bucket.GetAll<LiquidContainer>())
                vessel.Fill(100, m_WaterColor, null);
            // Without a bucket on the rope there is nothing to dip, so no splash either.
            ParticleManager.CreateEffect(
                ParticleType.WaterSplashEffect,
                m_PositionStart.Position + s_SplashOffset,
                SplashSeconds
            );
        }
    }
}
