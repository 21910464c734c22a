/*
 * Checks that a dragon assembled on a stand can be written to a record and built again from it.
 * BuildMicroSaveData turns the stand into lists of part ids, slot paths and joint names that
 * belong together by position, and ApplyState hangs the parts on a new dragon by them. The other
 * tests cover records that are incomplete or name unknown parts, and the choice of a colour the
 * record lacks.
 */
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Game.Tests;

public class ColorDragonRecordTests
{
    private const string BodyPath = "Scaler/Model/Holders/Body";

    [Fact]
    public void A_finished_stand_is_recorded_slot_by_slot_and_the_dragon_is_built_from_it_again()
    {
        using var play = DragonBench.Open();
        // The order matters: the neck slot sits on the body and the head slot on the neck, so each
        // part must be in place before the next.
        play.Put("BenchBody", "Holders/Body");
        play.Put("BenchNeck", "NeckSlot");
        play.Put("BenchHead", "HeadSlot");
        play.BenchStand().SetColorIndex((int)DragonViewType.Neck, 2);

        var record = ColorDragonCharacter.BuildMicroSaveData(play.BenchStand());

        Assert.Equal(["BenchBody", "BenchNeck", "BenchHead"], record.Ids);
        Assert.Equal([BodyPath, $"{BodyPath}/Part/NeckSlot", $"{BodyPath}/Part/NeckSlot/Part/HeadSlot"], record.Paths);
        Assert.Equal(["BodyJoint", "NeckJoint", "HeadJoint"], record.DisplacementName!);
        // Type and Index run side by side, so the place of the neck in one gives its colour in the
        // other.
        var neck = Array.IndexOf(record.Colors.Type, (int)DragonViewType.Neck);
        Assert.Equal(2, record.Colors.Index[neck]);

        var dragon = DragonBench.Make("BenchDragon");
        dragon.Get<ColorDragonCharacter>()!.ApplyState(record);

        var head = dragon.Find($"{BodyPath}/Part/NeckSlot/Part/HeadSlot/Part");
        Assert.NotNull(head);
        // The head is shifted so that its recorded joint, not its own origin, meets the slot.
        Assert.Equal(new Vector3(-0.2f, 0.4f, 0), head.LocalPosition);
        // The rebuilt pieces must have lost what let them be dragged and snapped on the stand, but
        // still carry their part type.
        foreach (var part in new[] { "Part", "Part/NeckSlot/Part", "Part/NeckSlot/Part/HeadSlot/Part" })
        {
            var piece = dragon.Find($"{BodyPath}/{part}")!;
            Assert.Null(piece.Get<DynamicObject>());
            Assert.Null(piece.Get<CompositorSnapper>());
            Assert.Null(piece.GetInChildren<CompositorSnapperHolder>(includeInactive: true));
            Assert.NotNull(piece.Get<DragonObjectType>());
        }
        Assert.Same(record, dragon.Get<ColorDragonCharacter>()!.GetState());
    }

    [Fact]
    public void A_record_places_what_it_can_and_tells_of_a_part_it_has_no_slot_for()
    {
        using var play = DragonBench.Open();
        // Two bodies compete for one slot, one path leads nowhere and one id is unknown. There is
        // one joint name for four parts, so the later entries must do without.
        var record = new ColorDragonMicroSaveData
        {
            Ids = ["BenchBody", "BenchBody", "BenchHead", "NoSuchPart"],
            Paths = [BodyPath, BodyPath, "Scaler/Nowhere", BodyPath],
            DisplacementName = ["BodyJoint"],
        };
        var dragon = DragonBench.Make("BenchDragon");

        dragon.Get<ColorDragonCharacter>()!.ApplyState(record);

        var slot = dragon.Find(BodyPath)!;
        var body = Assert.Single(slot.Children, child => child.Name == "Part");
        // The body listed last has no point of its own to bring onto the slot, and was the one placed.
        Assert.Equal(Vector3.Zero, body.LocalPosition);
        Assert.Contains(play.Log, entry => entry.Message.Contains("Scaler/Nowhere"));
        // Applying a record without colours must not write any into it.
        Assert.Empty(record.Colors.Type);
    }

    [Fact]
    public void A_part_type_the_record_lacks_is_given_a_colour_from_the_palette_each_time()
    {
        using var play = DragonBench.Open();
        Dictionary<int, int> colours = new() { [(int)DragonViewType.Body] = 1 };

        // Body is already in the dictionary and keeps its 1. Head is missing, so it is given an
        // index from 0 to 2, which is also stored for the next call.
        var head = ColorDragonCharacter.GetColorIndex(colours, (int)DragonViewType.Head);

        Assert.InRange(head, 0, 2);
        Assert.Equal(head, colours[(int)DragonViewType.Head]);
        Assert.Equal(1, ColorDragonCharacter.GetColorIndex(colours, (int)DragonViewType.Body));
    }
}
