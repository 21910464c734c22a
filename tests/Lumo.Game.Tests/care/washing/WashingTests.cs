/*
 * Soaps, rinses and dries a character in a room with a bubble bath, a rinsing tub and a hook, and
 * follows foam, mud and wetness over time and across restarts. Most tests build the room through
 * With, spread a substance with Rub and read the result with Marks. Marks boils the body's spots
 * down to the distinct kinds shown, so a single kind means that the whole body is covered alike,
 * and an empty answer means that no body effect is left.
 */
using Lumo.Care;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Engine.Storage;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class WashingTests
{
    private const string Room = """
        children:
          Suds: {extends: BubbleBath, stand: [-5, -3]}
          Rinse: {extends: RinsingTub, stand: [-1.5, -3]}
          Peg: {extends: _Hook, at: [6, 1, 54]}
        """;

    [Theory]
    [InlineData("Mila")]
    [InlineData("Tobbin")]
    [InlineData("Hugo")]
    [InlineData("Piglet")]
    public void Soap_lathers_and_the_sponge_wipes_it_all_off_to_a_laugh(string who)
    {
        using var play = With(who, "SoapBar", "BathSponge");

        Rub(play, "SoapBar");
        // An untouched spot would add a second kind, so this one kind proves that the soap reached
        // them all.
        Assert.Equal([PutosSpriteType.Putos], Marks(play));
        Assert.True(play.Find<BubblesController>().Get<ParticleEmitter>()!.Count > 0);

        play.Press("BathSponge");
        // The sponge goes slowly while any mark is left. Once the body effect is gone, the
        // remaining spots are passed at 0.02 seconds each.
        foreach (var spot in Spots(play))
            play.Move(Below(spot.Node), seconds: play.Find<BubblesEffect>().HasBodyEffect() ? 0.25f : 0.02f);
        Assert.Empty(Marks(play));
        play.WaitUntil(() => play.Find<CharacterEmotions>().GetLastAnimation() == ExpressionType.Laugh);
    }

    [Fact]
    public void Soap_turns_mud_into_foam_which_fades_by_itself()
    {
        using var play = With("Mila", "MudPie", "SoapBar");

        Rub(play, "MudPie");
        Assert.Equal([PutosSpriteType.DirtLeaves], Marks(play));
        Rub(play, "SoapBar");
        Assert.Equal([PutosSpriteType.Putos], Marks(play));

        // Foam is still drawn after 30 seconds and gone after 66. The sprites are checked here,
        // not the kinds.
        play.Wait(30);
        Assert.All(Spots(play), spot => Assert.True(spot.GetSprite().Enabled));
        play.Wait(36);
        Assert.All(Spots(play), spot => Assert.False(spot.GetSprite().Enabled));
    }

    [Fact]
    public void Foam_does_not_outlast_a_restart()
    {
        using var play = With("Mila", "SoapBar", "BathSponge");
        Rub(play, "SoapBar");
        play.Restart();
        Assert.Empty(Marks(play));
    }

    [Fact]
    public void The_bubble_bath_covers_her_and_the_tub_rinses_her_and_the_towel_dries_her()
    {
        using var play = With("Mila", "StripedTowel", "SoapBar");

        play.Drag("Mila", to: (-5, 0.5f));
        play.Wait(1);
        // Rubbed-on foam does not survive a restart, so the foam seen after this one comes from
        // the bath she is still in.
        play.Restart();
        play.Wait(2);
        Assert.Equal([PutosSpriteType.Putos], Marks(play));

        play.Drag("Mila", to: (-1.5f, 0.5f));
        play.Wait(12);
        Assert.Empty(Marks(play));

        // She is out of the water before the restart, so her wetness afterwards has to come from
        // the save and not from the tub.
        play.Drag("Mila", to: (2, -2));
        play.Wait(1);
        play.Restart();
        play.Wait(1);
        Assert.True(play.Find<WetEffect>().IsOn());
        Assert.True(play.Find("Mila/WetParticle").Get<ParticleEmitter>()!.Count > 0);

        var feet = play.Find("Mila").Position;
        play.Press("StripedTowel");
        // Even strokes pass 0.5 above her feet and odd ones 0.5 + 1.8 = 2.3 above, so the towel
        // sweeps up and down her body.
        for (var stroke = 0; stroke < 6; stroke++)
            play.Move((feet.X, feet.Y + 0.5f + stroke % 2 * 1.8f), seconds: 0.2f);
        Assert.False(play.Find<WetEffect>().IsOn());
    }

    // A save lands at once whoever is still falling, so she may be in the water a moment before it wets her.
    [Fact]
    public void Whoever_a_save_lands_in_the_rinsing_tub_is_saved_as_wet_as_the_load_finds_her()
    {
        // The ledger serves as the run's file store and also compares after each step, so it has
        // to be hooked up before the restart.
        var saves = new SaveLedger(new MemoryFileStore());
        using var play = Playthrough.InRoom(
            Room,
            "things: [Mila: [2, -4], SoapBar: [5, -4], BathSponge: [6.5, -4]]",
            new RunOptions { Files = saves }
        );
        play.Stepped += saves.CompareOnArrival;

        // The restart follows the throw at once, to save her while she is still above the tub.
        // Only two steps are then allowed for her to be wet.
        play.Fling("Mila", to: (-1.5f, 2));
        play.Restart();
        play.Step(2);

        Assert.True(play.Find<WetEffect>().IsOn());
    }

    // Her drips run out by their own timer; a save in the steps before the water wets her again caught her dry.
    [Fact]
    public void Whoever_lies_in_the_rinsing_tub_stays_wet_at_every_frame_and_no_towel_dries_her()
    {
        using var play = With("Mila", "StripedTowel", "SoapBar");
        play.Drag("Mila", to: (-1.5f, 0.5f));
        play.Wait(1);
        var wet = play.Find<WetEffect>();
        // Twelve seconds at 60 frames is longer than the eleven in which she dries on the floor,
        // so a timer running out would show. Checking each frame catches even a single dry one.
        for (var frame = 0; frame < 12 * 60; frame++)
        {
            play.Step(1);
            Assert.True(wet.IsOn(), $"dry at frame {frame}");
        }

        var body = play.Find("Mila").Position;
        play.Press("StripedTowel");
        // Two strokes more than are enough to dry her out of the water.
        for (var stroke = 0; stroke < 8; stroke++)
            play.Move((body.X, body.Y + 0.5f + stroke % 2 * 1.8f), seconds: 0.2f);
        Assert.True(wet.IsOn());
        play.Release();

        // Out of the water she dries by herself again.
        play.Drag("Mila", to: (2, -2));
        play.Wait(11);
        Assert.False(wet.IsOn());
    }

    [Fact]
    public void The_towel_hangs_spread_on_a_hook_and_lies_folded_on_the_floor()
    {
        using var play = With("Mila", "StripedTowel", "SoapBar");
        play.Drag("StripedTowel", to: Below(play.Find("Peg")));
        play.Wait(1);
        Assert.True(Spread());
        play.Restart();
        Assert.True(Spread());
        play.Drag("StripedTowel", to: (4, -2));
        Assert.False(Spread());

        // Looks the towel up on each call, so it also works after a restart.
        bool Spread() => play.Find("StripedTowel").Find("Spread")!.IsActive;
    }

    /// <summary>
    /// The character starts at X 2 and the tools at 5 and 6.5, clear of both tubs, so nobody is wet
    /// or foamy before the test begins.
    /// </summary>
    private static Playthrough With(string who, string first, string second) =>
        Playthrough.InRoom(Room, $"things: [{who}: [2, -4], {first}: [5, -4], {second}: [6.5, -4]]");

    private static List<Putos> Spots(Playthrough play) => play.Find<BubblesEffect>().GetAllInChildren<Putos>();

    /// <summary>The kinds shown; with any at all, clean spots count as a kind too.</summary>
    private static IEnumerable<PutosSpriteType> Marks(Playthrough play) =>
        play.Find<BubblesEffect>().HasBodyEffect() ? Spots(play).Select(spot => spot.GetSpriteType()).Distinct() : [];

    // A held thing rides a little above the finger.
    private static Spot Below(Node node) => (node.Position.X, node.Position.Y - 0.6f);

    /// <summary>
    /// Passes the pressed tool over each spot in turn, then carries it off to X 5 before letting
    /// go, so that it does not drop onto the character.
    /// </summary>
    private static void Rub(Playthrough play, string tool)
    {
        play.Press(tool);
        foreach (var spot in Spots(play))
            play.Move(Below(spot.Node), seconds: 0.3f);
        play.Move((5, -1));
        play.Release();
    }
}
