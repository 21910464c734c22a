/*
 * Covers the base components: walks over a node tree, delayed calls, keyed routines, fetch-once
 * services and the frame clock. Marked builds trees of named nodes carrying a Mark, and Visited
 * turns a walk into the names it met, in order. The tests share the m_Play field, but xUnit
 * creates a new instance of the class for each test, so every test runs in a playthrough of its
 * own, ended by Dispose.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ComponentTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.Empty();

    public void Dispose() => m_Play.Dispose();

    [Fact]
    public void Each_walker_reaches_as_far_as_it_should()
    {
        var root = Marked("root", null, isThing: true);
        var part = Marked("part", root.Node);
        Marked("off", part.Node).Node.SetActive(false);
        // The inner argument is evaluated first, so nested exists before its child. As a thing of
        // its own, it marks where the object-scoped walk has to stop.
        Marked("inner", Marked("nested", root.Node, isThing: true).Node);

        Assert.Equal("root part off nested inner", Visited(root.RunChilds));
        // The walks differ in what they skip: this one leaves out nested and what lies below it,
        // while the one from AdvancedMonoBehaviour further down leaves out the inactive node.
        Assert.Equal("root part off", Visited(root.RunChildsObjectScope));
        // The walk upwards meets its starting node twice before it goes on to the parent.
        Assert.Equal("part part root", Visited(part.RunParent));
        Assert.Equal("root part nested inner", Visited(root.Node.Add<AdvancedMonoBehaviour>().RunChilds));

        part.DestroyNow();
        // A walk from a destroyed component visits nothing and logs a message instead of throwing.
        Assert.Equal("", Visited(part.Run));
        Assert.Equal("component == null on static run", m_Play.Log[^1].Message);
    }

    [Fact]
    public void A_delayed_walk_takes_the_components_there_at_the_call_and_calls_none_within_it()
    {
        var owner = Marked("owner", null);
        var second = owner.Node.Add<Mark>();
        List<Mark> calls = [];

        owner.RunDelayed<Mark>(calls.Add, 0.5f);
        // Added after the call, so this third Mark must not be among those called.
        owner.Node.Add<Mark>();
        m_Play.Wait(0.3f);
        Assert.Empty(calls);
        m_Play.Wait(0.3f);
        Assert.Equal([owner, second], calls);

        // Even a delay of 0 does not call within RunDelayed itself. Switching the node off before
        // the next frame then drops the calls for good.
        owner.RunDelayed<Mark>(calls.Add, 0);
        Assert.Equal(2, calls.Count);
        owner.Node.SetActive(false);
        m_Play.Wait(1);
        Assert.Equal(2, calls.Count);
    }

    [Fact]
    public void A_keyed_routine_replaces_its_forerunner_and_goes_on_after_its_node_was_off()
    {
        var owner = new Node("Owner").Add<CoroutineMonoBehaviourOld>();
        List<string> steps = [];
        owner.StartCoroutine("key", Count("a"));
        // A routine runs up to its first yield as it is started, so a0 is noted before b takes
        // over the key and ends a.
        owner.StartCoroutine("key", Count("b"));

        owner.Enabled = false;
        owner.Enabled = true;
        // Switching just the component off and on does no harm. An inactive node holds the routine
        // back, and b goes on from where it was once the node returns.
        owner.Node.SetActive(false);
        m_Play.Wait(5);
        Assert.Equal(["a0", "b0"], steps);

        owner.Node.SetActive(true);
        m_Play.Wait(5);
        Assert.Equal(["a0", "b0", "b1", "b2"], steps);

        IEnumerator<Wait> Count(string name)
        {
            for (var i = 0; i < 3; i++)
            {
                steps.Add(name + i);
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void Those_who_wait_for_a_fetch_are_called_once_and_latecomers_at_once()
    {
        var service = new Node("Service").Add<Fetcher>();
        List<string> calls = [];
        service.RegisterRunAfterFetch(() => calls.Add("early"));
        m_Play.Wait(0.5f);
        Assert.Empty(calls);

        m_Play.Wait(1);
        Fetcher.Instance.RegisterRunAfterFetch(() => calls.Add("late"));
        Assert.Equal(["early", "late"], calls);
    }

    [Fact]
    public void Fixed_steps_are_not_counted_while_the_game_has_no_focus()
    {
        var clock = new Node("Clock").Add<AdvancedTime>();
        m_Play.Step(2, seconds: 0.025f);
        Runtime.Current.SetFocus(false);
        m_Play.Step(1, seconds: 0.025f);

        // The unfocused frame still counts as a frame, giving 3, but adds no fixed step to the 2
        // from before.
        Assert.Equal((3, 2), (clock.GetFrame(), clock.GetFixedFrame()));
        Assert.Equal(0.75f, clock.GetCur(), 0.001f);
    }

    private static Mark Marked(string name, Node? parent, bool isThing = false)
    {
        var node = new Node(name, parent);
        if (isThing)
            node.Add<ObjectBase>();
        return node.Add<Mark>();
    }

    /// <summary>
    /// The walk is handed over as a method that takes the visitor, so a method group such as
    /// root.RunChilds fits directly.
    /// </summary>
    private static string Visited(Action<Action<Mark>> walk)
    {
        List<string> names = [];
        walk(mark => names.Add(mark.Node.Name));
        return string.Join(' ', names);
    }

    private sealed class Mark : AdvancedMonoBehaviour_Old;

    private sealed class Fetcher : FetchInstanceMonoBehaviour<Fetcher>
    {
        protected override IEnumerator<Wait> Fetch()
        {
            yield return Wait.Seconds(1);
            // Setting the status marks the fetch as done; callbacks registered earlier run after
            // this, and later ones run at once.
            m_Status = FetchType.Fetched;
        }
    }
}
