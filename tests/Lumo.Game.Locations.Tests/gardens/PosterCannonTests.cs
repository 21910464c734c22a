/*
 * Plays the paint cannon that stands before the fair's poster: loading bottles, firing by tap or
 * by holding, dragging the cannon about and restarting. Load fetches a bottle from the dispenser
 * and drags it into the cup, and returns its paint, whose level then tells how many shots were
 * fired. Shoot taps the nozzle and leaves time for the shot. Shots are paid for from the loaded
 * bottle, and one that drops below nothing leaves the cup and is destroyed.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The paint cannon before the poster, its bottle and the dispenser.</summary>
public sealed class PosterCannonTests : IDisposable
{
    private const string Cannon = "Fair/PosterCannon/Nozzle";
    private const string Cup = "Fair/PosterCannon/Nozzle/Model/Cup";

    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 1, x: -26);

    public void Dispose() => m_Play.Dispose();

    private GardensPosterGun Gun => m_Play.Find<GardensPosterGun>(Cannon);

    private GardensPosterGunSH Holder => m_Play.Find<GardensPosterGunSH>(Cup);

    /// <summary>A full bottle from the dispenser's button, loaded into the cannon.</summary>
    private Acrylics Load()
    {
        m_Play.Tap("Fair/Poster/MoreBottles");
        m_Play.Wait(1.5f);
        // A bottle already in the cup has the same name and must be left out, or a second Load
        // could pick it again. Of the others, the one nearest the chute is taken as the bottle
        // just handed out.
        var bottle = m_Play
            .FindAll("PaintBottle")
            .Where(thing => !Holder.GetSnappedSnappers().Any(s => s?.GetParentObject()?.Node == thing))
            .MinBy(thing => Vector2.Distance(thing.Position.XY(), m_Play.Find("BottleDispenser/Chute").Position.XY()))!;
        m_Play.Drag(bottle, Cup);
        m_Play.Wait(0.5f);
        // Makes sure that the paint returned belongs to the bottle in the cup, since the tests
        // count shots by it.
        Assert.Same(bottle, Holder.GetAnySnappedSnapper()?.GetParentObject()?.Node);
        return bottle.Require<Acrylics>();
    }

    private void Shoot()
    {
        m_Play.Tap(Cannon);
        m_Play.Wait(0.3f);
    }

    [Fact]
    public void A_full_bottle_gives_six_manual_shots_and_the_sixth_empties_it()
    {
        var paint = Load();
        Assert.Equal(1, paint.GetFillRate());
        // Read before firing, because the shot's trail is compared with it after the bottle has
        // left the cup.
        var color = paint.GetColor();
        for (var shot = 0; shot < 5; shot++)
            Shoot();
        // A manual shot costs 0.167: 1 - 5 × 0.167 = 0.165. That is less than a shot's price, yet
        // the sixth is still allowed and ends at -0.002.
        Assert.Equal(0.165f, paint.GetFillRate(), 3);
        Assert.True(Holder.CanBeSprayed());
        m_Play.Tap(Cannon);
        // Two frames only, so that the level is read before the empty bottle is thrown out.
        m_Play.Step(2);
        Assert.Equal(-0.002f, paint.GetFillRate(), 3);
        m_Play.Wait(0.3f);
        Assert.Null(Holder.GetAnySnappedSnapper());
        Assert.Equal(
            color,
            m_Play.Find<Engine.Particles.ParticleEmitter>("Fair/PosterCannon/Nozzle/Shot/Trail").Color.Max
        );
        m_Play.Wait(1.5f);
        Assert.False(paint.Exists());
    }

    [Fact]
    public void Held_in_automatic_mode_it_fires_at_once_and_then_every_second_until_let_go()
    {
        var paint = Load();
        m_Play.Tap("Fair/PosterCannon/PosterCannonMode");
        Assert.True(Gun.IsAutoMode());
        m_Play.Press(Cannon);
        // Shots fall at about 0, 1 and 2 seconds, which makes three. The wait after the release
        // would bring a fourth to light if firing went on.
        m_Play.Wait(2.5f);
        m_Play.Release();
        m_Play.Wait(1.5f);
        Assert.Equal(1 - 3 * GardensPosterGun.AutoShot, paint.GetFillRate(), 3);
    }

    [Fact]
    public void Without_a_bottle_or_while_the_poster_switches_no_shot_is_fired()
    {
        Shoot();
        // The text, with its two spaces, has to match what the cannon logs on firing, or this
        // check could not catch a shot.
        Assert.DoesNotContain(m_Play.Log, entry => entry.Message.Contains("PosterCannon  fire"));
        var paint = Load();
        m_Play.Tap("Fair/Poster/PosterForward");
        // Follows the tap at once, so that the shot is tried while the poster is still switching.
        Shoot();
        Assert.Equal(1, paint.GetFillRate());
    }

    [Fact]
    public void A_new_bottle_throws_the_old_one_aside_and_a_used_up_one_is_destroyed()
    {
        var first = Load();
        var was = first.Node.Position;
        var second = Load();
        m_Play.Wait(2);
        Assert.True(first.Exists());
        Assert.InRange(Math.Abs(first.Node.Position.X - was.X), 0, 2.5f);
        Assert.All(first.Node.GetAllInChildren<PhysicsBody>(), body => Assert.True(body.IsEnabled()));

        // Nearly used up, this bottle is destroyed when the next one replaces it, whereas the full
        // one before it was only put aside.
        second.SetFillRate(0.01f);
        Load();
        m_Play.Wait(1.5f);
        Assert.False(second.Exists());
    }

    /// <summary>
    /// With a leash of 1.6 around zero, the sides lie at 1.6 and the top at 0.6 × 1.6 = 0.96. The
    /// last row is already inside and comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 1.6f, 0)]
    [InlineData(-9, 0, -1.6f, 0)]
    [InlineData(0, 9, 0, 0.96f)]
    [InlineData(0.5f, -0.5f, 0.5f, -0.5f)]
    public void Dragged_far_the_cannon_stays_in_a_box_as_wide_as_its_leash_and_six_tenths_as_high(
        float x,
        float y,
        float expectedX,
        float expectedY
    )
    {
        var placed = GardensGunDragPlacementModel.InBox(new Vector2(x, y), Vector2.Zero, 1.6f);
        Assert.Equal(expectedX, placed.X, 4);
        Assert.Equal(expectedY, placed.Y, 4);
    }

    [Fact]
    public void Dragged_far_up_and_right_the_cannon_keeps_to_its_box_aims_inside_the_poster_and_sinks_back_when_let_go()
    {
        var cannon = m_Play.Find(Cannon);
        var rest = cannon.Position;
        m_Play.Press(Cannon);
        // Past the box both ways, so the cannon must stop in its upper right corner.
        m_Play.Move(rest + new Vector3(8, 6, 0), 0.5f);
        m_Play.Wait(0.3f);
        Assert.Equal(rest.X + 1.6f, cannon.Position.X, 3);
        Assert.Equal(rest.Y + GardensGunDragPlacementModel.HeightShare * 1.6f, cannon.Position.Y, 3);
        var mark = m_Play.Find("Fair/Poster/MinEdge/Mark").Position.XY();
        Vector2 low = m_Play.Find("Fair/Poster/MinEdge").Position.XY(),
            high = m_Play.Find("Fair/Poster/MaxEdge").Position.XY();
        Assert.InRange(mark.X, low.X, high.X);
        Assert.InRange(mark.Y, low.Y, high.Y);

        m_Play.Release();
        m_Play.Wait(1);
        // Only the height goes back on release; the cannon stays where it was dragged sideways.
        Assert.Equal(rest.X + 1.6f, cannon.Position.X, 3);
        Assert.Equal(rest.Y, cannon.Position.Y, 3);
    }

    [Fact]
    public void The_loaded_bottle_and_the_poster_scene_are_kept_after_a_restart()
    {
        var paint = Load();
        Shoot();
        m_Play.Restart();
        var kept = Holder.GetAnySnappedSnapper()?.GetParentObject()?.Node.Require<Acrylics>();
        Assert.NotNull(kept);
        // One shot was fired before the restart, so a fresh full bottle could not pass for the
        // saved one.
        Assert.Equal(1 - GardensPosterGun.ManualShot, kept.GetFillRate(), 3);
        Assert.Equal(paint.GetColor().ToString(), kept.GetColor().ToString());
    }
}
