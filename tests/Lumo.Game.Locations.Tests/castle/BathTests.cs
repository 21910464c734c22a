/*
 * Checks a frog waterfall and a shower tub, and what they do to the foam and wetness of whoever
 * stands in them. Each test opens its own room from inline YAML, puts people in place by dragging,
 * and works the fixtures by taps. Components are fetched again after a Restart before they are
 * read. Two of the tests also run on a SaveLedger whose comparison is called as the play steps.
 */
using Lumo.Application;
using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class BathTests
{
    private const string Room = """
        children:
          Tub: {extends: _ShowerTub, stand: [-4, -3]}
          Falls: {extends: _FrogWaterfall, stand: [3, -3.3]}
        """;

    [Fact]
    public void The_eyes_turn_the_falls_both_ways_round_and_the_fall_is_kept_across_a_restart()
    {
        using var play = Playthrough.InRoom(Room, "things: []");
        var falls = play.Find<WaterfallCenter>();
        Assert.Equal(0, falls.GetIndex());
        Assert.True(play.Find("Falls/Falls/Cream").IsActive);

        // The falls form a ring of 0 cream, 1 leaves and 2 water: the left eye steps down, from 0
        // round to 2, and the right eye steps up, so the two taps below go from 2 over 0 to 1.
        play.Tap("Falls/LeftEye");
        Assert.Equal(2, falls.GetIndex());
        Assert.True(play.Find("Falls/Falls/Water").IsActive);
        Assert.False(play.Find("Falls/Falls/Cream").IsActive);

        play.Tap("Falls/RightEye");
        play.Tap("Falls/RightEye");
        Assert.Equal(1, falls.GetIndex());
        Assert.True(play.Find("Falls/Foam/Leaves").IsActive);

        play.Restart();
        Assert.Equal(1, play.Find<WaterfallCenter>().GetIndex());
        Assert.True(play.Find("Falls/Falls/Leaves").IsActive);
    }

    [Fact]
    public void Cream_covers_her_under_the_fall_and_water_then_wets_her_and_rinses_it_off_until_she_steps_out()
    {
        // The ledger has to be passed in as the run's file store and also subscribed to Stepped;
        // with one of the two missing it could not compare what was saved with the play.
        var saves = new SaveLedger(new MemoryFileStore());
        using var play = Playthrough.InRoom(Room, "things: [Mila: [0, -4]]", new RunOptions { Files = saves });
        play.Stepped += saves.CompareOnArrival;
        var foam = play.Find<BubblesEffect>();
        var wet = play.Find<WetEffect>();

        // The falls start at cream, so stepping under them is enough to cover her.
        play.Drag("Mila", to: "Falls/Spots/Spot/Reach");
        play.Wait(1);
        Assert.NotNull(play.Find<WaterFallSH>().GetAnySnappedSnapper());
        Assert.True(play.Find("Falls/Spots/Spot/Splash").Require<Lumo.Engine.Particles.ParticleEmitter>().Emission);
        Assert.Contains(PutosSpriteType.Cream, Marks(foam));

        // Turned to water, the fall wets her at once, and the cream comes off spot by spot.
        play.Tap("Falls/LeftEye");
        Assert.True(wet.IsOn());
        // Wetting is immediate but rinsing is gradual, hence the long wait before the marks are
        // expected to be gone.
        play.Wait(15);
        Assert.Empty(Marks(foam));
        Assert.True(wet.IsOn());

        play.Restart();
        // Taken anew, as the component found before the restart belongs to the earlier load.
        wet = play.Find<WetEffect>();
        Assert.True(wet.IsOn());

        // Leaves dry her at once.
        play.Tap("Falls/LeftEye");
        Assert.False(wet.IsOn());
        // From leaves at 1 the right eye goes up to water at 2, so she is wet again without having
        // moved.
        play.Tap("Falls/RightEye");
        Assert.True(wet.IsOn());

        play.Drag("Mila", to: (-0.5f, -3));
        play.Wait(1);
        Assert.Null(play.Find<WaterFallSH>().GetAnySnappedSnapper());
        Assert.False(play.Find("Falls/Spots/Spot/Splash").Require<Lumo.Engine.Particles.ParticleEmitter>().Emission);
        // Wetness outlasts the water: it is gone 12 seconds after she leaves, counting the second
        // waited above.
        play.Wait(11);
        Assert.False(wet.IsOn());
    }

    [Fact]
    public void The_shower_wets_whoever_stands_in_the_tub_only_while_it_runs_but_the_tub_rinses_foam_either_way()
    {
        var saves = new SaveLedger(new MemoryFileStore());
        using var play = Playthrough.InRoom(
            Room,
            "things: [Mila: [0, -4], SoapBar: [1, -4]]",
            new RunOptions { Files = saves }
        );
        play.Stepped += saves.CompareOnArrival;
        var foam = play.Find<BubblesEffect>();

        play.Press("SoapBar");
        // The soap visits the spots one after another, with the finger 0.6 below each.
        foreach (var spot in foam.GetAllInChildren<Putos>())
            play.Move((spot.Node.Position.X, spot.Node.Position.Y - 0.6f), seconds: 0.2f);
        // Taken off her before the release, so that the soap is not let go on her.
        play.Move((1, -1));
        play.Release();
        Assert.NotEmpty(Marks(foam));

        play.Drag("Mila", to: "Tub/Reach");
        play.Wait(1);
        Assert.NotNull(play.Find<BathtubSH>().GetAnySnappedSnapper());
        // The shower is still off, so standing in the tub leaves her dry, yet the foam is gone
        // eight seconds later.
        Assert.False(play.Find<WetEffect>().IsOn());
        play.Wait(8);
        Assert.Empty(Marks(foam));

        play.Tap("Tub/ShowerTap");
        Assert.True(play.Find<DusoRankena>().IsOn());
        Assert.True(play.Find<WetEffect>().IsOn());
        // A running shower is kept with its effects: after the load it is on, raining and wetting
        // her without a new tap.
        play.Restart();
        Assert.True(play.Find<DusoRankena>().IsOn());
        Assert.True(play.Find<WetEffect>().IsOn());
        Assert.True(play.Find("Tub/Rain").Require<Lumo.Engine.Particles.ParticleEmitter>().Emission);

        play.Tap("Tub/ShowerTap");
        Assert.False(play.Find("Tub/Rain").Require<Lumo.Engine.Particles.ParticleEmitter>().Emission);
    }

    [Theory]
    [InlineData("onlyGiants: true", false, true)]
    [InlineData("onlyStandartChars: true", true, false)]
    [InlineData("{onlyGiants: true, onlyStandartChars: true}", true, true)]
    public void A_tub_for_one_kind_of_bather_takes_only_that_kind(string kind, bool takesMila, bool takesHugo)
    {
        // A bare pair is wrapped into a YAML flow mapping, so "onlyGiants: true" becomes
        // "{onlyGiants: true}", while a text already in braces is used as it is.
        var flags = kind.StartsWith('{') ? kind : "{" + kind + "}";
        // With two dollar signs a single brace is plain text, so the YAML braces stay and just
        // {{flags}} is filled in.
        var room = $$"""
            children:
              Tub: {extends: _ShowerTub, stand: [-4, -3], BathtubSH: {{flags}}}
            """;
        // Each bather gets a room of their own, disposed at the end of the round, so the first
        // cannot occupy the tub when the second is tried.
        foreach (var (who, takes) in new[] { ("Mila", takesMila), ("Hugo", takesHugo) })
        {
            using var play = Playthrough.InRoom(room, $"things: [{who}: [2, -4]]");
            play.Drag(who, to: "Tub/Reach");
            play.Wait(1);
            Assert.Equal(takes, play.Find<BathtubSH>().GetAnySnappedSnapper() is not null);
        }
    }

    /// <summary>The kinds shown; with any at all, clean spots count as a kind too.</summary>
    private static IEnumerable<PutosSpriteType> Marks(BubblesEffect foam) =>
        foam.HasBodyEffect()
            ? foam.GetAllInChildren<Putos>()
                .Where(spot => spot.GetSprite().Enabled)
                .Select(spot => spot.GetSpriteType())
                .Distinct()
            : [];
}
