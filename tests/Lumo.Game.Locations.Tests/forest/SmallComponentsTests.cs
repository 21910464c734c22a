/*
 * Checks small forest objects that have nothing to do with each other: a donut stand, a toy mouse,
 * glasses, a hammock, a mirror, a clam and the puffs over the cove. Each test opens its own
 * playthrough at the floor and place of its object, acts on it by touch or just lets time pass,
 * and reads the result from angles, active nodes or running clips.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SmallComponentsTests
{
    /// <summary>
    /// Counts by path, so a donut dragged off the stand drops out. Inactive ones are included
    /// because the stand is switched off in the test and its donuts must still be counted.
    /// </summary>
    private static int Donuts(Playthrough play) =>
        play.FindAll("SweetsDonuts/PinkDonut", includeInactive: true).Count
        + play.FindAll("SweetsDonuts/ChocolateDonut", includeInactive: true).Count;

    [Fact]
    public void The_donut_stand_fills_up_only_once_it_is_empty_also_when_switched_off_meanwhile()
    {
        using var play = Playthrough.In("ForestProject", floor: 1, x: 28);
        play.Wait(3);
        Assert.Equal(3, Donuts(play));

        play.Drag("SweetsDonuts/Low/PinkDonut", to: (30, 8), seconds: 0.5f);
        play.Drag("SweetsDonuts/High/ChocolateDonut", to: (31, 8), seconds: 0.5f);
        // The stand gets the same three seconds as before, but with one donut left on it nothing
        // is added.
        play.Wait(3);
        Assert.Equal(1, Donuts(play));

        play.Drag("SweetsDonuts/Top/PinkDonut", to: (32, 8), seconds: 0.5f);
        // Just after the stand has found itself empty, while its refill is on the way.
        play.WaitUntil(() => AdvancedTime.Instance.m_FixedFrame % DonotCreator.CheckEvery is > 1 and < 10, seconds: 3);
        Assert.Equal(0, Donuts(play));
        // Switched off as the floor is when the child leaves it.
        play.Find("SweetsDonuts").SetActive(false);
        // No time passes after SetActive, so the refill on its way has to be completed by the
        // switching off itself.
        Assert.Equal(3, Donuts(play));
    }

    [Fact]
    public void The_mouse_scurries_once_it_lands_and_keeps_still_in_a_hand()
    {
        using var play = Playthrough.In("ForestProject", floor: 1, x: 16);
        var scurry = play.Find<ClipPlayer>("ScurryMouse/Body");
        play.Press("ScurryMouse");
        play.Move((17, 10), seconds: 0.4f);
        Assert.False(scurry.IsPlaying);
        play.Release();
        // The scurry starts on landing and not on release, so the clip is read only once the mouse
        // has its ground model.
        play.WaitUntil(() => play.Find<BehaviourModelBase>("ScurryMouse").GetCurModelType() == "IdleGround");
        Assert.True(scurry.IsPlaying);
        play.Press("ScurryMouse");
        Assert.False(scurry.IsPlaying);
        play.Release();
    }

    [Fact]
    public void The_glasses_twinkle_in_a_hand_and_lie_still_on_the_ground_also_after_a_restart()
    {
        using var play = Playthrough.In("ForestProject", floor: 0, x: 0);
        // A local function rather than a stored value, so that each call finds the node as it is
        // now, after the restart too.
        bool Lively() => play.Find("TwinkleShades/Lively").IsActive;
        Assert.False(Lively());
        play.Press("TwinkleShades");
        play.Move((1, -3), seconds: 0.3f);
        Assert.True(Lively());
        Assert.False(play.Find("TwinkleShades/Still").IsActive);
        play.Release();
        play.Wait(1.5f);
        Assert.False(Lively());
        play.Restart();
        Assert.False(Lively());
    }

    [Fact]
    public void The_hammock_hangs_belly_down_between_its_hooks_and_its_shadow_shrinks_and_fades_as_it_swings_up()
    {
        using var play = Playthrough.In("ForestProject", floor: 1, x: 16);
        var bed = play.Find("MushroomsHammock/Bed");
        var left = play.Find("MushroomsHammock/LeftCord/Hook");
        var right = play.Find("MushroomsHammock/RightCord/Hook");
        var look = play.Find("MushroomsHammock/Shadow/Look");
        // The material is held by reference, so shade.Color.A gives the current fade later on,
        // while restAlpha keeps the number it had at rest.
        var shade = look.Require<Lumo.Engine.Drawing.MeshRenderer>().SharedMaterial!;
        play.Wait(0.2f);
        var restScale = look.LocalScale.X;
        var restAlpha = shade.Color.A;
        var restY = bed.Position.Y;
        // Its belly side lies below, so it hangs from the right hook toward the left one.
        Assert.Equal(right.Position.XY(), bed.Position.XY());
        // A half turn can be read as 180 or as -180, so the sign is dropped.
        Assert.Equal(180, Math.Abs(bed.EulerAngles.Z), 0.5f);

        play.Tap("MushroomsHammock");
        // Waits until the bed has risen a little, so that the shadow is compared away from rest.
        play.WaitUntil(() => bed.Position.Y > restY + 0.03f, seconds: 2);
        Assert.Equal(right.Position.XY(), bed.Position.XY());
        // The bed should point from the right hook to the left one, so the expected angle is that
        // of this line against the x axis. It is worked out from the hooks as they are now, in
        // mid-swing.
        var towardLeft = Maths.SignedAngle(Vector2.UnitX, (left.Position - right.Position).XY());
        Assert.Equal(towardLeft, bed.EulerAngles.Z, 0.5f);
        Assert.True(look.LocalScale.X < restScale, $"{look.LocalScale.X} at rest {restScale}");
        Assert.True(shade.Color.A < restAlpha);
        // The shadow follows the bed as it was placed at the end of the frame before.
        Assert.Equal(bed.Position.X, play.Find("MushroomsHammock/Shadow").Position.X, 0.1f);
    }

    [Fact]
    public void The_salon_mirror_gasps_while_its_flower_is_pressed_and_laughs_when_it_is_let_go()
    {
        using var play = Playthrough.In("ForestProject", floor: 0, x: 16);
        var face = play.Find<ClipPlayer>("SalonMirrorFace/Face");

        play.Press("SalonMirrorFlower");
        play.Step(2);
        Assert.True(face.IsPlayingClip("Wow"));

        play.Release();
        // Short enough to catch the laugh: two seconds later the face is already back to Neutral.
        play.Wait(0.3f);
        Assert.True(face.IsPlayingClip("Laugh"));
        play.Wait(2);
        Assert.True(face.IsPlayingClip("Neutral"));
    }

    [Fact]
    public void The_clam_on_the_sand_opens_while_it_is_held_and_shuts_when_let_go()
    {
        using var play = Playthrough.In("ForestProject", floor: 0, x: -32);
        var lid = play.Find("CoveClam/Lid");

        play.Press("CoveClam");
        // The press stays down during the wait, which is long enough for the lid to reach its full
        // 42 degrees.
        play.Wait(0.6f);
        Assert.Equal(42, lid.LocalEulerAngles.Z, 0.5f);
        play.Release();
        play.Wait(0.6f);
        Assert.Equal(0, lid.LocalEulerAngles.Z, 0.5f);
    }

    [Fact]
    public void The_puffs_over_the_cove_turn_slowly_each_at_its_own_pace()
    {
        using var play = Playthrough.In("ForestProject", floor: 0, x: -32);
        var puffs = new[] { play.Find("CovePuffs/Big"), play.Find("CovePuffs/Small") };
        // ToArray reads the angles now. A lazy Select would read them only after the wait, and
        // each turn would come out as zero.
        var before = puffs.Select(puff => puff.LocalEulerAngles.Z).ToArray();
        play.Wait(1);

        // DeltaAngle goes the short way across the full circle, so a puff that went from 350 to 10
        // degrees has turned by 20 and not by -340.
        var turned = puffs.Select((puff, i) => Maths.DeltaAngle(before[i], puff.LocalEulerAngles.Z)).ToArray();
        Assert.All(turned, degrees => Assert.InRange(degrees, 9, 41));
        Assert.NotEqual(turned[0], turned[1]);
    }
}
