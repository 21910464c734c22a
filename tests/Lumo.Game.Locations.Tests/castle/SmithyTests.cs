/*
 * Runs the castle's smithy by finger: iron heated on the forge and hammered on the anvil, bellows,
 * and a blade held to the grinding wheel. Put, HammerOver and Sharpen carry out the gestures,
 * while Bar, Tint and Wheel look their objects up at each use, so they still work after a restart.
 * Much of what is checked hangs on time, so the waits are part of the test: those inside the
 * helpers count towards heating, cooling and hammering too.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SmithyTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 2, x: -24);

    public void Dispose() => m_Play.Dispose();

    private Metal Bar => m_Play.Find<Metal>("IronBar");

    private Color Tint => m_Play.Find<SpriteRenderer>("IronBar/Art").Material.GetColor(Metal.ColorName);

    private GrindWheel Wheel => m_Play.Find<GrindWheel>("SmithyGrindWheel");

    /// <summary>
    /// The 0.8 seconds let the thing settle on its spot. Count them in when working out how long it
    /// has lain there.
    /// </summary>
    private void Put(string thing, string spot)
    {
        m_Play.Drag(thing, m_Play.Find(spot));
        m_Play.Wait(0.8f);
    }

    /// <summary>Carries the hammer over a thing and keeps it there.</summary>
    private void HammerOver(string thing, float seconds)
    {
        // The finger is still down on return, so the caller has to release the hammer. The half
        // second of travel comes before the given time.
        m_Play.Press("SmithyHammer");
        m_Play.Move(m_Play.Find(thing), seconds: 0.5f);
        m_Play.Wait(seconds);
    }

    /// <summary>Holds the blade with its edge on the wheel for so long, then takes it well away.</summary>
    private void Sharpen(float seconds)
    {
        var edge = m_Play.Find("SmithyBlade/Edge");
        var wheel = m_Play.Find("SmithyGrindWheel/Grind").Position.XY();
        var finger = m_Play.Find("SmithyBlade/Touch/Middle").Position.XY();
        // The finger's place is noted before the press and the edge's after it, so the first move
        // is a guess that takes the blade to keep its place under the finger.
        m_Play.Press("SmithyBlade");
        // First above the wheel, clear of it, to learn where the edge rides beside the finger.
        finger += wheel + new Vector2(0, 2) - edge.Position.XY();
        m_Play.Move(finger, seconds: 0.4f);
        m_Play.Wait(0.5f);
        // Measures how far the edge missed the point two units above the wheel. If it hangs 0.3
        // too low, lift is 0.3 upwards; the next move adds that and goes down two units, which
        // puts the edge on the wheel.
        var lift = wheel + new Vector2(0, 2) - edge.Position.XY();
        m_Play.Move(finger + lift - new Vector2(0, 2), seconds: 0.05f);
        m_Play.Wait(seconds);
        // Goes four units aside and up again before letting go, so the touch ends by the blade
        // leaving the wheel and not by the release.
        m_Play.Move(finger + new Vector2(-4, 2), seconds: 0.05f);
        m_Play.Wait(0.2f);
        m_Play.Release();
    }

    private static void AssertNear(Color expected, Color actual)
    {
        // Channels are compared to two decimals, which leaves room for a fade that has all but
        // ended. Alpha is not looked at.
        Assert.Equal(expected.R, actual.R, 2);
        Assert.Equal(expected.G, actual.G, 2);
        Assert.Equal(expected.B, actual.B, 2);
    }

    [Fact]
    public void Iron_on_the_forge_glows_stays_hot_ten_seconds_off_it_and_glows_again_after_a_restart()
    {
        Put("IronBar", "SmithyForge/Plate/Spot");
        Assert.True(Bar.IsRed);
        m_Play.Wait(2);
        AssertNear(Color.FromBytes(255, 141, 141), Tint);

        Put("IronBar", "SmithyAnvil/Spot");
        // With the 0.8 seconds in Put this makes 8.3 seconds off the forge, still inside the ten.
        // The four seconds after it make 12.3, past them.
        m_Play.Wait(7.5f);
        Assert.True(Bar.IsRed);
        m_Play.Wait(4);
        Assert.False(Bar.IsRed);
        AssertNear(Color.White, Tint);

        Put("IronBar", "SmithyForge/Plate/Spot");
        m_Play.Restart();
        Assert.True(Bar.IsRed);
    }

    [Fact]
    public void Iron_put_back_on_the_forge_before_it_cooled_stays_red()
    {
        Put("IronBar", "SmithyForge/Plate/Spot");
        m_Play.Wait(3);
        Put("IronBar", "SmithyAnvil/Spot");
        m_Play.Wait(4);
        Put("IronBar", "SmithyForge/Plate/Spot");
        // The bar was off the forge for about five seconds and is now back for nearly fifteen. A
        // cooling left running from the first time would have ended by now and turned it white.
        m_Play.Wait(14);
        Assert.True(Bar.IsRed);
        AssertNear(Color.FromBytes(255, 141, 141), Tint);
    }

    [Fact]
    public void Iron_hammered_on_the_anvil_becomes_a_horseshoe_that_is_still_there_after_a_restart()
    {
        // The bar goes straight to the anvil without being heated: hammering doesn't ask for red
        // iron.
        Put("IronBar", "SmithyAnvil/Spot");
        HammerOver("IronBar", seconds: 0.6f);
        Assert.True(m_Play.Find<Animator>("SmithyHammer").GetBool("Hit"));
        m_Play.Wait(1.2f);
        // Let go clear of the anvil, where it can be picked up again.
        m_Play.Move(new Vector2(-22.5f, 20.5f), seconds: 0.3f);
        m_Play.Release();
        m_Play.Wait(1.5f);
        Assert.Empty(m_Play.FindAll("IronBar"));
        var shoes = m_Play.FindAll("CloverHorseshoe").Count;
        // One horseshoe is in the smithy from the start and the other is the bar just hammered.
        Assert.Equal(2, shoes);
        // The new one rests on the anvil, in front of it, not on the floor behind.
        var anvil = m_Play.Find("SmithyAnvil").Position;
        // The horseshoe that was there before hangs under a node named Spot, so the one with
        // another parent is the new one.
        var made = m_Play.FindAll("CloverHorseshoe").Single(shoe => shoe.Parent?.Name != "Spot").Position;
        Assert.InRange(made.Y, anvil.Y + 1, anvil.Y + 2);
        Assert.True(made.Z < anvil.Z, $"the horseshoe at z {made.Z} lies behind the anvil at z {anvil.Z}");

        m_Play.Restart();
        Assert.Equal(shoes, m_Play.FindAll("CloverHorseshoe").Count);
        // The rod still knows what it becomes after the load.
        Assert.Equal("SmithyBlade", m_Play.Find<HammerHit>("IronRod").GetPrefab()?.Name);
        Put("IronRod", "SmithyAnvil/Spot");
        // The same 1.8 seconds over the metal as the bar had, 0.6 and 1.2.
        HammerOver("IronRod", seconds: 1.8f);
        m_Play.Release();
        m_Play.Wait(1);
        Assert.Empty(m_Play.FindAll("IronRod"));
        Assert.Equal(2, m_Play.FindAll("SmithyBlade").Count);
    }

    [Fact]
    public void Taking_the_hammer_away_before_the_change_leaves_the_iron_as_it_was()
    {
        Put("IronBar", "SmithyAnvil/Spot");
        // Long enough for the hammer to be at work, but short of the 1.8 seconds that are known to
        // finish a piece.
        HammerOver("IronBar", seconds: 0.8f);
        m_Play.Move(new Vector2(-20, 20.5f), seconds: 0.2f);
        // Waits past the moment the change would have come, to show that it was called off and not
        // just late.
        m_Play.Wait(1.5f);
        m_Play.Release();
        m_Play.Wait(0.5f);
        Assert.Single(m_Play.FindAll("IronBar"));
        Assert.Single(m_Play.FindAll("CloverHorseshoe"));
        Assert.Null(m_Play.Find<Hammer>("SmithyHammer").Target);
    }

    [Fact]
    public void Only_a_loose_thing_or_one_on_the_anvil_with_nothing_on_it_can_be_hammered()
    {
        // Taken once and used throughout, as nothing here restarts the place or turns the bar into
        // something else.
        var bar = m_Play.Find("IronBar");
        var rod = m_Play.Find<Snapper>("IronRod");
        Assert.True(Hammer.CheckMetalAvailability(bar));
        Assert.False(Hammer.CheckMetalAvailability(m_Play.Find("SmithyBlade")));

        Put("IronBar", "SmithyForge/Plate/Spot");
        Assert.False(Hammer.CheckMetalAvailability(bar));
        // Nothing can be stacked on a piece that lies on the forge either.
        Assert.False(bar.Get<MetalSnapperHolder>()!.CanSnap(rod));

        Put("IronBar", "SmithyAnvil/Spot");
        Assert.True(Hammer.CheckMetalAvailability(bar));
        Assert.False(bar.Get<MetalSnapperHolder>()!.CanSnap(rod));

        // On the bench the bar does take the rod on top, unlike on the forge and the anvil.
        Put("IronBar", "SmithyBench");
        Put("IronRod", "IronBar/Top");
        Assert.True(rod.Node.IsUnder(bar));
        // Neither the bar under the rod nor the rod lying on it.
        Assert.False(Hammer.CheckMetalAvailability(bar));
        Assert.False(Hammer.CheckMetalAvailability(rod.Node));
    }

    [Fact]
    public void The_bellows_puff_into_the_fire_and_only_once_within_a_breath()
    {
        var nozzle = m_Play.Find("SmithyBellows/Nozzle");
        var fire = m_Play.Find("SmithyForge/Fire").Position.X;
        m_Play.Tap("SmithyBellows");
        // Nine steps let the particles travel far enough from the nozzle to show which way they
        // go.
        m_Play.Step(9);
        var puff = Assert.Single(nozzle.Children).GetInChildren<ParticleEmitter>()!;
        Assert.NotEqual(0, puff.Count);
        // Averages the particles' X in the world. An emitter that simulates in local space gives
        // positions relative to its node, so those are converted first. The puff counts as going
        // the right way when this average is nearer to the fire than the nozzle is.
        var reached = 0f;
        foreach (var particle in puff.Particles)
            reached += (
                puff.Space == SimulationSpace.Local ? puff.Node.ToWorld(particle.Position) : particle.Position
            ).X;
        reached /= puff.Count;
        Assert.True(
            Math.Abs(fire - reached) < Math.Abs(fire - nozzle.Position.X),
            $"the puff at x {reached} goes away from the fire at x {fire}"
        );
        m_Play.Wait(0.35f);
        m_Play.Tap("SmithyBellows");
        m_Play.Step(2);
        // The second tap comes too soon after the first and adds no puff. The third, 1.2 seconds
        // later, does, and the count of two means that the first puff's node is still there.
        Assert.Single(nozzle.Children);
        m_Play.Wait(1.2f);
        m_Play.Tap("SmithyBellows");
        m_Play.Step(2);
        Assert.Equal(2, nozzle.Children.Count);
    }

    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(1.4f, true)]
    public void A_blade_held_to_the_wheel_sparks_and_after_a_long_touch_leaves_with_magic_dust(float seconds, bool dust)
    {
        var sparks = m_Play.Find<ParticleEmitter>("SmithyGrindWheel/Sparks");
        var blade = m_Play.Find("SmithyBlade");
        // The dust hangs on the blade as one more child, so the count before tells whether it was
        // added. A touch of 0.8 seconds leaves none and one of 1.4 does.
        var before = blade.Children.Count;
        Sharpen(seconds);
        Assert.Equal(GrindWheel.State.DECELERATING, Wheel.CurrentState);
        Assert.False(sparks.Emission);
        Assert.Equal(dust ? before + 1 : before, blade.Children.Count);
    }

    [Fact]
    public void The_wheel_spun_fast_by_a_touch_spins_down_for_eighty_seconds_and_then_smiles()
    {
        m_Play.Hold("SmithyGrindWheel", seconds: 0.5f);
        Assert.Equal(GrindWheel.Fastest, Wheel.Speed, 2);
        // The two waits stand on either side of eighty seconds: at 79 the wheel still turns, at
        // 80.5 it has stopped.
        m_Play.Wait(79);
        Assert.Equal(GrindWheel.State.DECELERATING, Wheel.CurrentState);
        m_Play.Wait(1.5f);
        Assert.Equal(GrindWheel.State.IDLE, Wheel.CurrentState);
        Assert.True(m_Play.Find<Animator>("SmithyGrindWheel").GetBool("Smile!"));
    }
}
