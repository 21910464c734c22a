/*
 * Presses one fixed thing after another and checks that each starts a sound and changes its pose.
 * The table names the things by location and floor, and every row runs in a single playthrough
 * that moves the view from thing to thing. Poses takes the snapshots that are compared before and
 * during a press. A separate test covers a chair with someone on it, where the seat must answer
 * without disturbing the sitter.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The big fixed things a child taps first, and the seats, each move and sound at a tap.</summary>
public sealed class AnswerTests
{
    /// <summary>
    /// Seconds from the press to the check. Sound and movement must both have begun by then and not
    /// yet be over, so a slow or very brief answer fails.
    /// </summary>
    private const float MidAnswer = 0.1f;

    /// <summary>
    /// Each row gives a location, a floor and names parted by spaces, so a name cannot contain a
    /// space itself. A name with slashes, such as PumpkinsCottage/Art/Door, is a path to a part
    /// that answers separately. To cover a new thing, add its name to a row of the same location
    /// and floor.
    /// </summary>
    [Theory]
    [InlineData(
        "BunnyGardensProject",
        0,
        "ShoreLighthouse ShoreTopiary AllotmentBarn AllotmentSunflowers PumpkinsCorn"
    )]
    [InlineData(
        "BunnyGardensProject",
        0,
        "PumpkinsCottage PumpkinsCottage/Art/Door FlowersRoseArch PumpkinsSeat GlasshouseDaybed ShoreDeckchair GlasshousePalm"
    )]
    [InlineData(
        "BunnyGardensProject",
        1,
        "EggHillsChair FairTentRoof BrookFall BrookLog RainbowArch OakBed RainbowParasol EggHillsPinkEgg EggHillsLilacEgg EggHillsYellowEgg"
    )]
    [InlineData(
        "SummerProject",
        0,
        "ShipFigurehead BeachKioskAwning ShallowsFlag MooringPinkHutDoor MooringBlueHutDoor FarLighthouse BeachRedParasol BeachTealParasol Dolphin BeachTowel RaftRockSeat"
    )]
    [InlineData(
        "CastleProject",
        0,
        "GateSentryBox MoatBench TreasuryThrone YardStrawSeat SculptorUnicorn TreasuryLeftDrape TreasuryRightDrape"
    )]
    [InlineData("CastleProject", 0, "GateLeftCasement GateRightCasement YardLoftWindow")]
    [InlineData("SummerProject", 0, "BeachKioskLolly BeachWindbreak ShallowsBackRocks")]
    [InlineData("BunnyGardensProject", 0, "SeedShopSign")]
    [InlineData("CastleProject", 1, "HallThrone HallTable KitchenStool MusicPouffe LibraryBooks SecretMoon")]
    [InlineData("ForestProject", 1, "MushroomsTealCap MushroomsPinkCap SweetsPinkLolly SweetsPurpleLolly SweetsCane")]
    [InlineData(
        "VikingsProject",
        0,
        "FarmWindmill PierFishRack PierHutDoor LongHallHighSeat FarmBale PierCrate MooringShields LongHallTapestry ShipyardPorthole PastureFall"
    )]
    [InlineData("VikingsProject", 1, "WorkshopPlane WorkshopPlan BigCog SmallCog DiamondShopRoof")]
    [InlineData(
        "VikingsProject",
        2,
        "SquareClock SquarePinkHouse SquareTealHouse SquareYellowHouse StallsBakerRoof StallsKnitterRoof ToyShopBed MarketDockBench MarketDockBell"
    )]
    [InlineData(
        "MountainProject",
        0,
        "ShoreMineSign QuarryFossil WorkshopWindow BurrowToadstool BurrowToadstool/Art/Door BurrowFall"
    )]
    [InlineData("MountainProject", 0, "VaultThrone BurrowBed ShoreBoulder")]
    [InlineData("ForestProject", 0, "CampBed CratersBoulder CratersSpringFall CampTentDoor CratersStar")]
    [InlineData("MountainProject", 1, "LawnFall PicnicTent PicnicCherry LandingChaletDoor CafeSundaeSign")]
    public void Every_thing_here_moves_and_sounds_at_a_tap(string location, int floor, string names)
    {
        using var play = Playthrough.In(location, floor);
        foreach (var name in names.Split(' '))
        {
            var thing = play.Find(name);
            // The things of a row stand far apart, so the view jumps to each before it is pressed.
            CameraControll.Instance!.SwitchFloor(floor, thing.Position.X, instant: true);
            play.Wait(1);
            // Taken after the wait, so that whatever the jump set moving has a second to settle
            // and is not mistaken for an answer.
            var before = Poses(thing);

            play.Press(name);
            play.Wait(MidAnswer);

            Assert.True(
                thing.GetAllInChildren<SoundSource>().Any(sound => sound.IsPlaying),
                $"{name} makes no sound at a tap"
            );
            Assert.False(before.SequenceEqual(Poses(thing)), $"{name} does not move at a tap");
            play.Release();
            // Gives the answer time to finish before the next thing is tried, as sounds and
            // movements would otherwise run on into its check.
            play.Wait(2);
        }
    }

    [Fact]
    public void A_tap_on_the_legs_of_a_chair_someone_sits_on_bounces_the_chair_and_leaves_her_sitting()
    {
        using var play = Playthrough.In("CastleProject", 1);
        var chair = play.Find("HallChair");
        CameraControll.Instance!.SwitchFloor(1, chair.Position.X, instant: true);
        play.Wait(1);
        var sitter = Assert.Single(play.Find("HallChair/Spot").Children);
        var seat = sitter.Position;

        // Aimed low and to the side, 0.45 right of the chair's foot and 0.1 above it, to meet the
        // legs and not the sitter.
        play.Press((chair.Position.X + 0.45f, chair.Position.Y + 0.1f));
        play.Wait(MidAnswer);
        // The art rests at a scale of one, so any other scale means the bounce is under way.
        Assert.NotEqual(Vector3.One, play.Find("HallChair/Art").LocalScale);
        play.Release();
        play.Wait(1);

        Assert.Equal(play.Find("HallChair/Spot"), sitter.Parent);
        // Compared with the place she had before the press: once the bounce is over she must be
        // back on it, not merely still a child of the spot.
        Assert.Equal(seat, sitter.Position);
    }

    /// <summary>
    /// Local values leave out movement that comes from a parent above the thing. Only active nodes
    /// are listed, so a part switched on or off changes the length of the list and counts as
    /// movement too.
    /// </summary>
    private static List<(Vector3, Quaternion, Vector3)> Poses(Node thing) =>
        [
            .. thing
                .Subtree(includeInactive: false)
                .Select(node => (node.LocalPosition, node.LocalRotation, node.LocalScale)),
        ];
}
