/*
 * Checks how HideCandidates hides and reveals the contents of a cupboard, and how saving and
 * loading interrupt that. SetState decides whether the ball stays in place and can be touched;
 * PreSave and PostSave bracket a spell in which everything is shown, and PreLoad and PostLoad one
 * in which hiding is held back.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Game.Tests;

public class HidingTests
{
    /// <summary>
    /// The ball sits at the origin of Inside, so the turn does not shift it: 2 + 1 across and 0 + 1
    /// up give its place in the room, (3, 1).
    /// </summary>
    private const string Cupboard = """
        Cupboard:
          at: [2, 0]
          HideCandidates: {transforms: Inside, colliders: .}
          BoxCollider:
          children:
            Inside: {at: [1, 1], turn: 10, children: {Ball: Playroom/Ball}}
        """;

    [Theory]
    [InlineData(HideState.Normal, true, true)]
    [InlineData(HideState.NoPhysics, true, false)]
    [InlineData(HideState.NoVisual, false, false)]
    public void A_closed_cupboard_opens_as_far_as_it_is_told_and_is_saved_open(
        HideState state,
        bool inPlace,
        bool touchable
    )
    {
        using var play = Playroom.With(Cupboard);
        var (cupboard, ball) = (play.Find<HideCandidates>(), play.Find("Ball"));
        (bool, bool, bool) Look() =>
            (
                ball.IsUnder(cupboard.Node),
                ball.Require<PhysicsBody>().IsEnabled(),
                cupboard.Require<Collider>().Enabled
            );

        // Starting from fully hidden makes each case an opening, or a repeat of the same state for
        // NoVisual.
        cupboard.SetState(HideState.NoVisual);
        cupboard.SetState(state);
        Assert.Equal((inPlace, touchable, touchable), Look());

        cupboard.PreSave();
        Assert.Equal((true, true, true), Look());
        ball.AssertAt(3, 1);
        cupboard.PostSave();
        Assert.Equal((inPlace, touchable, touchable), Look());
    }

    [Fact]
    public void A_door_that_shuts_during_a_load_hides_things_only_afterwards()
    {
        using var play = Playroom.With(Cupboard);
        var cupboard = play.Find<HideCandidates>();

        cupboard.PreLoad();
        cupboard.SetState(HideState.NoVisual);
        play.Find("Ball").AssertAt(3, 1);

        cupboard.PostLoad();
        play.Find("Ball").AssertAt(0, 100);
    }
}
