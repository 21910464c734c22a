/*
 * Taps through the title and answers the gate's multiplication question, waiting after the taps
 * for screens to slide.
 */
using Lumo.Engine.Ui;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>What a grown-up does at the title and its parental gate.</summary>
internal static class Gate
{
    public const float SlideSeconds = 2;

    public static void TapOnTitle(this Playthrough play, string screen)
    {
        play.WaitFor($"{screen}/Button");
        play.Wait(3);
        play.TapAndWait($"{screen}/Button/Face");
    }

    public static void TapAndWait(this Playthrough play, string button)
    {
        play.Tap(button);
        play.Wait(SlideSeconds);
    }

    public static void AnswerGate(this Playthrough play, bool rightly = true)
    {
        // A text of "7×8" gives 7 and 8, so 5 and then 6 are tapped. The wrong answer 11 is prime,
        // so no product of larger factors matches it.
        var factors = play.Find<UiText>("QuestionText").Text.Split('×').Select(int.Parse).ToArray();
        foreach (var digit in rightly ? $"{factors[0] * factors[1]}" : "11")
            play.Tap($"KidLock/{digit}/Face");
        play.Wait(SlideSeconds);
    }
}
