/*
 * Checks tooth brushing with paste, and perfume, in an otherwise empty room. The difficulty is
 * aiming: a finger holds a thing at one point while another part of it, such as the nozzle or the
 * bristles, has to reach a target. Bring solves that by correcting the finger in rounds, and Brush
 * builds on it to rub across the mouth. The brush must be put down between brushings, since Brush
 * begins with a press.
 */
using Lumo.Care;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class BathroomPropsTests
{
    private const string Things =
        "things: [Mila: [0, -4], ToothBrush: [4, -4.2], ToothPasteTube: [6, -4.2], PerfumeBottle: [-5, -4.2]]";

    [Fact]
    public void Paste_on_the_brush_then_two_seconds_of_brushing_sparkle_and_smile_and_the_paste_is_used_up()
    {
        using var play = Playthrough.InRoom("children: {}", Things);
        var brush = play.Find<ToothBrush>();

        play.Press("ToothPasteTube");
        var tube = Bring(play, play.Find("ToothPasteTube/Nozzle"), play.Find("ToothBrush/Bristles").Position);
        // A small nudge from the finger position that Bring returned, made while the nozzle is
        // over the bristles.
        play.Move(tube + new Vector2(0.05f, 0));
        play.Release();
        Assert.True(brush.HasPaste());
        play.Restart();
        brush = play.Find<ToothBrush>();
        Assert.True(brush.HasPaste());

        // Held still in the mouth, the time does not count.
        play.Press("ToothBrush");
        Bring(play, play.Find("ToothBrush/Bristles"), Mouth(play).Node.Position);
        // Longer than the two seconds that brushing takes, so the paste would be used up if
        // holding still counted.
        play.Wait(2.5f);
        Assert.True(brush.HasPaste());
        PutDown(play);

        Brush(play, seconds: 2.5f);
        Assert.False(brush.HasPaste());
        Assert.True(Sparkles(play));
        play.WaitUntil(() => play.Find<CharacterEmotions>().GetLastAnimation() == ExpressionType.Smile, seconds: 2);
        PutDown(play);
        play.Restart();
        Assert.False(play.Find<ToothBrush>().HasPaste());

        // Without paste, brushing does nothing.
        Brush(play, seconds: 2.5f);
        Assert.False(Sparkles(play));
        PutDown(play);
    }

    [Fact]
    public void The_perfume_held_up_pleases_whoever_is_within_its_reach()
    {
        using var play = Playthrough.InRoom("children: {}", Things);
        var face = play.Find<CharacterEmotions>();
        play.Press("PerfumeBottle");
        play.Move((-1.8f, -2.5f));
        // Waited for while the bottle is still held; it is released afterwards.
        play.WaitUntil(() => face.GetLastAnimation() == ExpressionType.Pleasure, seconds: 2);
        play.Release();
    }

    /// <summary>Lets go of the brush on the floor, not in her hand.</summary>
    private static void PutDown(Playthrough play)
    {
        // Carried off to the side first, so that the release does not happen at her mouth or hand.
        play.Move((4, -3.5f));
        play.Release();
        play.Wait(1);
    }

    /// <summary>
    /// The dust is a child node of the mouth, matched by the start of its name so that anything
    /// following it does not matter.
    /// </summary>
    private static bool Sparkles(Playthrough play) =>
        Mouth(play).Node.Children.Any(child => child.Name.StartsWith("MagicDust", StringComparison.Ordinal));

    private static MouthEater Mouth(Playthrough play) => play.Find<MouthEater>();

    /// <summary>Rubs the brush to and fro across the mouth.</summary>
    private static void Brush(Playthrough play, float seconds)
    {
        play.Press("ToothBrush");
        var finger = Bring(play, play.Find("ToothBrush/Bristles"), Mouth(play).Node.Position);
        // Quarter-second strokes alternate sides: 0 goes right, 0.25 left, 0.5 right, so 2.5
        // seconds make ten. Multiples of 0.25 are exact in a float, which makes the comparison
        // with zero dependable.
        for (var stroke = 0f; stroke < seconds; stroke += 0.25f)
            play.Move(finger + new Vector2(stroke % 0.5f == 0 ? 0.15f : -0.15f, 0), seconds: 0.25f);
    }

    /// <summary>Moves the thing held by the finger until its part lies over the point, and gives where the finger is.</summary>
    private static Vector2 Bring(Playthrough play, Node part, Vector3 point)
    {
        // A first guess only, as the finger may hold the thing elsewhere than at this part.
        var finger = part.Position.XY();
        play.Move(finger, seconds: 0.2f);
        for (var i = 0; i < 3; i++)
        {
            // Shifts the finger by what the part still lacks: with the part at x 3 and the target
            // at 4.1, a finger at 3.5 goes to 4.6. Later rounds take up what is left.
            finger += point.XY() - part.Position.XY();
            play.Move(finger, seconds: 0.2f);
        }
        return finger;
    }
}
