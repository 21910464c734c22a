using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Particles;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The round dragon, built in the Pandora workshop's kit with fingers and then played with.</summary>
public sealed class LivingDragonTests
{
    private static (Playthrough Play, Node Dragon) BuiltDragon()
    {
        var play = DragonKitPlay.Workshop();
        try
        {
            play.OpenDragonKit();
            play.BuildRoundDragon();
            play.CloseDragonKit();
            return (play, play.Find("DragonSeat/ColorDragon"));
        }
        catch
        {
            play.Dispose();
            throw;
        }
    }

    private static Vector3 View => Engine.Drawing.Camera.Main!.Node.Position;

    private static bool Flying(Playthrough play) =>
        play.Find("WingsSlot/Part").Require<ClipPlayer>().IsPlayingClip("Fly");

    [Fact]
    public void Let_go_high_it_hovers_tilted_in_its_flying_pose_and_put_down_at_its_feet_it_stands()
    {
        var (play, dragon) = BuiltDragon();
        using var _ = play;
        var dragons = ColorDragonLogic.Instance!;
        var behaviour = dragon.Behaviour();
        Assert.Contains(behaviour, dragons.GetSnapped());

        play.Drag(dragon, (View.X - 3, View.Y + 2));
        play.WaitForModel(dragon, "IdleGroundFly");
        play.Wait(0.5f);
        Assert.InRange(dragon.Position.Y, View.Y + 0.5f, View.Y + 2.5f);
        Assert.True(Flying(play));
        Assert.NotEqual(0, dragon.Find("Scaler")!.LocalEulerAngles.Z);
        Assert.Contains(behaviour, dragons.GetAutoFlyDragons());
        Assert.Empty(dragons.GetSnapped());

        play.Drag(dragon, (View.X - 3, View.Y - 3.3f));
        play.WaitForModel(dragon, "IdleGround");
        play.Wait(0.5f);
        Assert.False(Flying(play));
        Assert.Equal([behaviour], dragons.GetStanding());
        Assert.DoesNotContain(behaviour, dragons.GetAutoFlyDragons());
    }

    // Let go above the highest it may hover, with its head up among the buttons along the top, it came down only to
    // the floor's ceiling and kept its head up there: the room it needed below the buttons was measured where it would
    // hover but taken off where it was let go. Let go anywhere up there, it hovers at one height, its head below them.
    [Fact]
    public void Let_go_anywhere_at_the_top_of_the_view_it_hovers_at_one_height_below_the_buttons_there()
    {
        var (play, dragon) = BuiltDragon();
        using var _ = play;
        float HoverAfterLettingGoAt(float height)
        {
            play.Drag(dragon, Spot.View(0.4f, height));
            play.WaitForModel(dragon, "IdleGroundFly");
            play.Wait(0.5f);
            return dragon.Position.Y;
        }

        var under = HoverAfterLettingGoAt(0.8f);
        var top = HoverAfterLettingGoAt(0.97f);

        // Let go 3 above the middle of the view.
        Assert.True(under < View.Y + 2.5f, $"it hovers at {under}, as high as it was let go");
        Assert.True(under > View.Y, $"it came down to {under}");
        Assert.Equal(under, top, 0.05f);
    }

    // Its head answers a finger for itself, to breathe fire: let go by the map button, the head hovered behind it, and a
    // press on the head went to the map.
    [Fact]
    public void Let_go_high_beside_the_map_button_its_head_hovers_clear_of_it()
    {
        var (play, dragon) = BuiltDragon();
        using var _ = play;

        play.Drag(dragon, Spot.View(0.06f, 0.96f));
        play.WaitForModel(dragon, "IdleGroundFly");
        play.Wait(1);

        var head = play.Find("ColorDragon/Face/Touch");
        Assert.Null(ViewButtons.At(head.Position.XY(), head.Position.Z, View.XY())?.Node.Name);
    }

    [Fact]
    public void Carried_over_its_seat_from_the_left_it_turns_the_way_the_seat_sits_it()
    {
        var (play, dragon) = BuiltDragon();
        using var _ = play;
        var seat = play.Find("DragonSeat/Zone").Position;
        play.Drag(dragon, (seat.X - 5, seat.Y - 1.5f));
        play.WaitForModel(dragon, "IdleGround");
        var dragger = dragon.Require<FlipObjectDragger>();

        // Carried rightwards it faces right, until it is held over the seat, which sits a dragon facing left.
        play.Press(dragon);
        play.Move((seat.X - 3.2f, seat.Y), seconds: 0.4f);
        play.Wait(0.3f);
        Assert.True(dragger.GetFlip());
        play.Move((seat.X, seat.Y), seconds: 0.4f);
        play.Wait(0.3f);
        Assert.False(dragger.GetFlip());
        play.Release();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pressing_its_head_turns_it_and_it_breathes_fire_ahead_in_front_of_its_face_until_let_go(bool turned)
    {
        var (play, dragon) = BuiltDragon();
        using var _ = play;
        play.Drag(dragon, (View.X - 3, View.Y - 3.3f));
        play.WaitForModel(dragon, "IdleGround");
        // Turned beyond the seat, which would turn a dragon held over it back the way it sits.
        if (turned)
            play.Drag(dragon, (View.X + 3, View.Y - 3.3f), seconds: 0.3f);
        play.Wait(1);
        Assert.Equal(turned, dragon.Require<FlipObjectDragger>().GetFlip());
        var (fire, face) = (dragon.GetAllInChildren<ColorDragonFire>().Single(), dragon.Require<ColorDragonEmotions>());
        var head = play.Find("Final/Face/Touch");

        play.Press(head);
        play.Wait(1.2f);
        Assert.Equal((true, true), (fire.IsBurning(), face.IsFireFace()));
        // A finger held still on the crown: the breath still goes out the way the dragon faces, not up into the air.
        var breath = play.Find("Final/Fire").Right;
        Assert.True(turned ? breath.X > 0.8f : breath.X < -0.8f, $"the breath goes {breath}");
        Assert.InRange(breath.Y, -0.5f, 0.35f);
        Assert.True(
            play.Find("Final/Fire")
                .GetAllInChildren<ParticleEmitter>()
                .All(flames => flames.Node.Position.Z < play.Find("Final/Face").Position.Z)
        );
        Assert.NotEqual(0, play.Find("Held").LocalEulerAngles.Z);
        Assert.False(dragon.Require<ColorDragonBehaviourModel>().IsMoreActiveOnAuto());
        Assert.Equal("IdleGround", dragon.Model());

        play.Release();
        play.Wait(0.6f);
        Assert.Equal((false, false), (fire.IsBurning(), face.IsFireFace()));
        Assert.Equal(Vector3.Zero, play.Find("Held").LocalEulerAngles);
        Assert.True(dragon.Require<ColorDragonBehaviourModel>().IsMoreActiveOnAuto());
    }

    [Fact]
    public void What_it_holds_and_wears_its_fire_and_where_it_hovers_are_the_same_after_a_restart()
    {
        var (play, dragon) = BuiltDragon();
        using var _ = play;
        play.Drag(dragon, (View.X - 3, View.Y + 1));
        play.WaitForModel(dragon, "IdleGroundFly");
        dragon.GetAllInChildren<ColorDragonFire>().Single().SetFireIndex(2, true, 20);
        play.Drag("BigSpanner", "Hands");
        var hat = DragonBench.Make("FlowerCrown");
        hat.Position = new Vector3(View.X + 2, View.Y - 3, hat.Position.Z);
        play.Wait(1);
        play.Drag("FlowerCrown", "ColorDragon/HatTrigger");
        play.Wait(1);
        Assert.True(play.Find("BigSpanner").IsUnder(play.Find("Hands")));
        Assert.StartsWith(
            "FlowerCrown",
            play.Find<HatTrigger>("ColorDragon").GetMounted()?.GetParentObject()?.Node.Name
        );
        var hovering = dragon.Position;

        play.Restart();
        play.Wait(1);

        var again = play.Find("ColorDragon");
        var fire = again.GetAllInChildren<ColorDragonFire>().Single();
        Assert.Equal(("IdleGroundFly", 2, 20f), (again.Model(), fire.GetFireIndex(), fire.GetFireTime()));
        Assert.True(Vector3.Distance(hovering, again.Position) < 0.05f, $"{again.Position} is not {hovering}");
        Assert.True(Flying(play));
        Assert.True(play.Find("BigSpanner").IsUnder(play.Find("Hands")));
        Assert.StartsWith(
            "FlowerCrown",
            play.Find<HatTrigger>("ColorDragon").GetMounted()?.GetParentObject()?.Node.Name
        );
        // Worn as it was before: the save hangs the hat off the head, but it comes back with the same placement.
        Assert.Equal("IdleAfterMount", play.Find("FlowerCrown").Model());
    }

    [Fact]
    public void Carried_in_the_tray_to_the_castle_it_still_breathes_its_fire_there()
    {
        var (play, dragon) = BuiltDragon();
        using var _ = play;
        play.Tap("TrayButton");
        play.Wait(1.2f);
        var seated = dragon.Position;
        play.Drag((seated.X - 0.3f, seated.Y + 1.2f), to: Spot.View(0.5f, 0.15f));
        play.Wait(1.5f);
        Assert.True(play.Find("ColorDragon").IsUnder(play.Find("DragonsTab")));
        // Turned to stone and back while it rests in the tray, it is not dropped out of it.
        var stone = play.Find("ColorDragon").Require<ColorDragonDecition>().Get<StonedDecisionType>()!;
        stone.SetOn(true);
        stone.SetOn(false);
        play.Wait(0.5f);
        Assert.Equal("Selector", play.Find("ColorDragon").Model());

        play.Enter("CastleProject", floor: 1, x: -8);
        play.Tap("TrayButton");
        play.Wait(1.2f);
        play.Tap("DragonsButton");
        play.Wait(0.5f);
        play.Drag(play.Find("ColorDragon"), to: Spot.View(0.4f, 0.55f));
        play.Wait(1.5f);
        Assert.Equal("IdleGround", play.Find("ColorDragon").Model());
        play.Tap("TrayButton");
        play.Wait(1);

        var head = play.Find("Final/Face/Touch");
        play.Press(head);
        play.Move((head.Position.X - 1.5f, head.Position.Y - 0.2f), seconds: 0.4f);
        play.Wait(0.8f);
        var fire = play.Find("ColorDragon").GetAllInChildren<ColorDragonFire>().Single();
        Assert.True(fire.IsBurning());
        Assert.NotEmpty(play.Find("Final/Fire").GetAllInChildren<ColorDragonFireBase>());
        play.Release();
    }
}
