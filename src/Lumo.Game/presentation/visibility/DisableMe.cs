using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>Keeps its node inactive, whoever switches it on.</summary>
public sealed class DisableMe : Component
{
    public override void OnCreate() => Node.SetActive(false);

    public override void OnStep() => Node.SetActive(false);
}
