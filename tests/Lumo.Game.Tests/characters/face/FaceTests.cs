/*
 * Drives the face of one Mila in an otherwise empty room and reads the outcome from the pictures
 * under her head, where the name of the active child says what is shown. Expressions go through
 * CharacterEmotions and blinking through CharacterEyes. xUnit makes a new instance for each test
 * case, so each gets its own playthrough and disposes it; no face or cooldown carries over.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class FaceTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.InRoom("children: {}", "things: [Mila: [0, -3.5]]");

    private CharacterEmotions Face => m_Play.Find<CharacterEmotions>("Mila");
    private CharacterEyes Eyes => m_Play.Find<CharacterEyes>("Mila");
    private string MouthShown => Shown("Mouth/Shape");
    private string EyesShown => Shown("Eyes");

    public void Dispose() => m_Play.Dispose();

    [Theory]
    [InlineData(ExpressionType.Smile, "Grin")]
    [InlineData(ExpressionType.Open, "Wide")]
    [InlineData(ExpressionType.Eat, "Round")]
    [InlineData(ExpressionType.Laugh, "Grin")]
    [InlineData(ExpressionType.Wow, "Round")]
    [InlineData(ExpressionType.Mad, "Cross")]
    [InlineData(ExpressionType.Drink, "Pout")]
    [InlineData(ExpressionType.Talk, "Grin")]
    [InlineData(ExpressionType.Warcry, "Wide")]
    [InlineData(ExpressionType.Pleasure, "Tongue")]
    public void An_expression_is_seen_and_heard_and_then_the_face_rests(ExpressionType type, string mouth)
    {
        var seconds = Face.PlayExpression(type);
        m_Play.Step(2);
        Assert.Equal(mouth, MouthShown);
        Assert.Contains(Mixer.Current.Playing, source => source.Clip!.Name.StartsWith($"Child{type}"));
        // The call returns how long the expression runs in seconds, so the wait ends 0.2 s after
        // it should be over.
        m_Play.Wait(seconds + 0.2f);
        Assert.Equal("Rest", MouthShown);
    }

    [Fact]
    public void A_loud_face_is_not_pulled_twice_in_ten_seconds_but_a_silent_one_is()
    {
        Assert.NotEqual(0, Face.PlayExpression(ExpressionType.Mad));
        m_Play.Wait(9.5f);
        // A return of 0 means refused. At 9.5 s the loud face is still blocked and the silent one
        // runs; one second later, at 10.5 s, the loud one is allowed again, so the refused try did
        // not restart the ten seconds.
        Assert.Equal(0, Face.PlayExpression(ExpressionType.Mad));
        Assert.Equal(1, Face.PlayExpression(ExpressionType.Mad_NoSound));
        m_Play.Wait(1);
        Assert.NotEqual(0, Face.PlayExpression(ExpressionType.Mad));
    }

    [Fact]
    public void A_new_resting_face_shows_at_once_unless_an_expression_is_running()
    {
        Face.SetDefaultEmotion(ExpressionType.Smile);
        m_Play.Step(2);
        Assert.Equal("Grin", MouthShown);

        // Looping keeps the expression from ending by itself during the three seconds. The resting
        // face set meanwhile is remembered, and it shows as Tongue once Default ends the loop.
        Face.PlayExpression(ExpressionType.Open, loop: true);
        Face.SetDefaultEmotion(ExpressionType.Pleasure);
        m_Play.Wait(3);
        Assert.Equal("Wide", MouthShown);
        Face.PlayExpression(ExpressionType.Default, silent: true);
        m_Play.Step(2);
        Assert.Equal("Tongue", MouthShown);
    }

    [Fact]
    public void A_busy_mouth_pulls_no_faces()
    {
        // Wow is scheduled before the mouth gets busy and falls due at 0.3 s, inside the 0.5 s
        // wait. The test thus covers a face already pending as well as the one refused directly.
        Face.PlayExpressionDelayed(ExpressionType.Wow, 0.3f);
        m_Play.Find<BehaviourDecisionBase>("Mila").Get<EmoteDecisionType>()!.SetOn(true);
        Assert.Equal(0, Face.PlayExpression(ExpressionType.Laugh));
        m_Play.Wait(0.5f);
        Assert.Equal("Rest", MouthShown);
    }

    [Fact]
    public void Eyes_blink_unless_they_are_locked_shut()
    {
        Eyes.SetAnimationState(CharacterEyesState.LockClosed);
        // Auto alone must not undo the lock; the eyes open again only after UnLockClosed.
        Eyes.SetAnimationState(CharacterEyesState.Auto);
        m_Play.Wait(1);
        Assert.Equal("Closed", EyesShown);

        Eyes.SetAnimationState(CharacterEyesState.UnLockClosed);
        Eyes.SetAnimationState(CharacterEyesState.Auto);
        foreach (var look in new[] { "Open", "Closed", "Open" })
            m_Play.WaitUntil(() => EyesShown == look, seconds: 7);
    }

    // Blinking starts as a place is made, while the curtain is down and the eyes' clock is still; and the eyes of
    // whoever stands on the floor are set up twice, which once stepped them into a blink. The beach is reached by ship.
    [Theory]
    [InlineData("CastleProject", 1)]
    [InlineData("SummerProject", null)]
    public void Eyes_are_open_as_the_curtain_lifts_on_a_place(string location, int? floor)
    {
        m_Play.Enter(location, floor);
        var eyes = Stage
            .FindAll<CharacterEyes>()
            .Select(eyes => eyes.Node.Find($"{CharacterScelet.HeadPath}/Eyes"))
            .OfType<Node>()
            .ToList();
        Assert.NotEmpty(eyes);
        // The first check comes before any step, so a blink in the very first frame after arrival
        // would be caught too.
        for (var frame = 0; frame < 10; frame++)
        {
            Assert.All(
                eyes,
                shown => Assert.Equal("Open", Assert.Single(shown.Children, picture => picture.IsActive).Name)
            );
            m_Play.Step(1);
        }
    }

    /// <summary>
    /// Assert.Single makes this a check as well: it fails when no picture, or more than one, is
    /// active.
    /// </summary>
    private string Shown(string pictures) =>
        Assert
            .Single(
                m_Play.Find("Mila").Find($"{CharacterScelet.HeadPath}/{pictures}")!.Children,
                picture => picture.IsActive
            )
            .Name;
}
