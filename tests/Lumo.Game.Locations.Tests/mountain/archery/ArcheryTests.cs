/*
 * Checks how an arrow gets its element and keeps it: a quiver hands out the kinds it lists, and a
 * magic bow changes the arrow placed in the archer's other hand. ElementOf reads the element from
 * the arrow's state, and ShowsItsLook compares it with the child nodes that are active. Both tests
 * then restart and compare again, so element and look must both survive a load.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ArcheryTests
{
    /// <summary>
    /// Adds the braces from outside, because a bare brace in the interpolated YAML below would open
    /// an interpolation.
    /// </summary>
    private static string Braced(string fields) => "{" + fields + "}";

    private static ArrowElementType ElementOf(Node arrow) =>
        ((ArrowMicroSaveData)arrow.Require<ArrowElement>().GetState()!).m_Element;

    /// <summary>Whether the arrow shows the look of its element, and only that one.</summary>
    private static bool ShowsItsLook(Node arrow) =>
        new[] { "Art", "Green", "Fire", "Ice" }
            .Select((look, i) => arrow.Find(look)!.ActiveSelf == (i == (int)ElementOf(arrow)))
            .All(matches => matches);

    [Theory]
    [InlineData("[Ice]", new[] { ArrowElementType.Ice })]
    [InlineData("[Simple1, Simple2]", new[] { ArrowElementType.Simple1, ArrowElementType.Simple2 })]
    public void A_quiver_gives_arrows_only_of_the_kinds_it_lists_which_keep_their_looks_over_a_restart(
        string kinds,
        ArrowElementType[] expected
    )
    {
        using var play = Playthrough.InRoom(
            $"""
            children:
              Quiver:
                at: [0, -2]
                StaticObject:
                ArrowInstanceCreator: {Braced(
                $"possibleObjectsToCreate: [Prefabs/Top/Arrow], availableArrows: {kinds}, mostCopies: 20"
            )}
                children:
                  Touch:
                    PhysicsSingleCircle: {Braced("bodyType: Click, radius: 0.5, root: ..")}
            """,
            "things: []"
        );
        // The twelve arrows land one unit apart, from x = -6 to 5, and stay under the limit of 20
        // copies.
        for (var i = 0; i < 12; i++)
            play.Drag("Quiver", (-6 + i, -4.5f));
        play.Wait(1);

        var made = play.FindAll("Arrow").ToDictionary(arrow => arrow.Name, ElementOf);
        Assert.Equal(12, made.Count);
        // The distinct kinds must equal the list exactly, so a listed kind that never turned up
        // would fail just as a stray one would.
        Assert.Equal(expected, made.Values.Distinct().Order());

        play.Restart();
        var arrows = play.FindAll("Arrow");
        Assert.Equal(made, arrows.ToDictionary(arrow => arrow.Name, ElementOf));
        // ShowsItsLook pairs looks with elements by number, Art for 0 up to Ice for 3, so
        // reordering the enum means reordering its array.
        Assert.All(arrows, arrow => Assert.True(ShowsItsLook(arrow)));
        Assert.Empty(play.FindAll("MNT_ArrowChange"));
    }

    [Theory]
    [InlineData("PlainBow", ArrowElementType.Simple1)]
    [InlineData("FireBow", ArrowElementType.Fire)]
    [InlineData("IceBow", ArrowElementType.Ice)]
    public void A_magic_bow_turns_its_arrow_to_its_kind_which_stays_after_a_restart_and_a_bow_with_an_arrow_shoots(
        string bow,
        ArrowElementType kind
    )
    {
        using var play = Playthrough.In("MountainProject", floor: 2, x: 44);
        play.Drag("Gudrun", (41, 20));
        play.Wait(2);
        play.Drag(bow, play.Find("Gudrun/RightHandTrigger"));
        play.Wait(1.5f);
        play.Drag("Arrow", play.Find("Gudrun/LeftHandTrigger"));
        // Two steps are enough for the arrow to change but leave the shot for after the restart.
        play.Step(2);

        // Relies on the enum's order: kinds after Simple2 are magic, so the plain bow must cause
        // neither effect nor sound.
        var magic = kind > ArrowElementType.Simple2;
        Assert.Equal(kind, ElementOf(play.Find("Arrow")));
        Assert.Equal(magic, play.FindAll("MNT_ArrowChange").Count == 1);
        Assert.Equal(magic, Loudness.IsHeard("C_MagicDust"));

        // Over a restart before the shot, the arrow comes back of its kind, and is shot then. The load mounts both
        // hands' things twice over, yet the character takes aim once.
        play.Restart();
        var arrow = play.Find("Arrow");
        Assert.Equal(kind, ElementOf(arrow));
        Assert.True(ShowsItsLook(arrow));
        Assert.Equal(magic ? 1 : 0, play.FindAll("MNT_ArrowChange").Count);

        // The shot is recognised by the arrow's behaviour model becoming SpearFly, within a limit
        // of 5.
        play.WaitUntil(() => arrow.Require<BehaviourModelBase>().GetCurModelType() == "SpearFly", 5);
    }
}
