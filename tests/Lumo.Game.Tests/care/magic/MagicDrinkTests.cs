/*
 * Brews potions by dropping ingredients into the magic glass, and checks the mix, its tint, the
 * flask below and the drinker's reaction. AtBench builds the glass over a pot that holds a flask,
 * with the ingredients on the floor, and Potion reads the current mix from the glass. The waits
 * between drags matter, because animals dissolve, parts stay afloat and the mix runs down into the
 * flask over time. Other tests play in the forest for drinking, the running barrel and the
 * feather's slow fall.
 */
using Lumo.Application;
using Lumo.Care;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MagicDrinkTests
{
    private const string Bench = """
        children:
          Manager: Magic/_Manager
          MagicGlass: {extends: Forest/_MagicGlass, at: [0, -0.4, 0.1]}
          MagicPot: {extends: Forest/_PotionPot, at: [0, -1.55, 0.09]}
        """;

    /// <summary>
    /// Extra things are pasted straight after the last entry of the list, so a non-empty argument
    /// has to begin with a comma.
    /// </summary>
    private static Playthrough AtBench(string things = "") =>
        Playthrough.InRoom(
            Bench,
            "things: [MagicFlask: {in: MagicPot}, BunnyBulb: [-6, -4], AntSeed: [-5, -4], WingFeather: [-4, -4], "
                + $"Fluff: [4, -4], PointLeaf: [5, -4], PinkBerry: [6, -4]{things}]"
        );

    private static MagicLiquidParameters Potion(Playthrough play) =>
        play.Find<MagicGlassSH>("MagicGlass").GetLiquidParameters();

    /// <summary>
    /// A floating ingredient hangs under a spot of the glass, and that spot's local Z is its depth
    /// among the others.
    /// </summary>
    private static float SpotZ(Playthrough play, string ingredient) => play.Find(ingredient).Parent!.LocalPosition.Z;

    [Fact]
    public void A_newer_animal_replaces_the_older_and_a_part_taken_out_still_counts_for_the_depth_of_later_ones()
    {
        using var play = AtBench();
        // The waits of 1.5 seconds let each animal dissolve, so neither is left as a thing while
        // the later one sets the type.
        play.Drag("BunnyBulb", to: "MagicGlass");
        play.Wait(1.5f);
        play.Drag("AntSeed", to: "MagicGlass");
        play.Wait(1.5f);
        Assert.Equal(1, Potion(play).Type);
        Assert.Empty(play.FindAll("BunnyBulb"));
        Assert.Empty(play.FindAll("AntSeed"));
        Assert.Same(
            MagicAnimalLocalManager.Instance!.GetLogo(1),
            play.Find<SpriteRenderer>("MagicGlass/Bowl/Logo").Sprite
        );

        play.Drag("WingFeather", to: "MagicGlass");
        play.Wait(0.5f);
        play.Drag("Fluff", to: "MagicGlass");
        play.Wait(0.5f);
        Assert.Equal(0, Potion(play).Wings);
        // Taking the feather out must return the wings to Unset and not leave the 0 that it had
        // set.
        play.Drag("WingFeather", to: (-5f, -4f));
        play.Wait(10);
        Assert.Equal(MagicLiquidParameters.Unset, Potion(play).Wings);

        // The leaf is the fifth thing to go in, so its depth is -0.03 - 4 * 0.01 = -0.07. Counting
        // just what is still afloat, the fluff, would give -0.04.
        play.Drag("PointLeaf", to: "MagicGlass");
        play.Wait(0.5f);
        // The bunny and the ant dissolved and the feather was taken out, yet with the fluff all four came before it.
        Assert.Equal(-0.03f + 4 * -0.01f, SpotZ(play, "PointLeaf"), 0.001f);
        Assert.Equal(1, Potion(play).Ears);

        play.Wait(3);
        // The mix ran down into the flask in the pot under the glass, and it carries its animal
        // type along with the liquid.
        Assert.Equal(100, play.Find<LiquidContainer>("MagicFlask").GetLiquidFillRate());
        Assert.Equal(
            1,
            (play.Find<LiquidContainer>("MagicFlask").GetLiquidParameters() as MagicLiquidParameters)?.Type
        );

        play.Restart();
        var kept = Potion(play);
        // The wings must still be unset after loading, so a part taken out does not come back with
        // the save.
        Assert.Equal((1, 0, 1, MagicLiquidParameters.Unset), (kept.Type, kept.Tail, kept.Ears, kept.Wings));
    }

    [Fact]
    public void With_a_part_of_every_kind_afloat_the_glass_still_takes_a_berry_and_an_animal()
    {
        using var play = AtBench(", ShellHorn: [-3, -4]");
        // The five parts go in 0.3 seconds apart and the animal last, so the glass has to accept
        // it with all of them already inside.
        foreach (var part in new[] { "ShellHorn", "PointLeaf", "WingFeather", "Fluff", "PinkBerry", "AntSeed" })
        {
            play.Drag(part, to: "MagicGlass");
            play.Wait(0.3f);
        }
        play.Wait(1.5f);

        var potion = Potion(play);
        // ShellHorn gives head 0, PointLeaf ears 1 and AntSeed type 1; wings, tail and colour are
        // 0 and so differ from Unset.
        Assert.Equal(
            (0, 1, 1, 0, 0, 0),
            (potion.Head, potion.Ears, potion.Type, potion.Wings, potion.Tail, potion.Color)
        );
    }

    [Fact]
    public void The_glass_waits_half_a_second_then_tints_towards_the_berry_a_twentieth_a_frame()
    {
        using var play = AtBench();
        var liquid = play.Find<ShapeRenderer>("MagicGlass/Bowl/Liquid");
        var target = MagicAnimalManager.Instance!.GetBodyColor(0);
        play.Drag("PinkBerry", to: "MagicGlass");
        // At 0.45 seconds the liquid must still be white; at 0.55, after the next wait, the tint
        // has begun.
        play.Wait(0.45f);
        Assert.Equal(Color.White.R, liquid.SharedMaterial!.Color.R, 0.001f);
        Assert.Equal(Color.White.G, liquid.SharedMaterial!.Color.G, 0.001f);

        play.Wait(0.1f);
        var early = liquid.SharedMaterial!.Color.G;
        // The range means begun but not finished: below white, and no further than the target.
        Assert.InRange(early, target.G, 0.999f);
        play.Step(1);
        // One frame closes a twentieth of the gap that is left. With a target of 0.5, a green of
        // 0.9 becomes 0.9 - 0.4 * 0.05 = 0.88, so the steps shrink as the colour nears the
        // berry's.
        Assert.Equal(early + (target.G - early) * 0.05f, liquid.SharedMaterial!.Color.G, 0.002f);

        play.Wait(5);
        Assert.Equal(target.G, liquid.SharedMaterial!.Color.G, 0.002f);
    }

    [Fact]
    public void Plain_water_changes_an_ordinary_child_not_at_all_yet_ends_both_hints()
    {
        using var play = Playthrough.In("ForestProject", floor: 1, x: -16);
        var mouth = play.Find("Alder").GetInChildren<MouthDrinker>()!;
        mouth.ChangeLiquidLevel(10, null, new MagicLiquidParameters(), Color.White, false);
        // Drinking adds the resolver to the character; after the wait it must have removed itself,
        // even though no change took place.
        Assert.NotNull(play.Find("Alder").Get<MagicDrinkResolver>());
        play.Wait(3);

        Assert.Null(play.Find("Alder").Get<MagicDrinkResolver>());
        // Neither hint may be due any more, although she never became an animal.
        Assert.False(HintsManager.Instance.MustShowKey(MagicDrinkResolver.CharToAnimalHint));
        Assert.False(HintsManager.Instance.MustShowKey(MagicDrinkResolver.AnimalToCharHint));
    }

    [Fact]
    public void A_flask_under_the_running_barrel_is_as_full_after_a_restart_as_when_it_was_saved()
    {
        using var play = Playthrough.In("ForestProject", floor: 1, x: -16);
        play.Tap("RevertBarrel");
        // The level is caught partway, so that a flask reset to empty or filled to the brim by the
        // restart would differ from it.
        play.Wait(0.4f);
        var before = FlaskLevel(play);
        Assert.InRange(before, 1, 999);

        int? loaded = null;
        // The level is taken on the first step at which the game counts as loaded. Reading it
        // after Restart returns could include what the barrel has poured since.
        play.Stepped += () =>
        {
            if (loaded is null && StateManager.Instance.OrNull()?.GetState() is GamePlayState { IsLoaded: true })
                loaded = FlaskLevel(play);
        };
        play.Restart();
        // If the loaded state was never seen, the value is still null and the comparison fails.
        Assert.Equal(before, loaded);
    }

    /// <summary>
    /// The amount comes from the container's save data, which is the very number that the restart
    /// has to bring back.
    /// </summary>
    private static int FlaskLevel(Playthrough play) =>
        ((LiquidContainerMicroSaveData)play.Find("Under/MagicFlask").Require<LiquidContainer>().GetState()!).ValueI;

    [Fact]
    public void A_feather_floats_down_four_seconds_a_unit_swaying_on_the_way()
    {
        using var play = AtBench();
        var feather = play.Find("WingFeather");
        play.Drag(feather, to: (-4f, 3f));
        var behaviour = feather.Require<BehaviourModelBase>();
        // Clock and position are noted right after the release, when the fall begins, and both are
        // compared with the end.
        var (start, from) = (play.Clock, feather.Position);
        var swayed = 0f;
        // The condition runs again and again while waiting, so it also gathers the widest sway.
        // The sway is on the Art child, while the feather's own position gives the fall.
        play.WaitUntil(() =>
        {
            swayed = MathF.Max(swayed, MathF.Abs(feather.Find("Art")!.LocalPosition.X));
            return behaviour.GetCurModelType() != "PostDrag";
        });

        var fall = Vector2.Distance(from.XY(), feather.Position.XY());
        Assert.True(fall > 2, $"It fell only {fall}.");
        // A fall of 2.5 units should take 4 * 2.5 + 0.15 = 10.15 seconds, give or take 0.1.
        Assert.Equal(4 * fall + 0.15, (play.Clock - start).TotalSeconds, 0.1);
        Assert.InRange(swayed, 0.3f, 0.6f);
        // The picture must end centred on its node, or the resting feather would be drawn beside
        // where it is.
        Assert.Equal(Vector3.Zero, feather.Find("Art")!.LocalPosition);
    }

    [Fact]
    public void A_feather_let_go_above_the_floor_floats_down_from_under_its_top_where_a_finger_can_catch_it()
    {
        using var play = Playthrough.In("ForestProject", floor: 1, x: -17);
        var feather = play.WaitFor("WingFeather");
        // It grows out of its pot before it can be taken.
        play.Wait(3);
        // The feather is let go at the very top of the view, where part of it could stick out
        // above the floor.
        play.Drag(feather, to: Spot.View(0.5f, 0.99f));
        var top = CameraControll.Instance.Floorer.GetCurrentFloorRect().YMax;
        play.Wait(0.3f);

        Assert.Equal("PostDrag", feather.Require<BehaviourModelBase>().GetCurModelType());
        var height = feather.Require<ObjectBottom>().GetDrawnHeight();
        // The position plus the drawn height is the feather's top edge, so the whole picture has
        // to be under the floor's top, not just its origin.
        Assert.True(
            feather.Position.Y + height <= top,
            $"Its top is at {feather.Position.Y + height}, the floor's at {top}."
        );

        // Well on its way down, far below where it was let go, a finger on it still takes it.
        play.Wait(12);
        // The place is noted before the press, since the finger may move the feather. At four
        // seconds a unit, 12 seconds make a fall of about 3 units, which the last check asks for.
        var seen = feather.Position;
        play.Press(feather);
        Assert.NotEqual("PostDrag", feather.Require<BehaviourModelBase>().GetCurModelType());
        Assert.True(top - seen.Y > 3, $"It was caught only at {seen.Y}, the floor's top at {top}.");
        play.Release();
    }
}
