using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>A hook of the build slot: it travels to its grip point at its own speed and shows shut while it grips.</summary>
public class ShipCompositorClutch : AdvancedMonoBehaviour_Old
{
    /// <summary>An opening sweep of the kit runs this much faster.</summary>
    private const float FastFactor = 3;

    /// <summary>Units a second.</summary>
    [Authored]
    private float m_Speed = 2;

    /// <summary>It opens and shuts, and goes home when it lets go.</summary>
    [Authored]
    private bool m_Hooks;

    private Vector3 m_InitialPosirion;

    public override void OnCreate() => m_InitialPosirion = Node.LocalPosition;

    public void SetPositionInstant(Vector3 position) => Node.Position = position;

    public void SetPosition(Vector3 position, bool hooked, bool fast)
    {
        var time = Vector2.Distance(Node.Position.XY(), position.XY()) / m_Speed;
        if (fast)
            time /= FastFactor;
        TweenAdaptive
            .Begin(Node)
            .Stop()
            .Position(position, time)
            .FinishMethod(() =>
            {
                StopSystemsAudio();
                if (m_Hooks)
                    RunChilds<ShipCompositorClutchOnOff>(onOff => onOff.SetOn(!hooked));
            })
            .Go();
    }

    public void SetToInitial()
    {
        if (!m_Hooks)
            return;
        RunChilds<ShipCompositorClutchOnOff>(static onOff => onOff.SetOn(true));
        var time = Vector2.Distance(Node.LocalPosition.XY(), m_InitialPosirion.XY()) / m_Speed;
        TweenAdaptive.Begin(Node).Stop().LocalPosition(m_InitialPosirion, time).FinishMethod(StopSystemsAudio).Go();
    }

    private void StopSystemsAudio() =>
        RunParent<ShipCompositorClutchSystem>(static system => system.StopMovementAudio());
}
