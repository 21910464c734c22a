/*
 * Plays through the castle kitchen's stove, frying pan, soup pot and its eyes in a simulated run,
 * and checks what a player would see and hear. xUnit builds a new instance for each test, so each
 * has its own m_Play, which Dispose ends. A test drags or presses things by scene path, lets
 * simulated time pass with Wait or Step, and then reads components, materials and playing sounds.
 * The time has to pass first, because burning, glowing and mixing take effect over frames.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class KitchenHearthTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 1, x: -19.5f);

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Looked up on each use, so after a restart it yields whatever the scene then holds.
    /// </summary>
    private Virykle Stove => m_Play.Find<Virykle>("KitchenStove");

    private BigPotSnapperHolder Soup => m_Play.Find<BigPotSnapperHolder>("KitchenSoupPot/Pot");

    private KeptuveSnapper Pan => m_Play.Find<KeptuveSnapper>("FryingPan");

    /// <summary>
    /// Drags from the wood pile and not from a named log, so it can be called repeatedly. Its
    /// one-second wait counts toward the burning times in the tests.
    /// </summary>
    private void FeedStove()
    {
        m_Play.Drag("KitchenWood", "KitchenStove/Reach");
        m_Play.Wait(1);
    }

    [Fact]
    public void Logs_raise_the_stove_to_two_at_most_and_it_burns_down_a_step_every_ten_seconds_cooling_the_pan()
    {
        Assert.False(Pan.IsHeated);
        FeedStove();
        Assert.Equal(1, Stove.Intensity);
        // The pan sizzles at once; its plate glows two seconds later.
        Assert.True(Pan.IsHeated);
        Assert.True(Loudness.IsHeard("C_F2_PanSizzle"));
        Assert.True(Loudness.IsHeard("C_FireplaceBurn"));
        Assert.Equal(0, Glow("PlateL"));
        // With the second inside FeedStove this makes 5.5 seconds, enough for the glow to finish
        // and too short for the log to burn down.
        m_Play.Wait(4.5f);
        Assert.Equal(1, Glow("PlateL"), 2);

        // Three logs have now gone in, one more than the limit, so the next check shows the
        // intensity being capped and not counted up to 3.
        FeedStove();
        FeedStove();
        Assert.Equal(FirePlace.Highest, Stove.Intensity);

        // The third log started the count again, so the fire stays at two a little short of ten seconds on.
        m_Play.Wait(8.5f);
        Assert.Equal(2, Stove.Intensity);
        // The third log is now about 11 seconds old: 1 from FeedStove, then 8.5 and 1.5. One
        // ten-second step has passed, so 2 has dropped to 1.
        m_Play.Wait(1.5f);
        Assert.Equal(1, Stove.Intensity);
        m_Play.Wait(10);
        Assert.Equal(0, Stove.Intensity);
        Assert.False(Pan.IsHeated);
        Assert.False(Loudness.IsHeard("C_F2_PanSizzle"));
        // Waiting past a further ten-second step shows that the intensity stops at zero, and gives
        // the plate time to fade.
        m_Play.Wait(12);
        Assert.Equal(0, Stove.Intensity);
        Assert.Equal(0, Glow("PlateL"), 2);
    }

    [Fact]
    public void The_stoves_fire_grows_quieter_as_the_view_scrolls_away_from_it()
    {
        // Two logs burn for about twenty seconds, so the fire should not die during the scrolling
        // and pass for distance.
        FeedStove();
        FeedStove();
        var near = Loudness.Of("C_FireplaceBurn");
        // Half of an almost silent sound would prove nothing, so the starting loudness must be
        // real.
        Assert.True(near > 0.01f);
        for (var i = 0; i < 3; i++)
            m_Play.Fling(Spot.View(0.85f, 0.9f), Spot.View(0.15f, 0.9f));
        m_Play.Wait(1);
        // Confirms that the flings moved the view from about -19.5 to beyond -10, so the drop in
        // loudness goes with distance.
        Assert.True(m_Play.Find<Lumo.Engine.Drawing.Camera>("View").Node.Position.X > -10);
        Assert.True(Loudness.Of("C_FireplaceBurn") < near / 2, $"{Loudness.Of("C_FireplaceBurn")} against {near}");
    }

    [Fact]
    public void A_pan_taken_off_a_hot_plate_goes_quiet_and_heats_again_when_put_back()
    {
        FeedStove();
        m_Play.Drag(Pan.Node, m_Play.Find("KitchenTable"));
        m_Play.Wait(1);
        Assert.False(Pan.IsHeated);

        m_Play.Drag(Pan.Node, m_Play.Find("KitchenStove/PlateL/Reach"));
        m_Play.Wait(1);
        Assert.True(Pan.IsHeated);
    }

    [Fact]
    public void Food_in_the_soup_tints_it_halfway_to_its_own_colour_and_the_tint_outlasts_a_restart()
    {
        var pot = m_Play.Find<LiquidContainer>("KitchenSoupPot/Pot");
        var before = pot.GetColor();
        var egg = m_Play.Find("Egg");
        // Read before the drag, because the egg is gone once the soup has taken it.
        var food = egg.Get<FoodParameters>()!.m_Color;

        m_Play.Drag(egg, m_Play.Find("KitchenSoupPot/Pot/Reach"));
        m_Play.Wait(1.5f);

        // The midpoint of the two colours: a channel at 0.8 in the soup and 0.2 in the food ends
        // at 0.5.
        var mixed = food + (before - food) * 0.5f;
        AssertNear(mixed, pot.GetColor());
        Assert.Equal(LiquidContainer.Full, pot.GetLiquidFillRate());
        Assert.False(egg.Exists());
        AssertNear(mixed, SoupSurface());

        m_Play.Restart();
        // Looked up again instead of going through pot, so the saved colour is read from the
        // restarted scene.
        AssertNear(mixed, m_Play.Find<LiquidContainer>("KitchenSoupPot/Pot").GetColor());
        AssertNear(mixed, SoupSurface());
    }

    [Fact]
    public void The_soup_pot_refuses_what_cannot_be_boiled_and_its_fire_makes_it_bubble()
    {
        var log = m_Play.Find("FireLog%kitchen_1");
        m_Play.Drag(log, m_Play.Find("KitchenSoupPot/Pot/Reach"));
        m_Play.Wait(1);
        Assert.True(log.Exists());

        var bubbles = m_Play.Find<Lumo.Engine.Particles.ParticleEmitter>("KitchenSoupPot/Pot/Bubbles");
        Assert.Equal(0, bubbles.Rate);
        // The log the pot refused is still there, so the same one can feed the fire beneath.
        m_Play.Drag(log, m_Play.Find("KitchenSoupPot/Fire/Reach"));
        m_Play.Wait(1);
        Assert.Equal(1, m_Play.Find<BigPotFire>("KitchenSoupPot/Fire").Intensity);
        Assert.Equal(1, bubbles.Rate);
        Assert.True(Loudness.IsHeard("C_F2_BoilingPot"));
    }

    [Fact]
    public void The_pan_hung_on_a_hook_tips_out_its_food_and_takes_none_until_it_is_taken_down()
    {
        var egg = m_Play.Find("Egg");
        m_Play.Drag(egg, m_Play.Find("FryingPan/Inside"));
        m_Play.Wait(1);
        Assert.True(egg.IsUnder(Pan.Node));

        m_Play.Drag(Pan.Node, m_Play.Find("KitchenHook3/Reach"));
        m_Play.Wait(1.5f);
        Assert.True(Pan.Node.IsUnder(m_Play.Find("KitchenHook3")));
        Assert.False(egg.IsUnder(Pan.Node));
        // Inside is where food is dropped into the pan. Its body is off while the pan hangs and on
        // again once it is taken down.
        var inside = m_Play.Find<PhysicsBody>("FryingPan/Inside");
        Assert.False(inside.IsEnabled());

        m_Play.Drag(Pan.Node, m_Play.Find("KitchenTable"));
        m_Play.Wait(1);
        Assert.True(inside.IsEnabled());
    }

    [Fact]
    public void The_pots_eyes_follow_a_carried_thing_and_with_two_the_left_eye_takes_the_left_one()
    {
        var left = m_Play.Find("LeftEye");
        var right = m_Play.Find("RightEye");
        m_Play.Press(m_Play.Find("Egg"), finger: 0);
        m_Play.Move(new Vector2(-26, 10.3f), finger: 0);
        m_Play.Step(2);
        // Far to the left and level with the eyes: both look left. The left eye is drawn mirrored, so it looks left unturned.
        Assert.InRange(right.LocalEulerAngles.Z, 150, 210);
        Assert.InRange(Turn(left), -30, 30);

        // The second finger carries a log up and to the right. The left eye stays on the egg and
        // the right eye turns to the log, 20 to 80 degrees above level.
        m_Play.Press(m_Play.Find("FireLog%kitchen_1"), finger: 1);
        m_Play.Move(new Vector2(-14, 14), finger: 1);
        m_Play.Step(2);
        Assert.InRange(Turn(left), -30, 30);
        Assert.InRange(right.LocalEulerAngles.Z, 20, 80);
        m_Play.Release(0);
        m_Play.Release(1);
    }

    // Saved colours are kept to a byte a channel.
    private static void AssertNear(Color expected, Color actual)
    {
        // One and a half byte steps, about 0.006, leaves room for a channel that shifts by one
        // step when saved.
        const float step = 1.5f / 255;
        Assert.True(
            MathF.Abs(expected.R - actual.R) < step
                && MathF.Abs(expected.G - actual.G) < step
                && MathF.Abs(expected.B - actual.B) < step
                && MathF.Abs(expected.A - actual.A) < step,
            $"{expected} is not {actual}"
        );
    }

    /// <summary>
    /// Brings an angle into -180 up to but not including 180, so a small turn either way stays near
    /// zero. 350 becomes 890, then 170, then -10, while 10 stays 10.
    /// </summary>
    private static float Turn(Node eye) => (eye.LocalEulerAngles.Z % 360 + 540) % 360 - 180;

    private float Glow(string plate) => m_Play.Find<SpriteRenderer>($"KitchenStove/{plate}").Material.Color.A;

    private Color SoupSurface() => m_Play.Find<SpriteRenderer>("KitchenSoupPot/Pot/Soup").Material.Color;
}
