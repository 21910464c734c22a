/*
 * Checks how dust patches gather in a castle room from visit to visit and how the feather duster
 * rubs them away. Patches searches the room anew at each use, so it follows restarts and vanished
 * patches, while Rub does the dusting and leaves the finger down for the caller to release.
 */
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class DirtTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 0, x: 24);

    public void Dispose() => m_Play.Dispose();

    private List<Dirt> Patches => [.. m_Play.FindAll("DustPatch").Select(node => node.Get<Dirt>()!)];

    private Node Duster => m_Play.Find("FeatherDuster");

    // Rubs the duster's feathers to and fro over a patch.
    private void Rub(Dirt patch, float seconds)
    {
        var at = patch.Node.Position;
        m_Play.Press(Duster);
        m_Play.Move((at.X, at.Y), 0.3f);
        // Each step lasts 0.2 s and done * 5 counts the steps, so the side alternates: 0.6 s gives
        // +0.6, -0.6, +0.6.
        for (var done = 0f; done < seconds; done += 0.2f)
            m_Play.Move((at.X + (done * 5 % 2 < 1 ? 0.6f : -0.6f), at.Y), 0.2f);
    }

    [Fact]
    public void Each_visit_leaves_one_more_patch_until_every_corner_is_dusty()
    {
        Assert.Single(Patches);
        for (var visit = 2; visit <= 5; visit++)
        {
            m_Play.Restart();
            Assert.Equal(Math.Min(visit, 4), Patches.Count);
        }
        // Four different parents prove that no corner holds two patches.
        Assert.Equal(4, Patches.Select(patch => patch.Node.Parent).Distinct().Count());
    }

    [Fact]
    public void Rubbing_with_the_duster_fades_a_patch_and_it_vanishes_in_a_puff_while_holding_still_cleans_nothing()
    {
        var patch = Patches.Single();
        Rub(patch, 0.6f);
        // The duster catches up with the finger first.
        m_Play.Wait(1.5f);
        var half = patch.GetAmount();
        Assert.InRange(half, 0.2f, 0.9f);

        m_Play.Wait(1);
        Assert.True(half == patch.GetAmount(), $"{half} then {patch.GetAmount()} at {Duster.Position}");

        m_Play.Release();
        m_Play.Restart();
        // The restart adds a fresh patch, so the rubbed one is told apart by its amount below 1.
        patch = Patches.Single(dirt => dirt.GetAmount() < 1);
        Assert.Equal(half, patch.GetAmount(), 0.01f);

        Rub(patch, 1.6f);
        m_Play.Release();
        m_Play.Step(2);
        Assert.False(patch.Exists());
        Assert.True(Loudness.IsHeard("C_MagicDust"));
    }
}
