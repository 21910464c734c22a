using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The gardens' bin. A touch lifts or drops its lid; rubbish carried near a closed bin lifts it, and what may be had
/// again goes in and shrinks away.
/// </summary>
public class GardenTrashBin : TrashCan
{
    public const float OpenAngle = -30;
    private const float LidSeconds = 0.5f;
    private const int ZoneSteps = 10;
    private const float ZoneRange = 3;

    [Authored]
    protected Node m_RotationObj = null!;

    [Authored]
    protected SoundType m_OpenSound;

    [Authored]
    protected SoundType m_CloseSound;

    protected DynamicSimulationEntity? m_DynamicSimulations;
    protected int m_FrameCounter;
    protected bool m_Open;

    public bool IsOpen() => m_Open;

    public override void Init()
    {
        base.Init();
        m_DynamicSimulations ??= NewZone();
    }

    /// <summary>
    /// Swings the lid. The sound is picked by the state the bin is in as the call comes, which callers have already
    /// changed: lifting the lid plays the close sound, and dropping it the open sound.
    /// </summary>
    public void ToggleBin(bool open)
    {
        Log.Info($"GardenTrashBin toogle {open}");
        SoundManager.Instance.CreateAudio(m_Open ? m_CloseSound : m_OpenSound, 0, false, Node, true);
        TweenAdaptive
            .Begin(m_RotationObj)
            .Stop()
            .LocalRotation(new Vector3(0, 0, open ? OpenAngle : 0), LidSeconds)
            .Go();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Open = !m_Open;
        ToggleBin(m_Open);
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        base.ColliderEnters(other, own);
        if (m_Open || other.GetRoot().Get<DynamicObject>() is not { } thing)
            return;
        if (!thing.CanRecycle() || !thing.IsPressed())
            return;
        m_Open = true;
        ToggleBin(true);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        // A load comes before the first start.
        m_DynamicSimulations ??= NewZone();
        m_DynamicSimulations.Create(Node.Position, Node);
    }

    public override void OnFixedStep()
    {
        if (++m_FrameCounter < ZoneSteps)
            return;
        m_DynamicSimulations?.Update(Node.Position);
        m_FrameCounter = 0;
    }

    public override void OnDestroy()
    {
        m_DynamicSimulations?.Stop(Node.Position, Node);
        base.OnDestroy();
    }

    public override StateMicroSaveData? GetState() => new BoolMicroSaveData { ValueB = m_Open };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not BoolMicroSaveData saved)
            return;
        m_Open = saved.ValueB;
        ToggleBin(m_Open);
    }

    private static DynamicSimulationEntity NewZone() =>
        new(PhysicsBodyType.Click, PhysicsBodyType.Click, onlySelfTracking: false, ZoneRange);
}
