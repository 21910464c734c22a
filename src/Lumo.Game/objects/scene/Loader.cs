/*
 * Shows or hides the loading overlay by switching its root node and the interface camera together.
 */
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>The overlay that is up while a location loads.</summary>
public sealed class Loader : AdvancedMonoBehaviour_Old
{
    public static Loader Instance = null!;

    [Authored]
    private Node m_Root = null!;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public void Open() => Show(true);

    public void Close() => Show(false);

    private void Show(bool shown)
    {
        // The camera belongs to GlobalDestinationManager, which must be there before Open or Close
        // is called.
        GlobalDestinationManager.Instance.m_GuiCamera.Enabled = shown;
        m_Root.SetActive(shown);
    }
}
