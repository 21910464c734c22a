using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Two fingers at once in the dragon kit.</summary>
public class KitFingersTests
{
    /// <summary>
    /// A press on a part lets go of the part another finger holds first, and that one may take the pressed part's slot
    /// and knock it off: then the press holds nothing, and keeps no fast frame rate for good.
    /// </summary>
    [Fact]
    public void A_press_on_the_outline_that_a_held_part_knocks_off_its_slot_holds_nothing()
    {
        using var play = DragonKitPlay.Workshop();
        play.OpenDragonKit();
        play.Tap($"DragonKit/ViewButtons/{DragonViewType.Body}");
        play.Wait(0.3f);
        var entry = play.DragonKit().Node.GetAllInChildren<CompositorPrefabEntity>().First().Node;
        var pull = entry.Position + new Vector3(1.1f, -1.2f, 0) * entry.WorldScale.X;
        var slot = play.Find(DragonKitPlay.BodySlot).Position;
        play.Press((pull.X, pull.Y));
        play.Move((pull.X, pull.Y + 1.2f), 0.25f);
        play.Move((slot.X, slot.Y), 0.5f);
        play.Wait(0.3f);
        var outline = play.Find("OutlineBody");

        // Wherever the outline shows between the outlines on it: the finger is handed to it as a press would.
        var at = outline.Position;
        InputProcess.Instance.ForceObjectDown(outline, at, finger: 1, body: null);
        InputProcess.Instance.MouseUp(1, at);
        play.Release();
        play.Wait(3);

        Assert.False(outline.Exists());
        Assert.Equal("KitBodyRound", play.In(DragonKitPlay.BodySlot));
        Assert.DoesNotContain(FrameManager.Instance.Keys, key => key.StartsWith("object_drag_"));
    }
}
