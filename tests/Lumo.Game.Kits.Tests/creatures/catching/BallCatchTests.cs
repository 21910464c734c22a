/*
 * Plays a throw and a catch in a small built room and checks the ways the catch can end. Throw
 * starts the ball's arc and then her catching model, and each test reads the outcome from her
 * current model type, the ball's mount and her position. One Playthrough belongs to the test
 * object and is disposed with it, so both throws of the second test happen in the same room.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class BallCatchTests : IDisposable
{
    private const string Ball = """
        Prefabs/Test/CatchBall: {extends: _Loose, art: pier-fishing#float, BodyMount: {replaces: ArmsUpMount}}
        """;

    private readonly Playthrough m_Play = Playthrough.InRoom(
        "children: {}",
        "things: [Mila: [-3, -3.5], CatchBall: [3, -3.5]]",
        ("Test.templates.yaml", Ball)
    );

    public void Dispose() => m_Play.Dispose();

    private Node Mila => m_Play.Find("Mila");

    private BehaviourModelBase Catcher => Mila.Require<BehaviourModelBase>();

    /// <summary>The ball is thrown in an arc over her head, and she is told to catch it.</summary>
    private (Vector3 Start, DynamicObject Ball) Throw()
    {
        var ball = m_Play.Find<DynamicObject>("CatchBall");
        ball.Require<BehaviourModelBase>()
            .CreatePlacementModel(
                "Drop",
                "",
                new ObjectDropPlacementModelParams { m_Position = new(-7, -3.5f, 0), m_Height = 2 }
            );
        // The drop gets one step before the catch is created on the ball, and start is read before
        // the catching model exists, so it is the spot she must come back to.
        m_Play.Step();
        var start = Mila.Require<DynamicPosition>().GetGamePosition();
        Catcher.CreatePlacementModel("BallCatching", "", new LeviathanInertionCatchPlacementModelParams(ball));
        return (start, ball);
    }

    [Fact]
    public void She_jumps_at_the_flying_ball_takes_it_in_her_hands_and_lands_where_she_stood()
    {
        var (start, ball) = Throw();
        m_Play.WaitUntil(() => ball.Get<BodyMount>()!.IsMounted(), 1);
        Assert.Same(ball.Get<BodyMount>(), Mila.GetInChildren<CharacterTriggerBody>()!.GetMounted());
        m_Play.WaitUntil(() => Catcher.GetCurModelType() == "Stand", 1);
        Assert.True(Vector3.Distance(start, Mila.Require<DynamicPosition>().GetGamePosition()) < 0.01f);
    }

    [Fact]
    public void A_ball_that_comes_down_first_is_let_be_and_a_save_mid_jump_puts_her_back()
    {
        var (start, ball) = Throw();
        // Ending the drop at once brings the ball down before she can reach it, so her model has
        // to return to Stand without mounting anything.
        ball.Require<BehaviourModelBase>().InstantFinalization();
        m_Play.WaitUntil(() => Catcher.GetCurModelType() == "Stand", 1);
        Assert.False(ball.Get<BodyMount>()!.IsMounted());
        Assert.True(Vector3.Distance(start, Mila.Require<DynamicPosition>().GetGamePosition()) < 0.01f);

        (start, _) = Throw();
        // No step runs between the throw and the restart, so she is still in the catching model.
        // Her node is looked up afresh afterwards.
        m_Play.Restart();
        Assert.True(Vector3.Distance(start, m_Play.Find("Mila").Require<DynamicPosition>().GetGamePosition()) < 0.05f);
    }
}
