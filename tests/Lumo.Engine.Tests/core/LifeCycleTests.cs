/*
 * Checks when the engine calls component hooks, and what creation, destruction and copying do to
 * nodes. Probes record the hooks they hear in a list, and tests compare that list after running
 * frames. A probe can also run an action inside a hook, which is how tests destroy nodes or throw
 * in mid-frame. Further tests cover frame timing, seeded chance and allocation, the last of these
 * with Spinner, which keeps routines, repeating calls and transforms busy.
 */
namespace Lumo.Engine.Tests;

public class LifeCycleTests : EngineTest
{
    [Fact]
    public void Hooks_wait_for_activation_and_then_run_in_order()
    {
        // Probe puts the node's name before each hook, so an empty name leaves the bare words.
        var node = new Node("");
        node.SetActive(false);
        var probe = node.Add<Probe>();
        Frames();
        // Construction happens on Add, even on an inactive node; the other hooks wait.
        Assert.Equal(["construct"], probe.Heard);

        node.SetActive(true);
        // Destroy only marks the node. It still goes through a full frame before disable and
        // destroy.
        node.Destroy();
        Frames();
        Assert.Equal(
            "construct create enable start fixed step late render disable destroy",
            string.Join(' ', probe.Heard)
        );
        Assert.False(probe.Exists());
    }

    [Fact]
    public void A_scene_is_wholly_created_before_anything_starts_and_takes_its_strays_with_it()
    {
        List<string> heard = [];
        Node[] roots = [Node.NewTemplate("a."), Node.NewTemplate("b.")];
        foreach (var root in roots)
            root.Add(new Probe { Heard = heard });
        // Adding to a template node does not even construct the component.
        Assert.Empty(heard);

        Stage.Open("Room", roots);
        Frames();
        // Create and enable come in pairs, root by root, and no start is heard until the last root
        // has both.
        Assert.Equal(
            "a.construct b.construct a.create a.enable b.create b.enable a.start",
            string.Join(' ', heard[..7])
        );

        // Both are made while Room is open. The stray belongs to it and goes when it is unloaded;
        // Keep takes the other out of its reach.
        var (stray, kept) = (new Node("Stray"), new Node("Kept"));
        Stage.Keep(kept);
        var unloading = Stage.UnloadScene("Room");
        Frames();
        Assert.True(unloading.IsCompletedSuccessfully);
        Assert.Equal([kept], Stage.Nodes());
        Assert.False(stray.Exists());
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("step")]
    [InlineData("disable")]
    public void A_node_may_destroy_itself_inside_a_hook(string hook)
    {
        var (node, probe) = (new Node(""), new Probe());
        probe.On[hook] = node.DestroyNow;
        node.Add(probe);
        // Added after the probe, so a removal in mid-loop that skipped a neighbour would cost it
        // one of its two steps.
        var bystander = new Node("").Add<Probe>();
        Frames();
        // This brings about the "disable" case. In the other cases the node is already gone and
        // the call must do nothing.
        node.SetActive(false);
        Frames();

        Assert.Single(probe.Heard, heard => heard == "destroy");
        // Nothing may be heard after destroy, not even the rest of the hook sequence.
        Assert.Equal("destroy", probe.Heard[^1]);
        Assert.Equal(2, bystander.Heard.Count(heard => heard == "step"));
    }

    [Fact]
    public void A_child_moved_out_of_a_doomed_node_survives_and_the_dead_are_harmless()
    {
        var parent = new Node("Parent");
        var (saved, lost) = (new Node("Saved", parent), new Node("Lost", parent));
        parent.Destroy();
        // Doom reaches the children at once, but a child moved out before the frame ends is
        // spared.
        Assert.True(saved.IsDoomed);
        saved.SetParent(null);
        Frames();

        Assert.False(saved.IsDoomed);
        // From here on a destroyed node is used as if alive: each call must pass without an
        // exception and without effect on saved.
        lost.SetParent(saved);
        lost.Position = Vector3.One;
        lost.Destroy();
        Assert.False(lost.Add<Probe>().Exists());
        Assert.Equal([saved], Stage.Nodes(includeInactive: true));
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        new Node("").Add<Probe>().On["step"] = () => throw new InvalidOperationException("broken");
        // Added second, so its step comes after the one that throws.
        var other = new Node("").Add<Probe>();
        Frames();
        ExpectError("broken");
        Assert.Contains("step", other.Heard);
    }

    [Fact]
    public void A_frame_runs_its_parts_in_order()
    {
        var probe = new Node("").Add<Probe>();
        var heard = probe.Heard;
        // Phases and hooks write to the same list, so a single string shows how they interleave.
        Run.System<Listener>().Heard = heard;
        Frames();
        probe.StartRoutine(Each(Wait.Frame, "routine"));
        probe.StartRoutine(Each(Wait.EndOfFrame, "end"));
        // The scheduler of the current context makes the continuation run inside the loop, where
        // its place in the frame can be seen, and not on a pool thread.
        Tasks.NextFrame().ContinueWith(_ => heard.Add("task"), TaskScheduler.FromCurrentSynchronizationContext());
        probe.On["step"] = probe.Destroy;
        // Drops the first frame, which also held create, enable and start.
        heard.Clear();
        Frames();

        // Capitalised words are phases from Listener, the rest hooks and marks. The probe destroys
        // itself in step, yet late, render and its end-of-frame routine still run before disable
        // and destroy.
        Assert.Equal(
            "Input Interface fixed step routine task Animation late Particles render Draw end disable destroy EndOfFrame",
            string.Join(' ', heard)
        );

        IEnumerator<Wait> Each(Wait wait, string mark)
        {
            while (true)
            {
                // Waits before it marks, so a mark shows when the loop resumed the routine.
                yield return wait;
                heard.Add(mark);
            }
        }
    }

    /// <summary>
    /// Rates above 60 are cut to 60, and zero or a negative rate gives 60 as well.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(60, 60)]
    [InlineData(300, 60)]
    [InlineData(0, 60)]
    [InlineData(-1, 60)]
    public void No_frame_rate_asked_for_runs_the_loop_above_sixty(int asked, int runs)
    {
        Time.TargetFrameRate = asked;
        Assert.Equal(1f / runs, Time.FrameInterval);
    }

    [Fact]
    public void Fixed_steps_catch_up_only_so_far_and_read_their_own_length()
    {
        List<float> deltas = [];
        new Node("").Add<Probe>().On["fixed"] = () => deltas.Add(Time.Delta);
        Frames(6, seconds: 1 / 60f);
        // Six frames of 1/60 s make 0.1 s, enough for five fixed steps. The 30 s frame below adds
        // only ten more, for 15 in all, instead of catching up fully.
        Assert.Equal(5, deltas.Count);
        Frames(1, seconds: 30);
        Assert.Equal(Enumerable.Repeat(Time.FixedDelta, 15), deltas);
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_nothing_that_can_change()
    {
        var outside = new Node("Outside");
        var root = new Node("Root");
        var child = new Node("Child", root);
        // One link points inside the copied tree and one outside it. Only the first is redirected
        // to the copy.
        var original = root.Add(new Linked { Links = [new Link(child, [1]), new Link(outside, [])], Scratch = 5 });

        var copy = root.Copy().Require<Linked>();
        // The array has to be cloned too, or this would change the original's 1.
        copy.Links[0].Numbers[0] = 2;

        Assert.Equal(["Root(Clone)/Child", "Outside"], copy.Links.Select(link => link.Target.Path));
        // Scratch is not [Authored], so the copy starts from 0 and not 5.
        Assert.Equal((1, 0), (original.Links[0].Numbers[0], copy.Scratch));
    }

    [Fact]
    public void A_path_from_the_root_finds_only_what_is_active()
    {
        var root = new Node("Root");
        var child = new Node("Child", root);
        Assert.Same(child, Stage.Find("Root/Child"));
        child.SetActive(false);
        Assert.Null(Stage.Find("Root/Child"));
        // Searching from a node finds inactive children as well.
        Assert.Same(child, root.Find("Child"));
    }

    [Fact]
    public void Hashes_and_chance_repeat_from_run_to_run()
    {
        var first = Draw(seed: 3);
        Assert.Equal(first, Draw(seed: 3));
        Assert.NotEqual(first, Draw(seed: 4));
        Assert.Equal(100, first.DistinctBy(draw => draw.Hash).Count());
        // Hashes should be spread, not merely distinct: about half are even.
        Assert.InRange(first.Count(draw => draw.Hash % 2 == 0), 35, 65);
        // The upper bound of Range is left out.
        Assert.Equal([0, 1, 2], first.Select(draw => draw.Roll).Distinct().Order());

        List<(int Hash, int Roll)> Draw(int seed)
        {
            // A restart begins the sequence anew; without it a second draw would go on from the
            // first.
            Restart(new Host { Seed = seed });
            return [.. Enumerable.Range(0, 100).Select(_ => (new Node("").GetHashCode(), Rng.Range(0, 3)))];
        }
    }

    [Fact]
    public void The_loop_allocates_nothing()
    {
        var spinner = new Node("").Add<Spinner>();
        // A finger held down keeps touch handling part of what is measured.
        Run.Host.Input.Down(1, new(10, 10));
        // Warm-up: one-time allocations, such as starting the routine, must be over before the
        // count begins.
        Frames(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the spinner really ran, so the zero does not come from an idle loop.
        Assert.NotEqual(Quaternion.Identity, spinner.Node.Rotation);
    }

    private sealed record Link(Node Target, int[] Numbers);

    private sealed class Linked : Component
    {
        [Authored]
        public List<Link> Links = [];

        public int Scratch;
    }

    /// <summary>Turns a little in every step, waits in every way a routine can, and beats a repeating call.</summary>
    private sealed class Spinner : Component
    {
        private readonly Wait m_HasBeaten;
        private int m_Beats;

        /// <summary>
        /// Made once and yielded again on every pass; a new Wait and delegate each time would
        /// allocate.
        /// </summary>
        public Spinner() => m_HasBeaten = Wait.Until(() => m_Beats > 0);

        public override void OnStart()
        {
            StartRoutine(Idle());
            CallRepeating(Beat, delay: 0, interval: 0.05f);
        }

        public override void OnFixedStep() => Node.Rotate(Vector3.UnitX);

        public override void OnStep() => Node.Rotate(Vector3.UnitZ);

        /// <summary>
        /// Switches x between 1 and 2 as beats come in, so the matrix read before rendering keeps
        /// changing.
        /// </summary>
        public override void OnLateStep() => Node.LocalScale = Node.LocalScale.WithX(m_Beats % 2 + 1);

        public override void OnPreRender() => _ = Node.WorldMatrix;

        private void Beat() => m_Beats++;

        private IEnumerator<Wait> Idle()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1f);
                yield return Wait.Frame;
                yield return Wait.EndOfFrame;
                yield return Wait.FixedStep;
                yield return m_HasBeaten;
            }
        }
    }

    private sealed class Listener : EngineSystem
    {
        public List<string>? Heard;

        /// <summary>
        /// While Heard is null, ?. skips the argument too, so no string is built.
        /// </summary>
        public override void Run(Phase phase) => Heard?.Add($"{phase}");
    }
}
