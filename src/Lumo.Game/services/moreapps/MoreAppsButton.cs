using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Services;

/// <summary>The parts of one app's row in the catalogue.</summary>
public sealed class MoreAppsButton : Component
{
    [Authored]
    public UiText m_AppName = null!;

    [Authored]
    public UiText m_Description = null!;

    [Authored]
    public UiImage m_Icon = null!;

    [Authored]
    public UiButton m_Open = null!;

    [Authored]
    public UiButton m_WatchVideo = null!;
}
