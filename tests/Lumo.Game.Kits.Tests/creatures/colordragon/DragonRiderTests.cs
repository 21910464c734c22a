/*
 * Plays the built colour dragon in a workshop scene: ridden, put in the tray, coloured and sent
 * back to its kit. The constructor opens the kit, builds a round dragon and closes the kit, so a
 * test begins with a finished dragon in DragonSeat. xUnit makes a new instance for each test, so
 * m_Play and m_Dragon are shared by the helpers but not between tests. Riding tests first drag the
 * dragon to the ground, then call Rider to make the rider and Seat to put her on its back.
 */
using Lumo.Care;
using Lumo.Characters;
using Lumo.Compositors;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>A rider on the built dragon's back, the dragon in the tray, and its kit's button, played with fingers.</summary>
public sealed class DragonRiderTests : IDisposable
{
    private readonly Playthrough m_Play = DragonKitPlay.Workshop();
    private readonly Node m_Dragon;

    /// <summary>
    /// The order matters: the dragon is looked up under DragonSeat only once it has been built and
    /// the kit is closed again.
    /// </summary>
    public DragonRiderTests()
    {
        m_Play.OpenDragonKit();
        m_Play.BuildRoundDragon();
        m_Play.CloseDragonKit();
        m_Dragon = m_Play.Find("DragonSeat/ColorDragon");
    }

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Read from the camera at each use, so drop points given relative to it stay in view wherever
    /// the camera stands.
    /// </summary>
    private static Vector3 View => Engine.Drawing.Camera.Main!.Node.Position;

    private bool Flies => m_Dragon.Decisions().IsOn<SnapedFlyDecisionType>();

    /// <summary>
    /// Puts the rider 5 to the right of the view's centre and 3.5 below it, keeping her own depth,
    /// then gives her a second to settle before a finger takes her.
    /// </summary>
    private Node Rider()
    {
        var rider = DragonBench.Make("Astrid");
        rider.Position = new Vector3(View.X + 5, View.Y - 3.5f, rider.Position.Z);
        m_Play.Wait(1);
        return rider;
    }

    /// <summary>
    /// Drags the rider to the reach marker and waits for her to settle. It does not check that she
    /// was seated, so callers assert that themselves.
    /// </summary>
    private void Seat(Node rider)
    {
        m_Play.Drag(rider, m_Play.Find("ColorDragon/RiderReach").Position);
        m_Play.Wait(1.5f);
    }

    [Fact]
    public void A_rider_on_its_back_sends_it_flying_and_rides_on_after_a_restart_and_getting_off_lands_it()
    {
        // Out of the seat and onto the ground on the left: at View.X - 3 the dragon stands 8 units
        // from where Rider puts the rider.
        m_Play.Drag(m_Dragon, (View.X - 3, View.Y - 3.3f));
        m_Play.WaitForModel(m_Dragon, "IdleGround");
        var rider = Rider();
        Seat(rider);
        var seat = m_Play.Find("ColorDragon/RiderSeat");
        Assert.True(rider.IsUnder(seat));
        // On the marker's height, behind it towards the tail, so that the dragon's head shows beside the rider.
        var marker = m_Play.Find("ColorDragon/SHTransSit");
        Assert.True(
            MathF.Abs(marker.Position.Y - seat.Position.Y) < 0.01f && seat.Position.X > marker.Position.X + 0.3f
        );
        // Flipping mirrors the seat's offset: more than 0.3 to the right of the marker before,
        // more than 0.3 to the left after. The step lets the seat follow before it is measured.
        m_Dragon.Require<ColorDragonFlipDragger>().SetFlip(true);
        m_Play.Step(1);
        Assert.True(seat.Position.X < marker.Position.X - 0.3f);
        m_Dragon.Require<ColorDragonFlipDragger>().SetFlip(false);
        Assert.True(Flies);
        m_Play.WaitForModel(m_Dragon, "IdleGroundFly");

        m_Play.Restart();
        m_Play.Wait(1);
        // m_Dragon was found before the restart, and Flies reads it, so from here the dragon and
        // Astrid are looked up anew and the decision is asked of the new dragon.
        var dragon = m_Play.Find("ColorDragon");
        Assert.True(
            m_Play.Find("Astrid").IsUnder(m_Play.Find("ColorDragon/RiderSeat")),
            $"{m_Play.Find("Astrid").Parent?.Name} {m_Play.Find("Astrid").Parent?.Parent?.Name} {m_Play.Find("Astrid").Model()}"
        );
        Assert.True(dragon.Decisions().IsOn<SnapedFlyDecisionType>());
        Assert.Equal("IdleGroundFly", dragon.Model());

        m_Play.Drag("Astrid", (View.X + 5, View.Y - 3.5f));
        m_Play.Wait(0.2f);
        Assert.False(dragon.Decisions().IsOn<SnapedFlyDecisionType>());
        // A positive X scale means that she is not left mirrored after getting off.
        Assert.True(m_Play.Find("Astrid").LocalScale.X > 0);
    }

    [Fact]
    public void In_the_tray_it_puts_out_its_fire_faces_left_and_holds_still_ten_steps_later()
    {
        var tray = m_Dragon.Require<ColorDragonSelectificator>();
        var fire = m_Dragon.GetAllInChildren<ColorDragonFire>().Single();
        var players = m_Dragon.GetAllInChildren<ClipPlayer>(includeInactive: true);
        // Flipped and breathing fire first, so that going into the tray has both to undo.
        m_Dragon.Require<ColorDragonFlipDragger>().SetFlip(true);
        fire.EnableFire(true);

        tray.SetGui();
        Assert.False(m_Dragon.Require<ColorDragonFlipDragger>().GetFlip());
        Assert.DoesNotContain(fire.Node.GetAllInChildren<ParticleEmitter>(), emitter => emitter.Emission);
        // At least one player must still run right after SetGui. Eleven fixed steps, one more than
        // the ten of the delay, then have to stop them.
        Assert.Contains(players, player => player.Enabled);
        m_Play.Wait(Time.FixedDelta * 11);
        Assert.DoesNotContain(players, player => player.Enabled);

        tray.SetGame();
        // Coming back has no such delay: the players are on again without a step in between.
        Assert.All(players, player => Assert.True(player.Enabled));
    }

    [Fact]
    public void Its_coat_sparkles_in_its_body_colour_and_without_a_body_colour_in_white()
    {
        var coat = m_Dragon.Find("Coat")!.Require<ColorDragonBrushEffect>();
        var palettes = DragonHouseManager.Instance;
        // Type and Index are read in pairs: the head has colour 0 and the body colour 2. As the
        // two differ, a sparkle taken from the head would fail the checks.
        coat.PostCharacterCreate(new() { Type = [(int)DragonViewType.Head, (int)DragonViewType.Body], Index = [0, 2] });
        Assert.Equal(
            palettes.GetColor(CompositorObjectColorContainerType.DragonColorAlternate, 2),
            coat.GetColors()["Shine"]
        );
        // Shears held to the coat sparkle in the body colour, then its alternate.
        var fur = coat.Require<WoolEffect>().GetGradient()!;
        Assert.Equal(
            palettes.GetColor(CompositorObjectColorContainerType.DragonColor, 2) with
            {
                A = 1,
            },
            fur.Evaluate(0.3f)
        );
        Assert.Equal(
            palettes.GetColor(CompositorObjectColorContainerType.DragonColorAlternate, 2) with
            {
                A = 1,
            },
            fur.Evaluate(0.8f)
        );
        // With only a head in the list there is no body colour to take, so the shine is white and
        // not the head's colour 1.
        coat.PostCharacterCreate(new() { Type = [(int)DragonViewType.Head], Index = [1] });
        Assert.Equal(new Color(1, 1, 1, 1), coat.GetColors()["Shine"]);
    }

    [Fact]
    public void Its_kit_button_drops_its_rider_and_what_it_holds_before_the_kit_takes_it_apart()
    {
        // Seated, it takes nothing into its hands, so it is given the spanner on the ground.
        m_Play.Drag(m_Dragon, (View.X - 3, View.Y - 3.3f));
        m_Play.WaitForModel(m_Dragon, "IdleGround");
        var spanner = m_Play.Find("BigSpanner");
        var hands = m_Dragon.GetInChildren<ColorDragonHandsMount>()!.Node.Position;
        m_Play.Drag(spanner, (hands.X, hands.Y), seconds: 0.8f);
        m_Play.Wait(1.5f);
        var rider = Rider();
        Seat(rider);
        // Taken by its body, not by the spanner or the rider in front of it.
        var body = m_Dragon.Position + new Vector3(0.35f, 0.5f, 0);
        // Carried back to the seat with its load: the rider and the spanner must still be on it
        // there, or the button would have nothing to drop.
        m_Play.Drag((body.X, body.Y), "DragonSeat/Zone", seconds: 1);
        m_Play.Wait(2);
        Assert.True(m_Dragon.IsUnder(m_Play.Find("DragonSeat")));
        Assert.True(rider.IsUnder(m_Dragon));
        Assert.True(spanner.IsUnder(m_Dragon));

        // Both are off before the kit so much as opens, which would take them off later by itself.
        m_Play.Tap("DragonComposeButton");
        Assert.False(rider.IsUnder(m_Dragon));
        Assert.False(spanner.IsUnder(m_Dragon));
        m_Play.Wait(3);
        Assert.Equal("Things", spanner.Parent?.Name);
        Assert.True(m_Play.DragonKit().IsOpened());
    }
}
