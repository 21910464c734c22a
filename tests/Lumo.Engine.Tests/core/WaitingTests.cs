/*
 * Checks routines, repeating calls and tasks against the frame loop by recording the frame in
 * which each step runs. Mark adds Time.Frame to m_Frames, the tests advance the loop with Frames,
 * and the list is compared at the end. The expected numbers fit a frame of 0.02 seconds, so 0.1
 * seconds is five frames.
 */
namespace Lumo.Engine.Tests;

public class WaitingTests : EngineTest
{
    private readonly List<int> m_Frames = [];
    private readonly Probe m_Owner;

    public WaitingTests() => m_Owner = new Node("").Add<Probe>();

    [Fact]
    public void A_routine_runs_at_once_and_then_after_each_wait()
    {
        // The inner routine marks 2 as it starts and 7 as it ends, and the outer one goes on in
        // that same frame. The last wait never ends, so no mark follows.
        m_Owner.StartRoutine(
            Marks(
                Wait.Frame,
                Wait.EndOfFrame,
                Wait.Seconds(0),
                Wait.For(Marks(Wait.Seconds(0.1f))),
                Wait.Seconds(float.MaxValue)
            )
        );
        Frames(20);
        Assert.Equal([0, 1, 1, 2, 2, 7, 7], m_Frames);
    }

    [Fact]
    public void A_routine_outlives_its_component_being_disabled_but_not_its_node_and_can_be_resumed()
    {
        var steps = Marks(Wait.Frame, Wait.Frame, Wait.Frame);
        m_Owner.StartRoutine(steps);
        m_Owner.Enabled = false;
        Frames();
        m_Owner.Node.SetActive(false);
        m_Owner.Node.SetActive(true);
        Frames(3);
        // The same enumerator goes on where it stopped: it marks at once in frame 4, then after
        // its last wait in 5.
        m_Owner.StartRoutine(steps);
        Frames(3);
        Assert.Equal([0, 1, 4, 5], m_Frames);
    }

    [Fact]
    public void A_repeating_call_keeps_its_beat_until_cancelled()
    {
        m_Owner.CallRepeating(Mark, delay: 0.04f, interval: 0.06f);
        Frames(9);
        // The beats fall at 0.04, 0.10 and 0.16 seconds; the next would be in frame 11.
        m_Owner.CancelCalls(Mark);
        Frames(9);
        Assert.Equal([2, 5, 8], m_Frames);
    }

    [Fact]
    public void A_task_goes_on_in_the_loop_and_its_failure_is_logged()
    {
        var elsewhere = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Play().Forget();
        Frames(8);
        // Set after frame 8, so the loop picks up the rest of Play in frame 9.
        elsewhere.SetResult();
        Frames(2);
        Assert.Equal([5, 9], m_Frames);
        ExpectError("broken");

        async Task Play()
        {
            await Tasks.Delay(0.1f);
            Mark();
            await elsewhere.Task;
            Mark();
            throw new InvalidOperationException("broken");
        }
    }

    private void Mark() => m_Frames.Add(Time.Frame);

    private IEnumerator<Wait> Marks(params Wait[] waits)
    {
        Mark();
        foreach (var wait in waits)
        {
            yield return wait;
            Mark();
        }
    }
}
