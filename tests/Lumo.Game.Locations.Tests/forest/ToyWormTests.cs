/*
 * Checks the toy worm, whose head can be pulled to stretch the curve of its body, and which sends
 * a sweet along that curve and out of its mouth when tapped. The tests in play press or tap the
 * head and wait for a model type such as IdleGround to know that a movement is over. Two others
 * check the geometry alone, by calling HeadPoint and MouthAngle with plain vectors. Curve and
 * Anchor are looked up on each use, while the worm is found once, before any pull.
 */
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Presentation;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ToyWormTests : IDisposable
{
    private const float SweetsX = 32;

    private readonly Playthrough m_Play = Playthrough.In("ForestProject", floor: 1, x: SweetsX);

    // In a finger the worm hangs from the finger, and no longer under its anchor.
    private readonly WormDynamicBehaviourModel m_Worm;

    /// <summary>
    /// Field initialisers run before this body, so m_Play is ready. The path holds only while the
    /// worm is under its anchor, hence the lookup before any touch.
    /// </summary>
    public ToyWormTests() => m_Worm = m_Play.Find<WormDynamicBehaviourModel>("SweetsWorm/Worm");

    public void Dispose() => m_Play.Dispose();

    private BezierCurve Curve => m_Play.Find<BezierCurve>("SweetsWorm/Curve");

    private WormDynamicBehaviourModel Worm => m_Worm;

    private Vector2 Anchor => m_Play.Find("SweetsWorm").Position.XY();

    [Theory]
    [InlineData(-2, 3, -2, 3)]
    [InlineData(-4, 3, -3.3f, 3)]
    public void Pulled_by_the_head_it_stretches_with_the_root_of_the_pull_inside_its_box_and_springs_back(
        float x,
        float y,
        float boxedX,
        float boxedY
    )
    {
        var rest = Curve.GetLastStartingPoint();
        m_Play.Press(m_Play.Find("SweetsWorm/Worm/Head"));
        m_Play.Move(Anchor + new Vector2(x, y), seconds: 0.5f);
        m_Play.Wait(0.2f);

        Assert.Equal("InputDown", Worm.GetCurModelType());
        // The pull is first kept inside the box, then its length is rooted and 1 added. A finger
        // at (-4, 3) counts as (-3.3, 3), about 4.46 long, whose root is 2.11, so the head stands
        // 3.11 from the anchor.
        var pull = new Vector2(boxedX, boxedY);
        var head = Curve.GetPoint(1).XY() - Anchor;
        Assert.Equal(1 + MathF.Sqrt(pull.Length()), head.Length(), 0.01f);
        // A cross product of zero means that the head lies on the line of the boxed pull, not on
        // that of the finger.
        Assert.Equal(0, Vector3.Cross(pull.WithZ(0), head.WithZ(0)).Z, 0.01f);

        m_Play.Release();
        Assert.Equal("PostDrag", Worm.GetCurModelType());
        m_Play.WaitUntil(() => Worm.GetCurModelType() == "IdleGround");
        Assert.Equal(rest.X, Curve.GetPoint(1).X, 0.02f);
        Assert.Same(m_Play.Find("SweetsWorm"), Worm.Node.Parent);
    }

    [Fact]
    public void A_finger_on_the_anchor_leaves_the_head_where_it_was()
    {
        var anchor = new Vector3(2, 3, 0);
        // With the finger on the anchor there is no direction to stretch in, so the result is null
        // and not a point.
        Assert.Null(WormDragPlacementModel.HeadPoint(anchor, anchor, 0));
        // The finger is 9 to the right, so the head goes 1 + √9 = 4 that way, from x = 2 to x = 6.
        // Its z is the third argument, and the finger's own z of 5 plays no part.
        Assert.Equal(
            new Vector3(6, 3, -1),
            WormDragPlacementModel.HeadPoint(anchor, anchor + new Vector3(9, 0, 5), -1)
        );
    }

    /// <summary>
    /// Straight down is zero, left is negative and right is positive. Straight up has to come out
    /// as -180: the comparison is of plain numbers, so 180 would fail.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(-1, 0, -90)]
    [InlineData(1, 0, 90)]
    [InlineData(0, 1, -180)]
    public void The_mouth_turns_along_the_end_of_the_body(float x, float y, float turn) =>
        Assert.Equal(turn, WormMouthWidth.MouthAngle(new Vector2(x, y)), 0.01f);

    [Fact]
    public void A_tap_sends_a_sweet_up_the_body_and_spits_it_sliding_off_the_way_the_mouth_points()
    {
        var spitter = m_Play.Find<WarmObjectInstantiator>("SweetsWorm/Worm");
        m_Play.Tap(m_Play.Find("SweetsWorm/Worm/Head"));
        var sweet = spitter.Inside;
        Assert.NotNull(sweet);
        m_Play.Wait(0.5f);
        Assert.InRange(spitter.Progress, 0.2f, 0.9f);
        // Progress is the place along the curve, from 0 to 1, so the same number gives the point
        // where the sweet should be.
        Assert.Equal(Curve.GetPoint(spitter.Progress).X, sweet.Position.X, 0.3f);
        var body = m_Play.Find<LineRenderer>("SweetsWorm/Curve").WidthCurve!;
        // The body bulges round the sweet. Its width there is compared with the width at 0.95, a
        // place the sweet has not reached, as Progress is at most 0.9 here.
        Assert.True(body.Evaluate(spitter.Progress) > body.Evaluate(0.95f) * 1.5f);

        m_Play.WaitUntil(() => spitter.Inside is null);
        var model = sweet.Require<Lumo.Objects.BehaviourModelBase>();
        Assert.Equal("PostDragInertion", model.GetCurModelType());
        var push = Assert.IsType<JellyInertionGravityPlacementModelParams>(model.GetCurModel()!.GetParameters());
        var mouth = MathF.Sign(spitter.SpitDirection().X);
        Assert.Equal(mouth, MathF.Sign(push.m_Inertion.X));
        // Noted as the sweet leaves the mouth. Multiplying the later distance by the sign of the
        // mouth makes a slide to the left count as positive too.
        var outOfTheMouth = sweet.Position.X;
        m_Play.WaitUntil(() => model.GetCurModelType() == "IdleGround");
        Assert.True((sweet.Position.X - outOfTheMouth) * mouth > 1, $"slid from {outOfTheMouth} to {sweet.Position.X}");
        Assert.False(sweet.IsUnder(m_Play.Find("SweetsWorm")));

        // With no last stretch of body to point along, there is no push.
        Curve.points[2] = Curve.points[3];
        Assert.Equal(Vector2.Zero, spitter.SpitDirection());
    }

    // Put down under the head while it is pulled away, a gumball would be wholly behind it once the head is home, the
    // more so with the head at the bottom of its bob, where a touch near it may last have found its shape.
    [Fact]
    public void A_gumball_put_down_where_the_pulled_away_head_rests_is_out_in_front_once_the_head_is_home()
    {
        var machine = m_Play.Find<ExchangeObjectInstanceCreator>("SweetsGumballs/Tray");
        m_Play.WaitUntil(machine.IsReady);
        m_Play.Wait(1);
        var gumball = Assert.Single(m_Play.Find("SweetsGumballs/Tray/Slot").Children);
        var model = gumball.Require<BehaviourModelBase>();
        var rest = Curve.GetLastStartingPoint();

        m_Play.Press(m_Play.Find("SweetsWorm/Worm/Head"));
        m_Play.Move(Anchor + new Vector2(-3, 4));
        // A second finger carries the gumball while the first still holds the head away, so the
        // resting place is free when it is put down.
        m_Play.Drag(gumball, rest.XY(), finger: 1);
        m_Play.WaitUntil(() => model.GetCurModelType() == "IdleGround");
        // The head is let go only after the gumball has come to rest, so that it comes home to
        // where the gumball already lies.
        m_Play.Release();
        m_Play.WaitUntil(() => Worm.GetCurModelType() == "IdleGround");
        m_Play.WaitUntil(() => Curve.GetPoint(1).Y < rest.Y - 0.39f);
        // Makes the touch body take its shape anew with the head low in its bob, the hardest case
        // for reaching the gumball.
        m_Play.Find<PhysicsBody>("SweetsWorm/Worm/Head/Touch").Refresh();

        Reach.RequireForAll(() => m_Play.Wait(1));
    }

    [Fact]
    public void Everything_the_worm_swallows_can_turn_out_of_its_mouth_and_slide_away()
    {
        var spitter = m_Play.Find<WarmObjectInstantiator>("SweetsWorm/Worm");
        // An empty list would let the loop pass without checking anything.
        Assert.NotEmpty(spitter.m_PossibleObjectsToCreate);
        foreach (var sweet in spitter.m_PossibleObjectsToCreate)
        {
            Assert.NotNull(sweet.Find("CenterTrans"));
            // PostDragInertion is the model a sweet has as it leaves the mouth, so each possible
            // sweet must own it. The name is passed along to tell which one failed.
            Assert.True(
                sweet.Require<Lumo.Objects.BehaviourModelBase>().HasPlacementModel("PostDragInertion"),
                sweet.Name
            );
        }
    }

    [Fact]
    public void A_sweet_still_inside_at_a_save_is_gone_after_the_restart()
    {
        var spitter = m_Play.Find<WarmObjectInstantiator>("SweetsWorm/Worm");
        m_Play.Tap(m_Play.Find("SweetsWorm/Worm/Head"));
        // Kept as text, because the sweet itself should no longer exist when it is searched for
        // after the restart.
        var name = spitter.Inside!.Name;
        m_Play.Wait(0.3f);

        m_Play.Restart();

        Assert.Null(m_Play.Find<WarmObjectInstantiator>("SweetsWorm/Worm").Inside);
        Assert.Empty(m_Play.FindAll(name, includeInactive: true));
    }
}
