using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A net by the pier: tapped, it goes down into the water, fills place by place, and comes up full.</summary>
public class FishingNet : Simple2StateAnimation
{
    public const float FirstCatch = 1.8f;
    public const float NextCatch = 0.5f;

    private const float SplashDelay = 0.5f;
    private const float GrowTime = 0.5f;

    /// <summary>The net's places.</summary>
    [Authored]
    private SnapperHolder m_SnapperHolder = null!;

    [Authored]
    private ObjectInstanceCreator m_Creator = null!;

    private float m_TimeStartedFishing;
    private bool m_IsWorking;
    private float m_Time;

    public bool IsWorking() => m_IsWorking;

    public override void ActionDown(Vector3 position, int finger)
    {
        if (m_IsWorking)
            return;
        m_IsWorking = true;
        m_TimeStartedFishing = Time.Now;
        SetOn(true, false);
        EnableFishPhysics(false);
        m_Time = FirstCatch;
        SoundManager.Instance.CreateAudio(VikingSounds.FishingNetRattle, 0, false, Node, true);
        SoundManager.Instance.CreateAudio(CastleSounds.WaterSplashStronger, SplashDelay, false, Node, true);
        base.ActionDown(position, finger);
    }

    public override void OnFixedStep()
    {
        base.OnFixedStep();
        if (!m_On)
            return;
        m_Time -= Time.FixedDelta;
        if (m_Time > 0)
            return;
        CatchLoot();
        m_Time = NextCatch;
    }

    public override void OnFinish(bool on)
    {
        base.OnFinish(on);
        RefreshBagTouch();
        if (on)
            return;
        EnableFishPhysics(true);
        m_IsWorking = false;
    }

    // A save never holds a net on its way: it is up at once, its catches free to take.
    public override void PreSave()
    {
        base.PreSave();
        Rest();
    }

    public override void OnDisable()
    {
        base.OnDisable();
        Rest();
    }

    public void EnableFishPhysics(bool e)
    {
        foreach (var spot in m_SnapperHolder.GetSnapTransforms())
        {
            foreach (var body in spot.GetAllInChildren<PhysicsBody>(true))
                body.EnableBy(e, HashText);
        }
    }

    /// <summary>
    /// Up at once, and shown so before its end is told: a jump alone is drawn only as the frame ends, and the bag's
    /// touch shape, refitted before then, would stay where the bag had dipped, over what lies on the deck in front.
    /// </summary>
    private void Rest()
    {
        if (!m_IsWorking && !m_On)
            return;
        SetOn(false, true);
        m_Animation.Finish();
    }

    /// <summary>
    /// A touch shape is brought up to date only by a finger near it. One that reached for the bag while it was down
    /// would leave its shape there, in front of the deck, hiding what lies under the net once the net is up.
    /// </summary>
    private void RefreshBagTouch()
    {
        foreach (var body in m_SnapperHolder.Node.GetAllInChildren<PhysicsBody>(true))
            if (body.GetRoot() == Node)
                body.Refresh();
    }

    /// <summary>
    /// A catch's touch shapes were laid out while it was still too small to see: grown, they take up its full size,
    /// or a finger could not take it from the net.
    /// </summary>
    private static void FitTouchShapes(Node loot)
    {
        if (!loot.Exists())
            return;
        foreach (var outline in loot.GetAllInChildren<PhysicsPolygon>(true))
            outline.ConvertPolygon();
        foreach (var body in loot.GetAllInChildren<PhysicsBody>(true))
            body.Refresh();
    }

    private void CatchLoot()
    {
        var free = m_SnapperHolder.GetFreeSpotIndex(null);
        if (free < 0)
        {
            SetOn(false, false);
            SoundManager.Instance.CreateAudio(VikingSounds.FishingNetRattle, 0, false, Node, true);
            return;
        }
        var loot = m_Creator.CreateObject();
        var before = m_SnapperHolder.GetSnappedSnappers();
        if (loot.GetInChildren<Snapper>() is { } snapper)
            m_SnapperHolder.FastSnap(snapper);
        loot.LocalScale = Vector3.Zero;
        TweenAdaptive.Begin(loot).LocalScale(Vector3.One, GrowTime).FinishMethod(() => FitTouchShapes(loot)).Go();
        var after = m_SnapperHolder.GetSnappedSnappers();
        for (var i = 0; i < after.Count; i++)
        {
            if (before[i] is null && after[i] is not null)
                m_SnapperHolder.GetSnapTransform(i).LocalEulerAngles = new Vector3(0, 0, Rng.Range(0f, 360f));
        }
        EnableFishPhysics(false);
    }
}
