/*
 * Tests the magic tree's spell, which a touch on her crown starts and which keeps her from being
 * carried until it ends. The crown has two physics bodies, and the tests read which of them is
 * enabled to tell whether a touch would cast the spell or only take hold of her. Further tests
 * lift her, seat her on a log, restart, and break the spell off halfway.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The magic tree, who starts in her planter in the grove.</summary>
public sealed class MagicTreeTests : IDisposable
{
    /// <summary>
    /// Drop points are given relative to this height, so Floor - 3.5 is a y of 20.5.
    /// </summary>
    private const float Floor = 24;
    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 2, x: 28);

    public void Dispose() => m_Play.Dispose();

    private Node Tree => m_Play.Find("MagicTree");

    /// <summary>The middle of her trunk, where a finger picks her up.</summary>
    private (float, float) Trunk => (Tree.Position.X, Tree.Position.Y + 1.1f);

    private MagicTreeWarp Warp => m_Play.Find<MagicTreeWarp>("MagicTree/Warp");

    private Vector2 Crown => Tree.Find("Crown")!.Position.XY();

    /// <summary>
    /// Enabled while a touch on the crown can start the spell; NormalHeadOn is its counterpart and
    /// reads the crown that is only a handle.
    /// </summary>
    private bool WarpHeadOn => Tree.Find("Warp/Crown")!.Get<PhysicsBody>()!.IsEnabled();

    private bool NormalHeadOn => Tree.Find("Crown")!.Get<PhysicsBody>()!.IsEnabled();

    [Fact]
    public void A_touch_on_her_crown_plays_a_film_while_she_cannot_be_carried_and_afterwards_she_can()
    {
        Assert.True(WarpHeadOn);
        Assert.False(NormalHeadOn);
        m_Play.Tap(Crown);
        Assert.True(Warp.IsWarping());
        m_Play.Wait(1.5f);
        Assert.True(Tree.Find("Warp/Bubble")!.IsActive);
        Assert.True(Loudness.IsHeard("M_MagicIn"));

        // Neither another touch nor a drag does anything while the spell runs.
        var spot = Tree.Position;
        m_Play.Tap(Crown);
        Assert.True(Warp.IsWarping());
        m_Play.Drag(Trunk, (25.5f, Floor - 3.5f));
        Assert.Equal(spot, Tree.Position);
        Assert.True(Loudness.IsHeard("M_MagicLoop"));

        m_Play.WaitUntil(() => !Warp.IsWarping(), seconds: 20);
        Assert.True(Loudness.IsHeard("M_MagicOut"));
        m_Play.Wait(1);
        Assert.False(Tree.Find("Warp/Bubble")!.IsActive);
        m_Play.Drag(Trunk, (25.5f, Floor - 3.5f));
        m_Play.Wait(1);
        Assert.NotEqual(spot, Tree.Position);
        // Set down on the ground in a new place, she can cast again.
        Assert.True(WarpHeadOn);
    }

    [Fact]
    public void Held_up_or_set_in_a_seat_without_the_marker_her_crown_is_only_a_handle()
    {
        m_Play.Press(Trunk);
        m_Play.Wait(0.3f);
        Assert.False(WarpHeadOn);
        Assert.True(NormalHeadOn);
        m_Play.Release();
        m_Play.Wait(1);
        // Picking her up swapped the two crowns, and setting her down must swap them back.
        Assert.True(WarpHeadOn);

        m_Play.Drag(Trunk, m_Play.Find("GroveLog"));
        m_Play.Wait(1);
        Assert.NotNull(Tree.GetInParents<SnapperHolder>());
        Assert.False(WarpHeadOn);
        m_Play.Tap(Crown);
        Assert.False(Warp.IsWarping());

        // Nobody touches her after the restart, so loading itself must find her seated and choose
        // the handle.
        m_Play.Restart();
        Assert.False(WarpHeadOn);
        Assert.True(NormalHeadOn);
    }

    [Fact]
    public void A_spell_broken_off_because_she_went_out_of_sight_lets_her_go_and_closes_its_film()
    {
        m_Play.Tap(Crown);
        m_Play.Wait(1.5f);
        var behaviour = Tree.Get<BehaviourModelBase>()!;
        // Checks that the lock is held at this point, so that the later comparison proves a
        // release.
        Assert.NotEqual("", behaviour.GetLockSession());

        // Switching off the Warp node stands in for going out of sight. Spell and lock must end at
        // once, with no wait in between, and switching the node on again must not bring the film
        // back.
        Tree.Find("Warp")!.SetActive(false);
        Assert.False(Warp.IsWarping());
        Assert.Equal("", behaviour.GetLockSession());
        Tree.Find("Warp")!.SetActive(true);
        m_Play.Wait(0.2f);
        Assert.False(Tree.Find("Warp/Bubble")!.IsActive);
        Assert.False(m_Play.Find<Camera>("MagicTree/Warp/FilmSet/FilmCamera").Enabled);
        m_Play.Drag(Trunk, (25.5f, Floor - 3.5f));
        m_Play.Wait(1);
        Assert.True(Tree.Position.X < 26.5f);
    }
}
