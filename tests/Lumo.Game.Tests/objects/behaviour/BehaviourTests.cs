/*
 * Checks how a thing switches between placement models and how a drop is settled among competing
 * offers. Thing supplies a behaviour model with two keys: Count makes a Counter that counts its
 * updates, and Forward makes a Forwarder that switches to Count while it is being constructed. The
 * resolver tests record in a list which offer was taken.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class BehaviourTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has a playthrough of its
    /// own, closed by Dispose.
    /// </summary>
    private readonly Playthrough m_Play = Playthrough.Empty();

    public void Dispose() => m_Play.Dispose();

    [Fact]
    public void Only_the_holder_of_the_lock_may_switch_or_unlock()
    {
        var thing = Thing();
        var first = thing.CreatePlacementModel("Count")!;
        thing.LockBySession("mine");

        Assert.Null(thing.CreatePlacementModel("Count"));
        Assert.False(thing.UnLockBySession("") || thing.UnLockBySession("yours") || thing.LockBySession("yours"));
        Assert.False(first.IsDestructed());

        // The right session but an unknown key: nothing is created, yet the old model is
        // destructed, and the key and the lock stay recorded.
        Assert.Null(thing.CreatePlacementModel("Unknown", "mine"));
        Assert.True(first.IsDestructed());
        Assert.Equal(("Unknown", "mine"), (thing.GetCurModelType(), thing.GetLockSession()));
    }

    [Fact]
    public void A_model_that_switches_on_at_once_is_answered_by_its_successor_which_alone_is_stepped()
    {
        var thing = Thing();
        // Asked for Forward, the call returns the Counter that the Forwarder put in its own place
        // during Construct.
        var counter = Assert.IsType<Counter>(thing.CreatePlacementModel("Forward"));
        m_Play.Step(3);

        var twin = Thing();
        // The twin has no model yet, so the state has to carry the key as well as the count.
        twin.ApplyState(thing.GetState()!);

        Assert.Single(thing.GetAll<PlacementUpdate>());
        Assert.Equal(("3", "3"), (counter.GetState(), twin.GetCurModel()?.GetState()));
    }

    [Fact]
    public void A_key_added_to_one_thing_is_unknown_to_the_next()
    {
        Thing();
        Assert.Null(new Node("Other").Add<StandardDynamicBehaviourModel>().CreatePlacementModel("Count"));
    }

    [Fact]
    public void Of_equal_offers_the_first_wins_even_when_it_was_made_again_later()
    {
        var (resolver, first, second) = (new PostDragResolver(), new Node("A"), new Node("B"));
        List<string> taken = [];
        // A's later offer replaces this one but keeps its place in the order, so at an equal 1 it
        // goes before B's.
        resolver.AddPostDragAlternative(first, 5, () => taken.Add("replaced"));
        resolver.AddPostDragAlternative(second, 1, () => taken.Add("second"));
        resolver.AddPostDragAlternative(first, 1, () => taken.Add("first"));

        resolver.ResolvePostDrag();
        // The second call must find no offer left, or "first" would be listed twice.
        resolver.ResolvePostDrag();

        Assert.Equal(["first"], taken);
    }

    [Theory]
    [InlineData(new[] { 0.9f, 0.5f, 0.7f }, 0.5f)]
    [InlineData(new[] { 0.9f, 0.7f }, null)]
    public void A_blocking_body_hides_every_offer_at_its_depth_or_behind(float[] offers, float? winner)
    {
        var resolver = new PostDragResolver();
        List<float> taken = [];
        // The door's body blocks at 0.7: an offer at 0.5 lies in front and wins, while those at
        // 0.7 and 0.9 are hidden. The door's own offer is not taken either, or -1 would be listed.
        resolver.AddPostDragAlternative(new Node("Door").Add<PhysicsSingleCircle>(), 0.7f, () => taken.Add(-1));
        foreach (var zet in offers)
            resolver.AddPostDragAlternative(new Node($"{zet}"), zet, () => taken.Add(zet));

        resolver.ResolvePostDrag();

        Assert.Equal(winner is { } nearest ? [nearest] : [], taken);
    }

    private static StandardDynamicBehaviourModel Thing()
    {
        var thing = new Node("Thing").Add<StandardDynamicBehaviourModel>();
        thing.Add<Counter>("Count");
        thing.Add<Forwarder>("Forward");
        return thing;
    }

    private sealed class Counter : PlacementModelBase
    {
        private int m_Steps;

        public override void Construct() => SetProcessing(true);

        public override void Update() => m_Steps++;

        public override string GetState() => $"{m_Steps}";

        public override void ApplyState(string state) => m_Steps = int.Parse(state);
    }

    private sealed class Forwarder : PlacementModelBase
    {
        public override void Construct()
        {
            SetProcessing(true);
            // Replaces this model before Construct returns, although it has already asked to be
            // stepped; Update must not run after that.
            m_Parent.CreatePlacementModel("Count");
        }

        public override void Update() => Assert.Fail("A replaced model was stepped.");
    }
}
