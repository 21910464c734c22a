/*
 * Passes a click on the title's button to GrownUps, which puts the parental gate first and must
 * exist by then.
 */
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>The title's button for grown-ups.</summary>
public sealed class GrownUpsIcon : AdvancedMonoBehaviour_Old
{
    public static GrownUpsIcon Instance = null!;

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public void OpenGrownUps()
    {
        PanelSounds.Click(Node);
        GrownUps.Instance.Open();
    }
}
