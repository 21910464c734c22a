/*
 * Plays the castle's first floor near x -32 and checks the pantry oven and the stacking of
 * sandwich parts. Each test drags or presses things with simulated fingers, lets time pass, and
 * reads the oven's holder, its animator or the node tree. The oven is looked up at each use, so
 * the checks also hold after a Restart. A test case gets its own Playthrough, which Dispose ends.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class BakeryTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 1, x: -32);

    public void Dispose() => m_Play.Dispose();

    private Kepykla Oven => m_Play.Find<Kepykla>("PantryBakery");

    private Node? InOven => Oven.GetAnySnappedSnapper()?.Node;

    /// <summary>
    /// Names go through TruncateId so that a thing in the running game can be compared with a bare
    /// name such as Loaf.
    /// </summary>
    private static string Name(Node? thing) => RegistratorNamesAndIds.TruncateId(thing?.Name ?? "");

    [Fact]
    public void Dough_put_in_the_oven_comes_out_bread_or_a_pretzel_and_stays_baked_over_a_restart()
    {
        m_Play.Drag("Dough", "PantryBakery/Reach");
        m_Play.Step(5);
        Assert.True(Oven.IsBaking);
        Assert.True(m_Play.Find<Animator>("PantryBakery").IsInState("Bake"));

        // Either result is accepted, here and after the restart, so the test does not depend on
        // which of the two the bake gives.
        m_Play.WaitUntil(() => !Oven.IsBaking, seconds: 4);
        Assert.Contains(Name(InOven), new[] { "Loaf", "Pretzel" });
        Assert.Empty(m_Play.FindAll("Dough"));

        m_Play.Restart();
        Assert.Contains(Name(InOven), new[] { "Loaf", "Pretzel" });
        Assert.False(Oven.IsBaking);
    }

    [Fact]
    public void A_bake_cut_short_by_a_save_stores_the_baked_result_and_no_dough()
    {
        m_Play.Drag("Dough", "PantryBakery/Reach");
        m_Play.Step(5);
        Assert.True(Oven.IsBaking);
        // Restarted while still baking: the finished result must already be in the oven after the
        // load, with no bake left to wait for.
        m_Play.Restart(killed: false);
        Assert.Contains(Name(InOven), new[] { "Loaf", "Pretzel" });
        Assert.Empty(m_Play.FindAll("Dough"));
    }

    [Fact]
    public void The_oven_refuses_food_without_a_rule_and_a_slice_that_carries_a_stack()
    {
        var herring = m_Play.Find<Snapper>("Herring");
        Assert.False(Oven.CanSnap(herring));

        // The bread slice with cheese on it is a stack; the plain one is not.
        var slices = m_Play.FindAll("BreadSlice");
        // Single throws unless exactly one slice carries something, and the next line unless
        // exactly one other exists, so this test needs two slices on the floor.
        var stacked = slices.Single(slice => slice.GetInChildren<SandwichSH>()!.IsSandwichingAtTheMoment());
        var plain = slices.Single(slice => slice != stacked);
        Assert.False(Oven.CanSnap(stacked.Get<Snapper>()!));
        Assert.True(Oven.CanSnap(plain.Get<Snapper>()!));
    }

    [Fact]
    public void Two_things_near_the_oven_open_its_mouth_once_and_it_closes_when_both_have_gone()
    {
        var face = m_Play.Find<Animator>("PantryBakery");
        m_Play.Press("Dough", finger: 0);
        m_Play.Press(m_Play.FindAll("BreadSlice").Last(), finger: 1);
        var near = m_Play.Find("PantryBakery/Near");
        m_Play.Move([(0, near), (1, near)], seconds: 0.6f);
        m_Play.Wait(0.6f);
        Assert.True(face.IsInState("Out"));

        // One of the two things leaves while the other stays near, so the mouth must remain in
        // Out; it reaches In after the second has gone too.
        m_Play.Move(new Vector2(-30, 8), finger: 0);
        m_Play.Wait(0.6f);
        Assert.True(face.IsInState("Out"));
        m_Play.Move(new Vector2(-29, 8), finger: 1);
        m_Play.Wait(0.6f);
        Assert.True(face.IsInState("In"));
        m_Play.Release(0);
        m_Play.Release(1);
    }

    [Fact]
    public void A_stack_grows_only_at_its_top_is_carried_as_one_and_sets_its_depth_by_its_height()
    {
        var bottom = m_Play
            .FindAll("BreadSlice")
            .Single(slice => slice.GetInChildren<SandwichSH>()!.IsSandwichingAtTheMoment());
        // Let go on the bottom slice, the ham still ends under the cheese in the node tree: a part
        // dropped on a stack joins at its top.
        m_Play.Drag("HamSlice", bottom);
        m_Play.Wait(1);
        m_Play.Drag("TomatoSlices", bottom);
        m_Play.Wait(1);

        var tomato = m_Play.Find("TomatoSlices");
        var ham = m_Play.Find("HamSlice");
        // The parts hang from one another as a chain, bread, cheese, ham, tomato, which is what
        // lets one press carry them together.
        Assert.True(tomato.IsUnder(ham));
        Assert.True(ham.IsUnder(m_Play.Find("CheeseSlice")));
        // Cheese, ham and tomato: three steps up from the bottom.
        Assert.Equal(5 * 0.002f, bottom.Get<DynamicPosition>()!.m_Distance, 4);
        var size = bottom.GetInChildren<SandwichSH>()!.GetSizeTransform()!;
        // The size node sits as high above the bottom slice as the topmost part does, to three
        // decimals.
        Assert.Equal(tomato.Position.Y - bottom.Position.Y, size.LocalPosition.Y, 3);

        // A press on the top part picks up the whole stack.
        m_Play.Drag(tomato, new Vector2(-32.2f, 7.3f));
        m_Play.Wait(1);
        Assert.True(tomato.IsUnder(bottom));
        // Half a unit either side of the drop point at -32.2 allows for the stack being held by
        // its top and settling.
        Assert.InRange(bottom.Position.X, -32.7f, -31.7f);
    }
}
