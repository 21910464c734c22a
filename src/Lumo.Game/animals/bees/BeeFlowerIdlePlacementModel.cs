using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>A bee sips on a flower for about three seconds, and the flower sways under it.</summary>
public class BeeFlowerIdlePlacementModel : BeePlacementModel
{
    [SoundNames]
    public const string SipSound = "Gardens_BeeSlurp";
    private const float LandTime = 0.3f;

    protected float m_Time;
    protected float m_TimeTarget;
    protected AudioElement? m_DrinkSound;
    private bool m_TakeOff;

    public override void Construct()
    {
        base.Construct();
        var bee = this.Bee();
        bee?.ToggleBuzzSound(false);
        this.PlayClip("Idle");
        RefreshBodies();
        var node = GetTransform();
        var point = node.Parent;
        if (RegisterManager.Find<FlowersRegistrator>() is not { } flowers || point is null)
        {
            m_Parent.CreatePlacementModel("PostDrag");
            return;
        }
        TweenAdaptive.Begin(node).LocalPosition(Vector3.Zero, LandTime).Go();
        m_TimeTarget = Rng.Range(2.5f, 3.5f);
        if (bee is not null)
        {
            m_DrinkSound ??= SoundManager.Instance.OrNull()?.CreateAudioLoop(SipSound, node, true);
            m_DrinkSound?.Pause(false);
        }
        SetProcessing(true);
        flowers.RegisterBee(this, point);
        Swallowed(() => point.GetInParents<GardenFlowerSwingAnim>()?.StopPlay(GardenFlowerSwingAnim.SwingClip));
    }

    /// <summary>In the frame step, which the flyers that sit on for good (butterflies) keep, unlike the fixed one.</summary>
    public override void Update()
    {
        if (m_TakeOff)
            m_Parent.CreatePlacementModel("PostDrag");
    }

    public override void FixedUpdate()
    {
        m_Time += Time.FixedDelta;
        if (m_Time > m_TimeTarget)
            Interupt(null);
    }

    public override void Interupt(PlacementModelBaseParams? prm)
    {
        this.Bee()?.AddTimeOnFlower(m_TimeTarget);
        base.Interupt(prm);
    }

    /// <summary>
    /// A bee that was saved on a flower comes back on it, and takes off in the first frame of play: the load itself
    /// leaves the place as it was saved.
    /// </summary>
    public override void ApplyState(string state)
    {
        base.ApplyState(state);
        m_TakeOff = true;
    }

    public override void Destruct()
    {
        base.Destruct();
        SetProcessing(false);
        var parent = GetTransform().Parent;
        Swallowed(() => this.PlayClip("Run"));
        // Paused, and ended too: each visit makes its own loop, which would otherwise linger for good.
        Swallowed(() => m_DrinkSound?.Pause(true));
        Swallowed(() => m_DrinkSound?.Stop());
        Swallowed(() => parent?.GetInParents<GardenFlowerSwingAnim>()?.Play(GardenFlowerSwingAnim.IdleClip));
        Swallowed(() => RegisterManager.Find<FlowersRegistrator>()?.UnregisterBee(this));
    }

    /// <summary>The flower and the sounds are only for show: a failure there must not stop the bee.</summary>
    private static void Swallowed(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Debug($"A bee's flower visit: {error.Message}");
        }
    }
}
