/*
 * Shears the sheep with the strokes from PastureSheep and counts what is cut, dropped, regrown and
 * kept over a restart. A tuft counts as cut while its WoolEntity is off. Time matters throughout:
 * one sweep takes about 4 seconds, and cut tufts come back by themselves, so the number of sweeps
 * and the waits decide what a count means.
 */
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The pasture's sheep and her shears.</summary>
public sealed class WoolTests : IDisposable
{
    private readonly Playthrough m_Play = PastureSheep.Enter();

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// Searched anew at each use, so the counts also hold for the sheep that stands there after a
    /// restart.
    /// </summary>
    private List<WoolEntity> Tufts => m_Play.Find("Sheep").GetAllInChildren<WoolEntity>();

    private int CutTufts => Tufts.Count(tuft => !tuft.IsOn());

    [Fact]
    public void Held_shears_cut_the_fleece_and_drop_a_piece_of_wool_past_three_quarters_of_its_tufts()
    {
        var tufts = Tufts.Count;
        // Two sweeps end before the first cut tuft can grow back, so each tuft is cut once.
        PastureSheep.Shear(m_Play, sweeps: 2, letGo: false);

        var shears = m_Play.Find<WoolCutObject>("SheepShears");
        var cuts = CutTufts;
        // Whole-number division: 30 tufts give 22 + 1 = 23 cuts for a piece. With 28 cut, one
        // piece drops and the counter stands at 5.
        var perPiece = tufts * 3 / 4 + 1;
        Assert.True(cuts >= perPiece, $"{cuts} of {tufts} tufts cut");
        var pieces = m_Play.FindAll("ShornWool").Count;
        Assert.Equal(cuts / perPiece, pieces);
        Assert.Equal(cuts % perPiece, shears.GetCutCounter());

        m_Play.Release();
        m_Play.Wait(1);
        // By the handles, which lie clear of the sheep.
        var at = shears.Node.Position;
        m_Play.Press((at.X + 0.45f, at.Y + 0.3f));
        m_Play.Step(2);
        Assert.True(shears.IsPressed());
        // A new grip starts the count from zero; cuts left over from the last one do not help
        // towards the next piece.
        Assert.Equal(0, shears.GetCutCounter());
        m_Play.Release();
    }

    [Fact]
    public void Shears_let_go_on_the_fleece_cut_no_more()
    {
        var sheep = m_Play.Find("Sheep").Position;
        m_Play.Drag("SheepShears", (sheep.X, sheep.Y + 0.3f));
        var cut = CutTufts;
        m_Play.Wait(2);
        // Equality works both ways: no tuft may be cut, and two seconds are too short for one to
        // grow back.
        Assert.Equal(cut, CutTufts);
    }

    [Fact]
    public void A_cut_tuft_fades_to_half_size_and_grows_back_by_itself()
    {
        PastureSheep.Shear(m_Play, sweeps: 1);
        var cut = Tufts.First(tuft => !tuft.IsOn());
        m_Play.Wait(1);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), cut.Node.LocalScale);
        Assert.False(cut.Get<Lumo.Engine.Drawing.SpriteRenderer>()!.Enabled);

        m_Play.Wait(46);
        Assert.Equal(0, CutTufts);
        Assert.Equal(Vector3.One, cut.Node.LocalScale);
    }

    [Fact]
    public void The_wool_keeps_its_colour_after_a_restart_and_the_sheep_is_woolly_again()
    {
        PastureSheep.Shear(m_Play);
        m_Play.Wait(1.5f);
        var colour = m_Play.Find("Sheep").GetInChildren<WoolEffect>()!.GetColor();
        // Rules out plain white, so that a piece which lost its colour in the restart could not
        // match by chance.
        Assert.NotEqual(Color.White, colour);

        m_Play.Restart();

        var piece = m_Play.Find<WoolResult>("ShornWool");
        Assert.Equal(colour, piece.GetColor());
        Assert.All(
            piece.Node.GetAllInChildren<Lumo.Engine.Drawing.SpriteRenderer>(),
            sprite => Assert.Equal(colour, sprite.Color)
        );
        Assert.Equal(0, CutTufts);
    }
}
