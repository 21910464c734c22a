using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>Hands the engine's steps to a placement model for as long as it wants them.</summary>
public sealed class PlacementUpdate : Component
{
    private Action? m_FU;
    private Action? m_U;
    private Action? m_LU;

    public void Set(Action? fixedStep, Action? step, Action? lateStep) =>
        (m_FU, m_U, m_LU) = (fixedStep, step, lateStep);

    public override void OnFixedStep() => m_FU?.Invoke();

    public override void OnStep() => m_U?.Invoke();

    public override void OnLateStep() => m_LU?.Invoke();
}
