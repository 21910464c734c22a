/*
 * Checks the UI tweens in two ways: placed as components in content, where they start when their
 * node becomes active, and started from code through each type's Begin. The table pairs a piece of
 * content with a function that reads the property it moves, scaled to run from 0 to 1, so one
 * theory covers them all. The other tests take up special cases: zero duration, callbacks,
 * self-removal and replay.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Audio;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class UiTweenTests
{
    private const string Fade = "from: '#00000000', to: '#ffffffff'";

    /// <summary>Each goes from 0 to 1 in a second.</summary>
    private static readonly Dictionary<string, Func<Node, float>> Authored = new()
    {
        ["TweenPositionX: {to: 1}"] = node => node.Position.X,
        ["TweenPositionY_NoOrder: {to: 1}"] = node => node.LocalPosition.Y,
        ["TweenLocalRotation: {from: [0, 0, 360], to: [0, 0, 90]}"] = node => node.LocalEulerAngles.Z / 90,
        ["TweenLocalScale: {to: 1}"] = node => node.LocalScale.X,
        ["SoundSource: {}, TweenAudioVolume: {to: 1}"] = node => node.Get<SoundSource>()!.Volume,
        ["Camera: {}, TweenCameraRect: {to: [0, 0, 1, 1]}"] = node => node.Get<Camera>()!.Viewport.Width,
        [
            "Animator: {graph: {floats: Pull, states: {Idle: none}}}, TweenAnimatorFloat: {animator: ., fieldName: Pull, to: 1}"
        ] = node => node.Get<Animator>()!.GetFloat("Pull"),
        ["ParticleEmitter: {}, TweenParticleShapeRadius: {to: 1}"] = node => node.Get<ParticleEmitter>()!.Radius,
        ["SpriteRenderer: {}, TweenFloatProperty: {propertyName: _Factor, to: 1}"] = node =>
            Own(node).GetFloat("_Factor"),
        ["SpriteRenderer: {}, TweenUVOffset: {to: 1}"] = node => Own(node).MainTextureOffset.X,
        [$"SpriteRenderer: {{}}, TweenMaterialColor: {{{Fade}}}"] = node => Own(node).Color.A,
        [$"SpriteRenderer: {{}}, TweenMaterialPropertyColor: {{propertyName: _Color1, {Fade}}}"] = node =>
            Own(node).GetColor("_Color1").A,
        [$"SpriteRenderer: {{}}, TweenSpriteColor: {{{Fade}}}"] = node => node.Get<SpriteRenderer>()!.Color.A,
        [$"ShapeRenderer: {{}}, TweenSVGColor: {{{Fade}}}"] = node => node.Get<ShapeRenderer>()!.Color.A,
        [$"UiText: {{}}, TweenTextColor: {{{Fade}}}"] = node => node.Get<UiText>()!.Color.A,
        [$"UiImage: {{}}, TweenUIArrayColor: {{mImage: ., {Fade}}}"] = node => node.Get<UiImage>()!.Color.A,
        ["WorldText: {}, TweenTextNumber: {to: 10, postfix: x}"] = node =>
            float.Parse(node.Get<WorldText>()!.Text[..^1]) / 10,
    };

    /// <summary>
    /// Each key is both the content to build and the way back to its reader, so the theory needs to
    /// pass only the string.
    /// </summary>
    public static TheoryData<string> Things => [.. Authored.Keys];

    [Theory]
    [MemberData(nameof(Things))]
    public void A_tween_placed_in_content_moves_its_property_and_switches_itself_off(string components)
    {
        // The thing starts inactive, so its tween begins at the SetActive below and the waits are
        // measured from there. While inactive it is found only with includeInactive.
        using var play = Playthrough.Of($"children: {{Thing: {{active: false, {components}}}}}");
        var thing = Assert.Single(play.FindAll("Thing", includeInactive: true));
        thing.SetActive(true);
        play.Wait(0.5f);
        Assert.Equal(0.5f, Authored[components](thing), 0.04f);
        // Adds up to 1.1 s, just past the one second each tween lasts.
        play.Wait(0.6f);
        Assert.Equal(1, Authored[components](thing), 0.001f);
        Assert.False(thing.Get<UiTween>()!.Enabled);
    }

    [Fact]
    public void A_clock_hand_goes_round_four_times()
    {
        using var play = Playthrough.Empty();
        var hand = new Node("Hand");
        var tween = TweenRotationLinear.Begin(hand, 1.6f, new Vector3(0, 0, 1440));
        var turned = 0f;
        while (tween.Enabled)
        {
            var before = hand.LocalEulerAngles.Z;
            play.Step();
            // The angle wraps at 360, so the turn is summed from signed differences. That holds
            // while a frame turns the hand less than 180 degrees; at 1440 degrees in 1.6 s, or 900
            // a second, a frame must be shorter than 0.2 s.
            turned += Maths.DeltaAngle(before, hand.LocalEulerAngles.Z);
        }
        Assert.Equal(1440, turned, 0.5f);
    }

    [Fact]
    public void Without_time_a_tween_ends_at_once_and_an_ignored_child_keeps_its_size()
    {
        using var play = Playthrough.Empty();
        var thing = new Node("Thing");
        var badge = new Node("Badge", thing);
        // With no duration the end value is set inside Begin, and the tween is already off when it
        // returns.
        Assert.False(TweenScaleWithIgnore.Begin(thing, badge, 0, new Vector3(2)).Enabled);
        // The badge takes the inverse of its parent's scale: 2 times 0.5 leaves its size at 1.
        Assert.Equal((new Vector3(2), new Vector3(0.5f)), (thing.LocalScale, badge.LocalScale));

        // Zero has no inverse, yet the badge's scale must not become infinite or NaN.
        TweenScaleWithIgnore.Begin(thing, badge, 0, Vector3.Zero);
        Assert.True(badge.LocalScale.IsFinite());

        var sparks = badge.Add<ParticleEmitter>();
        sparks.Emit(1);
        TweenParticleColor.Begin(badge, 0, new Color(2, 0.5f, 0));
        // The colour reaches a particle that is already out, with each channel held to a byte: 2
        // becomes 255 and 0.5 becomes 128.
        Assert.Equal(Color.FromBytes(255, 128, 0), sparks.Particles[0].StartColor);
    }

    [Fact]
    public void A_height_tween_moves_nothing_but_calls_back_twice_at_its_end_and_not_at_all_without_time()
    {
        using var play = Playthrough.Of("children: {Ball: {at: [1, 2, 3]}}");
        var ball = play.Find("Ball");
        List<string> heard = [];
        var tween = TweenPositionY.Begin(
            ball,
            0.2f,
            2,
            8,
            5,
            false,
            Easing.Linear,
            () => heard.Add("end"),
            () => heard.Add("top"),
            floor: 1
        );
        play.Wait(0.1f);
        // Halfway through, the ball is where it was; the tween only keeps the final value and the
        // floor it was given.
        Assert.Equal((new Vector3(1, 2, 3), 5f, 1), (ball.Position, tween.m_FinalZet, tween.m_Floor));
        play.Wait(0.2f);
        // Both callbacks come at the end, "end" before "top".
        Assert.Equal(["end", "top"], heard);
        Assert.Equal((new Vector3(1, 2, 3), false), (ball.Position, tween.Enabled));

        TweenPositionY.Begin(ball, 0, 2, 8, 5, false, Easing.Linear, () => heard.Add("end"), null, floor: 1);
        // The count stays at 2: with no duration the tween is off at once and its callback is not
        // called.
        Assert.Equal((2, false), (heard.Count, tween.Enabled));
    }

    [Fact]
    public void A_finished_fill_calls_back_and_removes_itself()
    {
        using var play = Playthrough.Of("children: {Glass: {SpriteRenderer: }}");
        var glass = play.Find("Glass");
        var levelAtEnd = 0f;
        // The callback reads the material itself, which shows that the final level is set before
        // the call. A callback that never came would leave 0.
        TweenSpriteFill.Begin(glass, 0.2f, 0, 0.7f, () => levelAtEnd = Own(glass).GetFloat("_Alpha"));
        play.Wait(0.3f);
        Assert.Equal(0.7f, levelAtEnd);
        Assert.Null(glass.Get<TweenSpriteFill>());
    }

    [Fact]
    public void A_reset_tween_plays_again_each_time_its_node_comes_back()
    {
        using var play = Playthrough.Of("children: {Sign: {TweenPositionY_NoOrder: {to: 2}, ResetTween: }}");
        var sign = play.Find("Sign");
        play.Wait(1.2f);
        sign.SetActive(false);
        // Switching the node off already puts it back at its start, before it is shown again.
        Assert.Equal(0, sign.LocalPosition.Y);
        sign.SetActive(true);
        play.Wait(0.5f);
        // Half of the second it takes to reach 2.
        Assert.Equal(1, sign.LocalPosition.Y, 0.05f);
    }

    private static Material Own(Node node) => node.Get<Renderer>()!.Material;
}
