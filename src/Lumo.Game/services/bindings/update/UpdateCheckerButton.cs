using Lumo.Engine;

namespace Lumo.Services;

/// <summary>The title's icon that tells of a newer version.</summary>
public sealed class UpdateCheckerButton : Component
{
    public void OpenUpdatePage() => UpdateChecker.Instance.OpenPage();
}
