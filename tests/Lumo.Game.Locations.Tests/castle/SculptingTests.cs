/*
 * Plays the castle's sculpting corner through a scripted finger: chiselling blocks, pulling new
 * ones from a pile and filling a ring that makes a figure. The test runner builds a new instance
 * of the class for a test, so m_Play starts afresh, and Dispose ends it. Chisel and FillRing do
 * the finger work, and the tests then read hits, groups and parents from the scene. Restart is
 * called in the middle of a test to check what outlasts a save and load, so things are looked up
 * again by name after it.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SculptingTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 0, x: 8);

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Cat blocks come first in the list and ball blocks after them, which the tests that index
    /// into it rely on.
    /// </summary>
    private List<SculptTexture> Stones() =>
        [
            .. m_Play
                .FindAll("CatStoneBlock")
                .Concat(m_Play.FindAll("BallStoneBlock"))
                .Select(block => block.Require<SculptTexture>()),
        ];

    private Sculpt Section(string name) => m_Play.Find<Sculpt>("CatStoneBlock/Stone/" + name);

    /// <summary>Holds the chisel against the block until the section takes no more blows.</summary>
    private void Chisel(string section)
    {
        var target = Section(section);
        m_Play.Press("Chisel");
        m_Play.Move(target.Node.Find("Strike")!, seconds: 0.6f);
        // The last blow on a section may remove the whole block, so a vanished target ends the
        // wait too, and it is tested before the section is asked anything.
        m_Play.WaitUntil(() => !target.Exists() || target.IsCrushed(), seconds: 8);
        m_Play.Release();
        m_Play.Wait(0.5f);
    }

    [Fact]
    public void Chiselled_away_section_by_section_the_block_lets_its_figure_fall_out()
    {
        // Clay cats on the sculptor's shelf are left out, so a cat anywhere else must have come
        // out of a block.
        Assert.DoesNotContain(m_Play.FindAll("ClayCat"), cat => !cat.IsUnder(m_Play.Find("SculptorShelf")));

        Chisel("Top");
        Assert.Equal(3, Section("Top").GetHits());
        Assert.False(m_Play.FindAll("CatStoneBlock/Stone/Top/Piece", includeInactive: true).Single().IsActive);
        Assert.Equal(0, Section("Bottom").GetHits());

        m_Play.Restart();
        Assert.Equal(3, Section("Top").GetHits());

        // The top is already crushed and its three hits outlasted the restart, so crushing the
        // bottom finishes the block.
        Chisel("Bottom");
        m_Play.Wait(1);
        Assert.Empty(m_Play.FindAll("CatStoneBlock"));
        var freed = m_Play.FindAll("ClayCat").Single(cat => !cat.IsUnder(m_Play.Find("SculptorShelf")));
        Assert.True(freed.IsActive);

        m_Play.Restart();
        Assert.Single(m_Play.FindAll("ClayCat"), cat => !cat.IsUnder(m_Play.Find("SculptorShelf")));
    }

    [Fact]
    public void Blocks_come_from_the_pile_in_turn_each_with_a_mask_group_and_grain_of_its_own()
    {
        // One cat block stands there from the start. Two pulls from the pile make three blocks,
        // and a single ball block among them shows that the pile changes kind from one pull to the
        // next.
        m_Play.Drag("SculptorStonePile", (6f, -4.5f));
        m_Play.Drag("SculptorStonePile", (14f, -4.5f));
        m_Play.Wait(1);

        var made = Stones();
        Assert.Equal(3, made.Count);
        Assert.Equal(3, made.Select(stone => stone.GetGroup()).Distinct().Count());
        Assert.All(
            made,
            stone => Assert.InRange(stone.GetGroup(), SculptTexture.FirstGroup, SculptTexture.FirstGroup + 999)
        );
        Assert.Single(m_Play.FindAll("BallStoneBlock"));

        // Each block's grain is kept within its own halves, whatever lies beside it.
        var grain = made[0].Node.Find("Grain")!.Require<MeshRenderer>();
        Assert.Equal(made[0].GetGroup(), grain.MaskGroup);

        var offset = made[1].GetValues();
        m_Play.Restart();
        // The grain's offset is looked for among all the stones, as the order after a load need
        // not be the order before it.
        Assert.Contains(Stones(), stone => stone.GetValues() == offset);
    }

    private void FillRing()
    {
        foreach (var spot in new[] { "SculptRingLeft", "SculptRingBack", "SculptRingRight" })
        {
            m_Play.Drag("SculptorPartBox", m_Play.Find(spot + "/Reach"));
            m_Play.Wait(0.6f);
        }
    }

    [Fact]
    public void A_full_ring_takes_its_stones_and_makes_one_figure_that_steps_out()
    {
        var centre = m_Play.Find<SculptSnapperHolderCenter>("SculptorRing/Plinth");
        FillRing();
        // Read straight after the third stone has settled, while the making still runs; the wait
        // below lets it finish.
        Assert.True(centre.IsMaking());
        Assert.Empty(m_Play.FindAll("StonePart"));

        m_Play.WaitUntil(() => !centre.IsMaking(), seconds: 6);
        var bo = m_Play.FindAll("Bo").Single();
        m_Play.Wait(1);
        Assert.False(bo.IsUnder(m_Play.Find("SculptorRing")));
    }

    [Fact]
    public void A_figure_being_made_is_let_out_before_a_save()
    {
        FillRing();
        // No wait here: the restart comes while the ring is still making its figure.
        m_Play.Restart();

        Assert.False(m_Play.Find<SculptSnapperHolderCenter>("SculptorRing/Plinth").IsMaking());
        Assert.False(m_Play.FindAll("Bo").Single().IsUnder(m_Play.Find("SculptorRing")));
        Assert.Empty(m_Play.FindAll("StonePart"));
    }
}
