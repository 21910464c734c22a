/*
 * Registers itself in Init and withdraws in OnDestroy; each enabling asks silently for m_Floor, so
 * an override of MoveToFloor can restore its place there, and must call the base to record the
 * floor.
 */
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>Something that follows the view from floor to floor.</summary>
public class ElevatorBase : InteractableObject
{
    [Authored]
    protected int m_Floor;

    public override void Init()
    {
        base.Init();
        RegisterManager.Instance.Require<ElevatorsRegistrator>().Register(this);
    }

    public override void OnEnable() => MoveToFloor(m_Floor, silent: true);

    public override void OnDestroy() => RegisterManager.Find<ElevatorsRegistrator>()?.Unregister(this);

    public virtual void MoveToFloor(int floor, bool silent) => m_Floor = floor;
}
