/*
 * Tests a two-atom rope at the level of its system: saving, loading, resetting, sleeping and
 * following its node. The shared YAML is filled in with the system type under test, and time is
 * advanced by single steps so that small movements can be checked exactly. K0 is stable and K1
 * hangs one unit below it.
 */
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Game.Tests;

public class VerletSystemTests
{
    /// <summary>
    /// Goes through string.Format: {0} is the system type, and the doubled braces come out as
    /// single ones.
    /// </summary>
    private const string Rope = """
        Rope:
          at: [0, 2]
          {0}: {{gravity: [0, -0.01], useStandBy: true, compensation: 0.5}}
          children:
            K0: {{VerletAtom: {{stable: true}}}}
            K1:
              at: [0, -1]
              VerletAtom: {{inertion: 0.9}}
              VerletDistanceConstrain: {{m_TA: ../K0, m_TB: ., tensile: 0.5}}
        """;

    [Fact]
    public void A_rope_without_an_authored_pose_goes_back_to_its_first_one_at_a_reset_and_sleeps_till_it_is_held()
    {
        using var play = Playroom.With(string.Format(Rope, "StaticVerletSystem"));
        var (rope, end) = (play.Find<VerletSystem>("Rope"), play.Find<VerletAtom>("Rope/K1"));
        Assert.False(rope.IsAwake);
        Assert.Equal(
            """{"Data":[{"SequenceIndex":0,"Path":"K0","State":"{\"Stable\":true,\"TransformPositioning\":false,\"Controllable\":false,\"m_Inertion\":0,\"SavePosition\":{\"x\":0,\"y\":0,\"z\":0}}"},{"SequenceIndex":0,"Path":"K1","State":"{\"Stable\":false,\"TransformPositioning\":false,\"Controllable\":false,\"m_Inertion\":0.9,\"SavePosition\":{\"x\":0,\"y\":-1,\"z\":0}}"}]}""",
            rope.Save()
        );

        // Marks the rope as held during the steps, so that it moves instead of sleeping. The end's
        // first place is (0, 1), from the rope's 2 and K1's -1, and the reset must bring it back
        // exactly.
        rope.UsedController(true, 1);
        end.Position += new Vector2(1, 0);
        play.Step(10);
        Assert.True(Vector3.Distance(end.Node.Position, new(0, 1, 0)) > 0.5f);
        rope.UsedController(false, 1);

        rope.ResetState();
        play.Step(1);
        Assert.Equal(new Vector3(0, 1, 0), end.Node.Position);
        Assert.False(rope.IsAwake);
    }

    [Fact]
    public void A_pose_for_parts_that_are_not_there_is_passed_over()
    {
        using var play = Playroom.With(string.Format(Rope, "StaticVerletSystem"));
        var rope = play.Find<VerletSystem>("Rope");
        var state =
            """{\"Stable\":true,\"TransformPositioning\":false,\"Controllable\":false,\"m_Inertion\":0,\"SavePosition\":{\"x\":3,\"y\":0,\"z\":0}}""";

        // None of the three entries fits: K1 has a single atom, at index 0, so -1 and 1 miss, and
        // Nope does not exist. The state differs from K1's in both Stable and x, so an entry
        // wrongly applied would show.
        rope.Load(
            $$"""{"Data":[{"SequenceIndex":-1,"Path":"K1","State":"{{state}}"},{"SequenceIndex":1,"Path":"K1","State":"{{state}}"},{"SequenceIndex":0,"Path":"Nope","State":"{{state}}"}]}"""
        );

        Assert.False(play.Find<VerletAtom>("Rope/K1").Stable);
        Assert.Equal(0, play.Find("Rope/K1").LocalPosition.X);
    }

    [Fact]
    public void A_soft_thing_carries_its_atoms_only_once_it_has_moved_a_noticeable_way()
    {
        using var play = Playroom.With(string.Format(Rope, "DynamicVerletSystem"));
        var (rope, end) = (play.Find("Rope"), play.Find<VerletAtom>("Rope/K1"));
        var start = end.Position;

        // Small moves add up: after 0.001 and 0.002 in total the end has not followed, and at
        // 0.003 it has. Gravity here has no x part, so a change in x comes from being carried.
        foreach (var (step, carried) in new[] { (0.001f, false), (0.001f, false), (0.001f, true) })
        {
            rope.Position += new Vector3(step, 0, 0);
            play.Step(1);
            Assert.Equal(carried, end.Position.X > start.X);
        }
    }
}
