/*
 * Holds food and drink to a character's mouth and checks the face, the food's fate and what a
 * restart keeps. Most scenes start with With, which places one character and the given things, and
 * continue with Offer, which presses a thing, moves it to the mouth and leaves the finger down. A
 * test then releases there to feed, or moves away first to take the thing back. Face reads the
 * last expression played. The mug test differs: it captures the display and measures pixel colours
 * inside a full and an empty mug.
 */
using Lumo.Care;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Objects;
using Lumo.Tools;
using SkiaSharp;

namespace Lumo.Game.Tests;

public sealed class FeedingTests
{
    [Theory]
    [InlineData("Mila", "Carrot")]
    [InlineData("Tobbin", "CherryCake")]
    [InlineData("Hugo", "Drumstick")]
    [InlineData("Piglet", "WheatSheaf")]
    public void A_mouth_opens_for_food_it_likes_and_eats_it_for_good(string who, string food)
    {
        using var play = With(who, $"{food}: [2, -3.5]");
        // The colour is read now because the food no longer exists once it is eaten; the crumbs
        // are compared with it below.
        var color = play.Find<FoodParameters>(food).m_Color;

        Offer(play, food);
        Assert.Equal(ExpressionType.Open, Face(play));
        play.Release();
        play.Wait(0.5f);

        Assert.Equal(ExpressionType.Eat, Face(play));
        Assert.Equal(color, play.Find<MouthEater>().GetInChildren<ParticleEmitter>()!.Color.Max);
        Assert.Empty(play.FindAll(food));
        // The second search shows that the eaten food is gone from the save as well as from the
        // running room.
        play.Restart();
        Assert.Empty(play.FindAll(food));
    }

    [Theory]
    [InlineData("Mila", "HayBale")]
    [InlineData("Tobbin", "Drumstick")]
    [InlineData("Piglet", "Egg")]
    public void Other_food_gets_a_frown_and_drops_to_the_feet(string who, string food)
    {
        using var play = With(who, $"{food}: [2, -3.5]");

        Offer(play, food);
        Assert.Equal(ExpressionType.Mad, Face(play));
        // The food must fall straight down from here: X may drift by 0.01, Y must end within 0.15
        // of the character's own, and a smaller Z puts it in front of the feet.
        var letGo = play.Find(food).Position.X;
        play.Release();
        play.Wait(2);

        Assert.Equal(letGo, play.Find(food).Position.X, 0.01f);
        Assert.Equal(play.Find(who).Position.Y, play.Find(food).Position.Y, 0.15f);
        Assert.True(play.Find(food).Position.Z < play.Find(who).Position.Z);
    }

    // Food held at the mouth hides it, so the eyes and brows answer as well, and rest again with the mouth.
    [Fact]
    public void Eyes_widen_for_a_treat_and_brows_frown_at_other_food_above_what_is_held_at_the_mouth()
    {
        using var play = With("Mila", "Carrot: [2, -3.5], HayBale: [4, -3.5]");
        var head = play.Find("Mila").Find(CharacterScelet.HeadPath)!;
        var frown = head.Find("Brows/Frown")!;
        // Single fails when no eye picture or more than one is active, so each call also checks
        // that the pictures exclude each other.
        string Eyes() => Assert.Single(head.Find("Eyes")!.Children, picture => picture.IsActive).Name;

        Offer(play, "Carrot");
        play.Wait(1);
        Assert.Equal("Wide", Eyes());
        // The carrot is taken away from the mouth before the release, since letting go there would
        // feed it.
        play.Move((2, 0));
        play.Release();
        play.WaitUntil(() => Face(play) == ExpressionType.Default);
        // Closed eyes show that the wide look no longer holds; the wait allows up to 7 seconds for
        // them to shut.
        play.WaitUntil(() => Eyes() == "Closed", seconds: 7);

        Offer(play, "HayBale");
        Assert.Equal(ExpressionType.Mad, Face(play));
        Assert.True(frown.IsActive);
        Assert.Equal("Open", Eyes());
        // The hay is still held at the mouth here, so the frown has to end by itself and not
        // because the food left.
        play.WaitUntil(() => Face(play) == ExpressionType.Default);
        Assert.False(frown.IsActive);
        play.Release();
    }

    [Fact]
    public void The_mouth_stays_open_until_the_last_treat_is_taken_away()
    {
        using var play = With("Mila", "Apple: [2, -3.5], Pear: [4, -3.5]");
        Offer(play, "Apple");
        Offer(play, "Pear", finger: 1);

        // This moves the apple's finger, the default 0, while finger 1 keeps the pear at the
        // mouth, so the mouth must stay open.
        play.Move((2, 0));
        play.Wait(2);
        Assert.Equal(ExpressionType.Open, Face(play));

        play.Move((4, 0), finger: 1);
        play.Wait(2);
        Assert.Equal(ExpressionType.Default, Face(play));
    }

    [Fact]
    public void A_sleeper_fed_in_bed_swallows_the_treat_without_chewing()
    {
        using var play = Playthrough.InRoom(
            "children: {Bed: {extends: MoonBed, stand: [3, -3]}}",
            "things: [Mila: [-3, -4], Carrot: [-6, -4]]"
        );
        var grip = play.Find("Mila/TouchHigh").Position;
        // The drag holds her by the grip, so the target is the spot plus the grip's offset from
        // her origin. With a grip 1 unit above the origin, it is let go 1 unit above the spot and
        // the origin lands on the spot itself.
        play.Drag(grip, play.Find("Bed/Spot").Position + grip - play.Find("Mila").Position);
        play.Wait(2);

        play.Drag("Carrot", to: play.Find<MouthEater>());
        play.Wait(1);

        Assert.Empty(play.FindAll("Carrot"));
        // The carrot is gone, so she did take it; the face alone tells swallowing from chewing.
        Assert.NotEqual(ExpressionType.Eat, Face(play));
    }

    [Theory]
    [InlineData("Mila")]
    [InlineData("Piglet")]
    public void A_drink_is_gulped_down_with_a_smile_and_the_glass_stays_empty(string who)
    {
        using var play = With(who, "OrangeJuice: {at: [2, -3.5], states: {LiquidContainerVisual: {ValueI: 700}}}");

        Offer(play, "OrangeJuice");
        play.WaitUntil(() => Face(play) == ExpressionType.Drink);
        play.WaitUntil(() => Face(play) == ExpressionType.Smile);
        // The glass is moved off the mouth before it is let go, and the restart then shows that
        // the emptied level was saved in place of the starting 700.
        play.Move((2, -3));
        play.Release();
        play.Restart();

        Assert.Equal(0, play.Find<LiquidContainer>("OrangeJuice").GetLiquidFillRate());
    }

    // An empty enamel mug showed a white inside, which looked like milk.
    [Fact]
    public void An_emptied_mug_looks_empty()
    {
        using var play = With(
            "Mila",
            "EnamelMug: {at: [0, -3.5], states: {LiquidContainerVisual: {ValueI: 1000}}}, "
                + "EnamelMug: {at: [4, -3.5], states: {LiquidContainerVisual: {ValueI: 0}}}"
        );
        play.Wait(0.5f);
        // Both mugs have the same name, so they are told apart by X: the full one stands at 0, the
        // empty one at 4.
        var mugs = play.FindAll("EnamelMug").OrderBy(mug => mug.Position.X).ToList();
        using var picture = SKBitmap.FromImage(Display.Current.Capture());
        var (full, empty) = (Inside(mugs[0]), Inside(mugs[1]));

        Assert.True(Brightness(empty) < 0.5f, $"{empty}");
        // White has a brightness of 1, so a full mug must be clearly darker than milk and also
        // more red than blue.
        Assert.True(Brightness(full) < 0.6f && full.Red > full.Blue, $"{full}");

        SKColor Inside(Node mug)
        {
            // The point is given in the mug's own space and so follows wherever the mug came to
            // rest.
            var spot = Camera.Main!.WorldToScreen(mug.ToWorld(new Vector3(-0.02f, 0.64f, 0)));
            // Screen Y counts up from the bottom while bitmap rows count down from the top, so Y
            // is flipped: a point 100 above the bottom of a 720 high screen is row 620.
            return picture.GetPixel((int)spot.X, Screen.Height - (int)spot.Y);
        }

        // The mean of the three channels on a scale of 0 to 1: pure red gives 255 / 765, about
        // 0.33.
        static float Brightness(SKColor color) => (color.Red + color.Green + color.Blue) / (3 * 255f);
    }

    /// <summary>
    /// The things string may hold several entries separated by commas, as it is pasted into the
    /// list after the character.
    /// </summary>
    private static Playthrough With(string who, string things) =>
        Playthrough.InRoom("children: {}", $"things: [{who}: [-3, -3.5], {things}]");

    /// <summary>
    /// The finger stays down on return, so the caller decides where to release; a second thing
    /// needs a finger number of its own.
    /// </summary>
    private static void Offer(Playthrough play, string thing, int finger = 0)
    {
        play.Press(thing, finger: finger);
        play.Move(play.Find<MouthEater>(), finger: finger);
        play.Wait(0.2f);
    }

    /// <summary>
    /// Searching by component without a name works because each room here has one character.
    /// </summary>
    private static ExpressionType Face(Playthrough play) => play.Find<CharacterEmotions>().GetLastAnimation();
}
