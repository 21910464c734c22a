using Lumo.Animals;
using Lumo.Engine;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class GardenChickTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("BunnyGardensProject", floor: 1, x: 24);

    public void Dispose() => m_Play.Dispose();

    private Node Owlet => m_Play.Find("Owlet%gardens-chicks_1");

    private Node Owl => m_Play.Find("Owl%gardens-oak_1");

    private static GroundPath Path => GroundPath.Instance!;

    private static void AssertNear(Node chick, Vector2 bird, float reach) =>
        Assert.True(
            Vector2.Distance(chick.Position.XY(), bird) < reach,
            $"{chick.Name} is at {chick.Position}, {bird} is its bird."
        );

    [Fact]
    public void Chicks_fly_round_their_bird_while_it_is_held_and_land_beside_it_when_it_is_set_down()
    {
        Assert.Equal("HomeIdle", Owlet.Model());
        m_Play.Press(Owl);
        m_Play.Move((24f, 14f), 0.6f);
        m_Play.Wait(2.5f);
        Assert.Equal("FollowMasterFly", Owlet.Model());
        AssertNear(Owlet, new Vector2(24, 14), 3.5f);

        m_Play.Move((21.3f, 7.5f), 0.8f);
        m_Play.Wait(0.4f);
        m_Play.Release();
        m_Play.WaitUntil(() => Owlet.Model() == "FollowMasterGround");
        var owl = Owl.Position.XY();

        // Saved on its way down it is found landed beside its bird, as one that got there.
        m_Play.Restart();
        Assert.Equal("IdleGround", Owlet.Model());
        AssertNear(Owlet, owl, 2.2f);
        m_Play.Wait(2);
        Assert.Equal("IdleGround", Owlet.Model());
    }

    [Fact]
    public void A_chick_keeps_round_the_place_its_bird_was_for_half_a_second_after_it_is_gone()
    {
        Path.SetDragPosition(true, VikingsChickenType.Owl, new Vector2(24, 13));
        Owlet.Behaviour().CreatePlacementModel("PostDrag");
        Assert.Equal("FollowMasterFly", Owlet.Model());

        Path.SetDragPosition(false, VikingsChickenType.Owl, Vector2.Zero);
        m_Play.Wait(0.4f);
        Assert.Equal("FollowMasterFly", Owlet.Model());
        // Back in time: the count starts afresh when it goes again.
        Path.SetDragPosition(true, VikingsChickenType.Owl, new Vector2(24, 13));
        m_Play.Wait(0.2f);
        Path.SetDragPosition(false, VikingsChickenType.Owl, Vector2.Zero);
        m_Play.Wait(0.4f);
        Assert.Equal("FollowMasterFly", Owlet.Model());
        m_Play.Wait(0.3f);
        Assert.NotEqual("FollowMasterFly", Owlet.Model());
    }

    [Fact]
    public void Chicks_of_a_brood_take_different_ways_into_their_home()
    {
        var home = m_Play.Find<ComplexBirdHome>("OakHollow");
        var ways = new[] { "Owlet%gardens-chicks_1", "Owlet2%gardens-chicks_1" }.Select(name =>
            m_Play.Find(name).Parent
        );
        Assert.Equal([home.GetTrack(0)[^1], home.GetTrack(1)[^1]], ways);
    }
}
