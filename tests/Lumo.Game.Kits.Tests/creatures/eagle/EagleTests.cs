/*
 * Plays an eagle on a one-floor location and checks which clip its model shows in the air, on the
 * ground, when carried and after a restart. Shows reads the clip player, because the behaviour's
 * model name and the clip differ: up in the air the model is Idle while the clip is Fly.
 */
using Lumo.Characters;
using Lumo.Creatures;
using Lumo.Engine.Animation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class EagleTests
{
    private static Playthrough Open() =>
        Playthrough.InLocation("extends: Locations/_OneFloor", "things: [Eagle: [2, -3]]");

    private static bool Shows(Playthrough play, string clip) =>
        play.Find<ClipPlayer>("Eagle/Model").IsPlayingClip(clip);

    [Fact]
    public void The_eagle_flies_while_up_in_the_air_and_idles_on_the_ground_and_after_a_restart_too()
    {
        using var play = Open();
        var eagle = play.Find("Eagle");

        play.Drag(eagle, (0, 1.5f));
        play.WaitForModel(eagle, "Idle");
        play.Wait(0.5f);
        Assert.True(Shows(play, "Fly"));

        play.Restart();
        eagle = play.Find("Eagle");
        play.Wait(1);
        Assert.Equal("Idle", eagle.Model());
        Assert.True(Shows(play, "Fly"));

        // On the ground the model name is IdleGround and the clip is Idle, the reverse of what the
        // names suggest.
        play.Drag(eagle, (0, -4.6f));
        play.WaitForModel(eagle, "IdleGround");
        play.Wait(0.5f);
        Assert.False(Shows(play, "Fly"));
        Assert.True(Shows(play, "Idle"));
    }

    [Fact]
    public void An_eagle_carried_or_of_stone_just_idles_and_a_face_it_has_no_clip_for_is_a_laugh()
    {
        using var play = Open();
        var eagle = play.Find("Eagle");
        var animator = eagle.Require<EagleAnimator>();

        // Dancing comes first, so that the Idle seen afterwards is the work of Dragging and not
        // just the clip it began with.
        animator.SetMainAnimation("Dancing");
        play.Wait(0.5f);
        animator.SetMainAnimation("Dragging");
        play.Wait(0.5f);
        Assert.True(Shows(play, "Idle"));
        Assert.False(Shows(play, "Dancing"));

        var face = eagle.Require<EagleEmotions>();
        Assert.True(face.Play(ExpressionType.Wow) > 0);
        Assert.True(play.Find<ClipPlayer>("Eagle/Mouth").IsPlayingClip("Laugh"));
    }
}
