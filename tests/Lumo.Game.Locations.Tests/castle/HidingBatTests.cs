/*
 * Checks the dungeon's bat, the hole it hides in, the cot it can sit on, and the comb. Dropped in
 * the hole, the bat leaves the room as a node and is kept as HasBat; later its eyes open a Peek
 * circle in one of the niches, and a press there brings a bat back into the finger. Bats and Peeks
 * search anew at each use, so they show that change from node to state and back.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class HidingBatTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 0, x: 24);

    public void Dispose() => m_Play.Dispose();

    private HidingBat Hole => m_Play.Find<HidingBat>("DungeonBatHole");

    /// <summary>
    /// The name alone is not enough; a node counts as a bat here if it also carries a BatSnapper.
    /// </summary>
    private List<Node> Bats => m_Play.FindAll("Bat").Where(bat => bat.Get<BatSnapper>() is not null).ToList();

    /// <summary>
    /// A niche's circle has radius 0 while no eyes show, so there is nothing to touch, and a
    /// positive radius while the bat peeps out.
    /// </summary>
    private PhysicsSingleCircle[] Peeks =>
        [
            .. m_Play
                .Find("DungeonBatHole")
                .GetAllInChildren<PhysicsSingleCircle>()
                .Where(body => body.Node.Name == "Peek"),
        ];

    [Fact]
    public void A_bat_dropped_in_the_hole_shrinks_away_peeps_out_later_and_flies_into_the_finger_that_touches_its_eyes()
    {
        m_Play.Drag(Bats.Single(), m_Play.Find("DungeonBatHole"));
        m_Play.Wait(0.5f);
        Assert.Empty(Bats);
        Assert.True(Hole.HasBat());
        Assert.True(Loudness.IsHeard("C_F1_BatHide"));

        m_Play.Restart();
        Assert.True(Hole.HasBat());
        // No eyes for the first seconds after the room comes on, then one niche at a time.
        Assert.All(Peeks, body => Assert.Equal(0, body.GetRadius()));
        m_Play.WaitUntil(() => Peeks.Any(body => body.GetRadius() > 0));
        // Single also fails the test if two niches show eyes at once.
        var peeking = Peeks.Single(body => body.GetRadius() > 0);

        m_Play.Press(peeking.Node);
        m_Play.Step(2);
        Assert.False(Hole.HasBat());
        Assert.True(Loudness.IsHeard("C_F1_BatFlyOut"));
        var bat = Bats.Single();
        m_Play.Move((21f, -3.8f), 1f);
        m_Play.Wait(0.5f);
        // The finger has gone to X = 21, and the bat must have followed it to the left of 23.
        Assert.True(bat.Position.X < 23, $"{bat.Position}");
        // It grows from the hole to its full size on the way.
        Assert.True(bat.LocalScale.X > 0.9f, $"{bat.LocalScale}");
        m_Play.Release();
        Assert.All(Peeks, body => Assert.Equal(0, body.GetRadius()));
    }

    // The niches lie far apart, and the bat comes out of the one whose eyes were touched, into the finger on them.
    [Theory]
    [InlineData("Peek")]
    [InlineData("Niche2/Peek")]
    [InlineData("Niche3/Peek")]
    public void The_bat_comes_into_the_finger_from_whichever_niche_its_eyes_show_in(string niche)
    {
        var eyes = m_Play.Find<PhysicsSingleCircle>($"DungeonBatHole/{niche}");
        m_Play.Drag(Bats.Single(), m_Play.Find("DungeonBatHole"));
        // Which niche comes next is not under the test's control, so it waits up to 120 s for the
        // one it was given.
        m_Play.WaitUntil(() => eyes.GetRadius() > 0, seconds: 120);

        m_Play.Press(eyes.Node);
        m_Play.Move((21f, -3.8f), 1f);
        m_Play.Wait(0.5f);
        Assert.Equal(21f, Bats.Single().Position.X, 0.1f);
        m_Play.Release();
    }

    [Fact]
    public void An_empty_hole_gives_no_bat()
    {
        var creator = m_Play.Find<HidingBatInstantiator>("DungeonBatHole");

        // No bat was put in, so the hole must return null, and the room's own bat stays the single
        // one.
        Assert.Null(creator.CreateObjectInstance(creator.Node.Position, finger: -1));
        Assert.Single(Bats);
    }

    [Fact]
    public void A_bat_let_go_on_another_holder_sits_there_as_usual()
    {
        var bat = Bats.Single();
        m_Play.Drag(bat, m_Play.Find("DungeonCot"));
        m_Play.Wait(0.5f);

        // Unlike the hole, the cot keeps the bat's node alive.
        Assert.True(bat.Exists());
        Assert.False(Hole.HasBat());

        // A seat that lets the bat go puts it back in its usual clip, whatever it was doing there.
        var snapper = bat.Require<BatSnapper>();
        var seat = snapper.GetSnapperHolder();
        Assert.NotNull(seat);
        var clips = bat.Find("Facing/Model")!.Require<Lumo.Engine.Animation.ClipPlayer>();
        // Another clip is set on purpose: if the bat were already in Idle, the release could not
        // be seen to change anything.
        bat.Require<PrimitiveCharacterAnimator>().SetMainAnimation("Flutter");
        m_Play.Step(2);
        Assert.True(clips.IsPlayingClip("Flutter"));
        seat.Release(snapper);
        m_Play.Wait(0.5f);
        Assert.False(clips.IsPlayingClip("Flutter"));
        Assert.True(clips.IsPlayingClip("Idle"));
    }

    [Fact]
    public void The_comb_sounds_from_its_press_even_held_still_until_it_is_let_go()
    {
        m_Play.Press(m_Play.Find("BatComb"));
        // The finger does not move between press and check, so the sound cannot depend on combing.
        m_Play.Wait(0.5f);
        Assert.True(Loudness.IsHeard("C_F1_CombLoop"));

        m_Play.Release();
        m_Play.Wait(1);
        Assert.False(Loudness.IsHeard("C_F1_CombLoop"), $"{Loudness.Of("C_F1_CombLoop")}");
    }
}
