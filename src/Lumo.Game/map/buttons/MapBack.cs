using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Foundation;

namespace Lumo.Map;

/// <summary>The back button's picture: a house, or an arrow while the camera is close to an island.</summary>
public sealed class MapBack : AdvancedMonoBehaviour_Old
{
    public static MapBack Instance = null!;

    [Authored]
    private UiImage m_Home = null!;

    [Authored]
    private UiImage m_Back = null!;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public void SetHome(bool home) => (m_Home.Enabled, m_Back.Enabled) = (home, !home);
}
