/*
 * Checks the record that describes a built dragon, in both directions: BuildMicroSaveData reads
 * one from a finished stand, and ApplyState builds a dragon from one. Some tests use the plain
 * bench parts, whose joints have known positions, and the voice test uses the kit's parts through
 * the paths of BuiltDragon. The arrays of a record belong together by index, so an id, its path
 * and its displacement name describe one part.
 */
using Lumo.Characters;
using Lumo.Compositors;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Objects;

namespace Lumo.Game.Tests;

public class ColorDragonRecordTests
{
    private const string BodyPath = "Scaler/Model/Holders/Body";

    [Fact]
    public void A_finished_stand_is_recorded_slot_by_slot_and_the_dragon_is_built_from_it_again()
    {
        using var play = DragonBench.Open();
        // The order matters: the neck's slot comes with the body and the head's slot with the
        // neck.
        play.Put("BenchBody", "Holders/Body");
        play.Put("BenchNeck", "NeckSlot");
        play.Put("BenchHead", "HeadSlot");
        play.BenchStand().SetColorIndex((int)DragonViewType.Neck, 2);

        var record = ColorDragonCharacter.BuildMicroSaveData(play.BenchStand());

        Assert.Equal(["BenchBody", "BenchNeck", "BenchHead"], record.Ids);
        Assert.Equal([BodyPath, $"{BodyPath}/Part/NeckSlot", $"{BodyPath}/Part/NeckSlot/Part/HeadSlot"], record.Paths);
        Assert.Equal(["BodyJoint", "NeckJoint", "HeadJoint"], record.DisplacementName!);
        // Type and Index run in parallel, so the place of Neck in Type is where its colour index
        // is found.
        var neck = Array.IndexOf(record.Colors.Type, (int)DragonViewType.Neck);
        Assert.Equal(2, record.Colors.Index[neck]);

        var dragon = DragonBench.Make("BenchDragon");
        dragon.Get<ColorDragonCharacter>()!.ApplyState(record);

        var head = dragon.Find($"{BodyPath}/Part/NeckSlot/Part/HeadSlot/Part");
        Assert.NotNull(head);
        // The head's joint lies at (0.2, -0.4) in the part, so the part is moved by the opposite,
        // (-0.2, 0.4), to bring the joint onto the slot.
        Assert.Equal(new Vector3(-0.2f, 0.4f, 0), head.LocalPosition);
        // A part built into a dragon can no longer be picked up, snapped or built upon, so its
        // object, snapper and slot holders are gone. Its DragonObjectType stays.
        foreach (var part in new[] { "Part", "Part/NeckSlot/Part", "Part/NeckSlot/Part/HeadSlot/Part" })
        {
            var piece = dragon.Find($"{BodyPath}/{part}")!;
            Assert.Null(piece.Get<DynamicObject>());
            Assert.Null(piece.Get<CompositorSnapper>());
            Assert.Null(piece.GetInChildren<CompositorSnapperHolder>(includeInactive: true));
            Assert.NotNull(piece.Get<DragonObjectType>());
        }
        // The dragon keeps the very record it was given, not a copy.
        Assert.Same(record, dragon.Get<ColorDragonCharacter>()!.GetState());
    }

    // The head is built last and gives its voice; a leafy head is deeper than a round one, a fluffy one higher.
    [Theory]
    [InlineData("Leafy", "Long", 0.8f)]
    [InlineData("Fluffy", "Short", 1.25f)]
    public void A_dragon_speaks_with_the_voice_and_pitch_of_its_head(string family, string neck, float pitch)
    {
        using var play = DragonBench.Open();
        var (roundVoice, roundTalk) = Voice(Built(BuiltDragon.Round));

        var (voice, talk) = Voice(Built(BuiltDragon.Family(family, neck)));

        Assert.Same(Assets.Load<DataCharacterBase>("Voices/DragonRound"), roundVoice);
        Assert.Same(Assets.Load<DataCharacterBase>($"Voices/Dragon{family}"), voice);
        // The same rumble, played faster or slower.
        Assert.Equal(roundTalk / pitch, talk, 3);
    }

    /// <summary>A dragon built from a record of the kit's parts, as the stand makes one.</summary>
    private static Node Built((string Key, string Path)[] parts)
    {
        var dragon = DragonBench.Make("ColorDragon");
        // Kit ids differ from the template keys only in their prefix: DragonBodyRound becomes
        // KitBodyRound. The record leaves displacement names and colours unset, which ApplyState
        // has to accept.
        dragon
            .Require<ColorDragonCharacter>()
            .ApplyState(
                new ColorDragonMicroSaveData
                {
                    Ids = [.. parts.Select(part => part.Key.Replace("Dragon", "Kit"))],
                    Paths = [.. parts.Select(part => part.Path)],
                }
            );
        return dragon;
    }

    /// <summary>
    /// The number PlaySound returns is compared as a length of time, so it goes against the pitch:
    /// 0.8 makes the talk 1 / 0.8 = 1.25 times as long as the round dragon's, and 1.25 makes it 0.8
    /// times as long.
    /// </summary>
    private static (DataCharacterBase? Voice, float Talk) Voice(Node dragon) =>
        (
            dragon.Require<ColorDragonCharacter>().Parameters(),
            dragon.Require<CharacterSound>().PlaySound(ExpressionType.Talk, loop: false)
        );

    [Fact]
    public void A_record_places_what_it_can_and_tells_of_a_part_it_has_no_slot_for()
    {
        using var play = DragonBench.Open();
        // Holds several irregular entries at once: two bodies for one slot, a path that does not
        // exist, an unknown id, and one displacement name for four parts.
        var record = new ColorDragonMicroSaveData
        {
            Ids = ["BenchBody", "BenchBody", "BenchHead", "NoSuchPart"],
            Paths = [BodyPath, BodyPath, "Scaler/Nowhere", BodyPath],
            DisplacementName = ["BodyJoint"],
        };
        var dragon = DragonBench.Make("BenchDragon");

        dragon.Get<ColorDragonCharacter>()!.ApplyState(record);

        var slot = dragon.Find(BodyPath)!;
        // Single shows that the second body took the place of the first, and that the unknown id,
        // aimed at the same slot, left the body standing.
        var body = Assert.Single(slot.Children, child => child.Name == "Part");
        // The body listed last has no point of its own to bring onto the slot, and was the one placed.
        Assert.Equal(Vector3.Zero, body.LocalPosition);
        Assert.Contains(play.Log, entry => entry.Message.Contains("Scaler/Nowhere"));
        // Applying a record without colours does not write any into it.
        Assert.Empty(record.Colors.Type);
    }

    [Fact]
    public void A_part_type_the_record_lacks_is_given_a_colour_from_the_palette_each_time()
    {
        using var play = DragonBench.Open();
        Dictionary<int, int> colours = new() { [(int)DragonViewType.Body] = 1 };

        // Head is missing from the dictionary, so an index from 0 to 2 is chosen and also stored
        // there. Body is present and keeps its 1.
        var head = ColorDragonCharacter.GetColorIndex(colours, (int)DragonViewType.Head);

        Assert.InRange(head, 0, 2);
        Assert.Equal(head, colours[(int)DragonViewType.Head]);
        Assert.Equal(1, ColorDragonCharacter.GetColorIndex(colours, (int)DragonViewType.Body));
    }
}
