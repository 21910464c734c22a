/*
 * Follows what happens to things given to the GreenHand: paint is used up and colours the pool and
 * what floats in it, while other things are thrown onto the lawn. Give drags an object to the
 * palm, after which the tests step through time and look at the grip, the water, the duck or an
 * egg. Restarts are placed in the middle of the holding, throwing and coloured stages to see what
 * a save keeps of them. Node and component properties look things up at each use, so they also
 * serve after a restart.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class GreenHandTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 1, x: 8);

    public void Dispose() => m_Play.Dispose();

    private const string Bottle = "PaintBottle%gardens-rainbow_1";
    private const string Flamingo = "FlamingoFloat%gardens-rainbow_1";
    /// <summary>
    /// The colour that the paint in Bottle must give. Both sides of a check pass through
    /// ColorConverter, so colours are compared in converted form and not as raw Color values.
    /// </summary>
    private static readonly Color Leaf = ColorConverter.Convert(0xff7cc45f);

    private GreenHandCenter Hand => m_Play.Find<GreenHandCenter>("GreenHand");

    private GardensGreenHandSH Grip => m_Play.Find<GardensGreenHandSH>("GreenHand");

    private Color Water => m_Play.Find<SpriteRenderer>("PoolWater").Color;

    private SimpleMultiColoring Duck => m_Play.Find<SimpleMultiColoring>("WhiteBathDuck%gardens-rainbow_1");

    private void Give(string thing) => m_Play.Drag(thing, "GreenHand/Stalk/Palm");

    [Fact]
    public void Paint_given_to_the_hand_is_gone_in_a_second_then_the_pool_and_the_duck_in_it_take_its_colour_for_twenty_seconds()
    {
        var own = Water;
        Give(Bottle);
        // Counted from the gift: at 0.8 s the bottle is in the hand, at 1.2 s it is gone, at 2.8 s
        // the water is still its own colour, at 7.8 s it is Leaf, and by 37.8 s it is back.
        m_Play.Wait(0.8f);
        Assert.True(m_Play.Find(Bottle).IsUnder(Grip.Node));
        m_Play.Wait(0.4f);
        // Hidden nodes are searched too, so a bottle merely switched off would fail the check.
        Assert.Empty(m_Play.FindAll(Bottle, includeInactive: true));

        m_Play.Wait(1.6f);
        Assert.Equal(own, Water);
        m_Play.Wait(5);
        Assert.Equal(ColorConverter.Convert(Leaf), ColorConverter.Convert(Water));
        // The duck is coloured a shade lighter than the water: 0.08 more in red, green and blue,
        // with alpha unchanged.
        Assert.Equal(
            ColorConverter.Convert(Leaf + new Color(0.08f, 0.08f, 0.08f, 0)),
            ColorConverter.Convert(Duck.GetColor())
        );

        m_Play.Wait(30);
        Assert.Equal(ColorConverter.Convert(own), ColorConverter.Convert(Water));
        // What was coloured stays so.
        Assert.NotEqual(Color.White, Duck.GetColor());
    }

    [Fact]
    public void A_pool_saved_coloured_comes_back_coloured_and_stays_so()
    {
        Give(Bottle);
        m_Play.Wait(8);

        m_Play.Restart();
        // Without a restart the colour lasts twenty seconds, going by the first test's name.
        // Waiting 25 shows that a loaded colour does not run out in the same way.
        m_Play.Wait(25);

        Assert.Equal(ColorConverter.Convert(Leaf), ColorConverter.Convert(Water));
        Assert.Equal(ColorConverter.Convert(Leaf), ColorConverter.Convert(Hand.GetColor()));
    }

    [Fact]
    public void While_the_water_is_its_own_colour_a_duck_put_in_keeps_its_colour()
    {
        m_Play.Drag("WhiteBathDuck%gardens-rainbow_1", (8.6f, 8.3f));
        m_Play.Wait(1.5f);

        // White is the duck's colour before any paint, so this means that the water left it alone.
        Assert.Equal(Color.White, Duck.GetColor());
    }

    [Fact]
    public void Anything_else_given_is_thrown_away_onto_the_lawn()
    {
        Give(Flamingo);
        m_Play.Wait(3);

        var flamingo = m_Play.Find(Flamingo);
        Assert.False(flamingo.IsUnder(Grip.Node));
        Assert.Equal("IdleGround", flamingo.Get<BehaviourModelBase>()!.GetCurModelType());
        // The landing strip on the lawn, well to the left of where the playthrough starts at x 8.
        Assert.InRange(flamingo.Position.X, 0.5f, 2.5f);
    }

    [Fact]
    public void A_save_in_the_middle_of_a_throw_keeps_what_was_being_thrown()
    {
        Give(Flamingo);
        // Early enough that the throw is unfinished when the save is made. After the load the
        // flamingo must still exist, out of the grip, and the grip must be empty.
        m_Play.Wait(0.3f);

        m_Play.Restart();

        var flamingo = m_Play.Find(Flamingo);
        Assert.False(flamingo.IsUnder(Grip.Node));
        Assert.Null(Grip.GetAnySnappedSnapper());
        // The hand is free to take paint at once.
        Give(Bottle);
        m_Play.Wait(0.5f);
        Assert.True(m_Play.Find(Bottle).IsUnder(Grip.Node));
    }

    [Fact]
    public void A_throwable_thing_the_hand_was_only_asked_about_never_makes_it_throw_the_next_bottle_away()
    {
        // CanSnap is only a question here; nothing is given. If the answer left the hand set to
        // throw, the bottle that follows would be flung away instead of used.
        Assert.True(Grip.CanSnap(m_Play.Find<Snapper>(Flamingo)));

        Give(Bottle);
        m_Play.Wait(0.8f);

        Assert.True(m_Play.Find(Bottle).IsUnder(Grip.Node));
        m_Play.Wait(6);
        Assert.Equal(ColorConverter.Convert(Leaf), ColorConverter.Convert(Water));
    }

    [Fact]
    public void Water_running_when_the_child_goes_down_a_floor_is_silent_on_coming_back()
    {
        Give(Bottle);
        // The hand's node going inactive marks the floor as out of sight, and its return as in
        // sight again; each wait is given a limit of 5 seconds.
        m_Play.Find<FloorDownButton>("DownButton").Do();
        // The floor goes out of sight in the middle of the two seconds of running water.
        m_Play.WaitUntil(() => !Hand.Node.IsActive, 5);

        m_Play.Find<FloorUpButton>("UpButton").Do();
        m_Play.WaitUntil(() => Hand.Node.IsActive, 5);
        m_Play.Wait(3);

        Assert.True(PaintingTests.IsSilent(m_Play.Find<SoundSource>("GreenHand/Audio_Gardens_GreenHandWater")));
    }

    [Fact]
    public void Paint_in_the_hand_at_a_save_is_not_kept()
    {
        Give(Bottle);
        // At half a second the bottle is still in the hand, since the first test finds it there at
        // 0.8.
        m_Play.Wait(0.5f);

        m_Play.Restart();

        Assert.Empty(m_Play.FindAll(Bottle, includeInactive: true));
    }

    [Fact]
    public void An_egg_in_the_coloured_pool_takes_the_colour_and_shows_on_the_poster_strip_a_second_later()
    {
        Give(Bottle);
        m_Play.Wait(8);
        var egg = m_Play.Find<SuperEgg>("SuperEgg2");
        // Called directly with the egg's node, so the test need not drag the egg into the water.
        m_Play.Find<WaterpoolColoringPositionHub>("RainbowWater").ChangeColor(egg.Node);
        var picture = m_Play.Find("PosterProgress/Egg2/Egg");
        // The picture on the strip is still hidden at 0.8 s and must show by 1.2 s, which brackets
        // the one-second delay.
        m_Play.Wait(0.8f);
        Assert.False(picture.ActiveSelf);
        m_Play.Wait(0.4f);
        Assert.True(picture.ActiveSelf);
        Assert.Equal(
            ColorConverter.Convert(Leaf),
            ColorConverter.Convert(m_Play.Find<SpriteRenderer>("PosterProgress/Egg2/Egg/Model/BodySprites/Shell").Color)
        );
        m_Play.Wait(3);
        Assert.Equal(ColorConverter.Convert(Leaf), ColorConverter.Convert(egg.GetColor()));
    }
}
