/*
 * Checks controls worked by touch: switches that keep their state over a restart, buttons that act
 * on release or while held, and a tool that works through its targets. The switches are tapped in
 * a showroom, while the button and the tool are tested through small subclasses at the end that
 * record each callback.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class SwitchTests
{
    [Theory]
    [InlineData("_Lamp", "LampOn")]
    [InlineData("_Curtains", "C_CurtainsClose")]
    [InlineData("_Lever", "LeverClunk")]
    public void A_switch_sounds_at_a_tap_and_comes_back_on_in_silence(string kind, string sound)
    {
        using var play = Showroom.With(kind, Showroom.OnWall);
        play.Tap("It");
        Assert.True(IsHeard(sound));

        play.Restart();

        Assert.True(play.Find<Simple2StatesObject>("It").IsOn());
        Assert.False(IsHeard(sound));
    }

    [Fact]
    public void A_torch_stays_as_it_was_left()
    {
        using var play = Showroom.With("_Torch", Showroom.OnWall);

        // A tap flips the state, so the torch has to start unlit. The second round also shows that
        // a torch restored as lit can be put out and stays out.
        foreach (var lit in new[] { true, false })
        {
            play.Tap("It");
            play.Restart();
            play.Wait(0.6f);
            Assert.Equal(lit, play.Find("It/Fire").IsShown());
        }
    }

    /// <summary>
    /// The button is at the origin, so a slide of 2 leaves it. Without holding, nothing happens
    /// until the release, which counts at 0 but not at 2. With holding, the action has come within
    /// half a second despite the slide, and the release must not add a second one.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1)]
    [InlineData(false, 2f, 0)]
    [InlineData(true, 2f, 1)]
    public void A_button_acts_once_when_let_go_inside_or_else_when_held(bool byHolding, float slide, int times)
    {
        using var play = Playroom.With("Button: {extends: Playroom/_Body}");
        var button = play.Find("Button").Add(new CountingButton(byHolding));
        play.Step(2);

        play.Press((0, 0));
        play.Move((slide, 0));
        play.Wait(0.5f);
        Assert.Equal(byHolding ? 1 : 0, button.Times);
        play.Release();

        Assert.Equal(times, button.Times);
    }

    [Fact]
    public void A_rubbing_tool_serves_its_targets_in_turn()
    {
        using var play = Playroom.With(
            "Tool: Playroom/Ball\nA: {extends: Playroom/Ball, at: [3, 0]}\nB: {extends: Playroom/Ball, at: [5, 0]}"
        );
        var tool = play.Find("Tool").Add<NotingTool>();
        tool.SetType(typeof(Snapper));
        tool.ActionDown(Vector3.Zero, 0);
        foreach (var name in new[] { "A", "B" })
            tool.ColliderEnters(play.Find(name).Require<PhysicsBody>(), tool.Require<PhysicsBody>());

        // Three drags finish A alone and the fourth finishes B as well, so strokes are not
        // credited to both targets at once, though both are in contact.
        for (var stroke = 0; stroke < 3; stroke++)
            tool.Drag(new(4, 0, 0));
        Assert.Equal(["A"], tool.Finished);
        tool.Drag(new(4, 0, 0));

        Assert.Equal(["A", "B"], tool.Finished);
    }

    private static bool IsHeard(string sound) =>
        Mixer.Current.Playing.Any(source => source.Clip == SoundClip.Find(sound));

    private sealed class CountingButton : PushUpInsideInteractable
    {
        public CountingButton(bool byHolding) => m_IgnoreChekingInside = byHolding;

        public int Times { get; private set; }

        public override void Do() => Times++;
    }

    private sealed class NotingTool : LoopSoundWhileDraggingWithInteractionTargets
    {
        public List<string> Finished { get; } = [];

        /// <summary>
        /// The cast holds because the test sets the target type to Snapper, which is a component.
        /// </summary>
        public override void InteractionRemoved(object target) => Finished.Add(((Component)target).Node.Name);
    }
}
