using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>The roots of the interface that outlasts every location, and the switch of its input.</summary>
public sealed class GlobalDestinationManager : AdvancedMonoBehaviour_Old
{
    public static GlobalDestinationManager Instance = null!;

    [Authored]
    private UiEvents m_EventSystem = null!;

    [Authored]
    public Camera m_GuiCamera = null!;

    /// <summary>The parent of the services' screens.</summary>
    [Authored]
    public Node m_Services = null!;

    /// <summary>The game's own screens are placed under its children, by name.</summary>
    [Authored]
    public Node m_Gui = null!;
    private Node m_EventSystemParent = null!;

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        m_EventSystemParent = m_EventSystem.Node;
        SetEventSystem(false);
    }

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>While it is off, no button of the interface hears a finger.</summary>
    public void SetEventSystem(bool on) => m_EventSystemParent.SetActive(on);
}
