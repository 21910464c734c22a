/*
 * Plays the sorting raft from the first batch of rubbish to the diamond, steering the clock by
 * hand to test the pause between batches. WaitForBatch must come before any binning, because it
 * waits until all five pieces float and have settled. Bin then drags a piece to a bin, and the
 * tests read the outcome from the raft's face and the lamps on its board. The reveal tests restart
 * before, during and after the diamond's showing, and expect it to end up outside the reveal with
 * the lamps dark.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The sorting raft: rubbish floats up round it, each kind goes in its own bin, and five lamps earn a diamond.</summary>
public sealed class RaftTests : IDisposable
{
    /// <summary>
    /// Rubbish, bins and lamps share one order, and Bin(kind, kind) relies on it: index 1 is the
    /// rusty can, the metal bin and the Metal lamp. Reordering one list alone would send pieces to
    /// wrong bins.
    /// </summary>
    private static readonly string[] s_Rubbish = ["AppleCore", "RustyCan", "PlasticBottle", "GlassJar", "OldSock"];
    private static readonly string[] s_Bins =
    [
        "RaftBinFood",
        "RaftBinMetal",
        "RaftBinPlastic",
        "RaftBinGlass",
        "RaftBinMaterial",
    ];
    private static readonly string[] s_Lamps = ["Food", "Metal", "Plastic", "Glass", "Material"];

    private readonly Playthrough m_Play = Playthrough.In("SummerProject", floor: 0, x: 45.5f);

    public void Dispose() => m_Play.Dispose();

    private RaftAutoInstanceCreator Spawner => m_Play.Find<RaftAutoInstanceCreator>("RaftSpawner");

    private RaftEmotions Face => m_Play.Find<RaftEmotions>("RaftFace");

    /// <summary>
    /// Lists what rests in the water by its parent object; OfType drops nulls and parents of other
    /// types, so they do not count towards a batch.
    /// </summary>
    private List<DynamicObject> Floating() =>
        [
            .. m_Play
                .Find<WetPositionHub>("RaftWater")
                .GetObjects()
                .Select(resting => resting.GetParentObject())
                .OfType<DynamicObject>(),
        ];

    private bool[] LampsShown() => [.. s_Lamps.Select(lamp => m_Play.Find("RaftBoard/" + lamp).ActiveSelf)];

    private void WaitForBatch()
    {
        m_Play.WaitUntil(() => Floating().Count == s_Rubbish.Length);
        m_Play.Wait(1.5f);
    }

    /// <summary>
    /// The short wait lets the drop register but ends before the lamp changes, so tests can look at
    /// the moments in between.
    /// </summary>
    private void Bin(int kind, int bin)
    {
        m_Play.Drag(s_Rubbish[kind], m_Play.Find(s_Bins[bin] + "/Reach"));
        m_Play.Wait(0.1f);
    }

    [Fact]
    public void A_batch_brings_one_of_each_kind_and_the_next_waits_for_clear_water_and_seven_minutes()
    {
        m_Play.Wait(9);
        Assert.Empty(Floating());
        WaitForBatch();
        // Sorted, the kinds must equal the full list of enum values, so a missing or doubled kind
        // fails.
        Assert.Equal([.. Enum.GetValues<TrashType>()], Floating().Select(thing => thing.GetTrashType()).Order());
        var batch = Spawner.GetLastEpochTime();

        // Floating rubbish holds back the next batch however long it has been.
        m_Play.Clock = m_Play.Clock.AddHours(1);
        m_Play.Wait(1);
        Assert.Equal(0, Spawner.GetQueuedCount());
        Assert.Equal(batch, Spawner.GetLastEpochTime());

        m_Play.Restart();
        Assert.Equal(batch, Spawner.GetLastEpochTime());
        // Sets the clock back to one minute after the batch, so that the water is cleared well
        // before the seven minutes are up.
        m_Play.Clock = DateTimeOffset.FromUnixTimeSeconds(batch + 60);
        for (var kind = 0; kind < s_Rubbish.Length; kind++)
            Bin(kind, kind);
        m_Play.Wait(11);
        Assert.Empty(Floating());

        // Seven minutes are 420 seconds, so 419 must still queue nothing and 421 must start a new
        // batch, seen by its changed time.
        m_Play.Clock = DateTimeOffset.FromUnixTimeSeconds(batch + 419);
        m_Play.Wait(0.5f);
        Assert.Equal(0, Spawner.GetQueuedCount());
        m_Play.Clock = DateTimeOffset.FromUnixTimeSeconds(batch + 421);
        m_Play.Wait(0.5f);
        Assert.NotEqual(batch, Spawner.GetLastEpochTime());
        WaitForBatch();
    }

    [Fact]
    public void The_right_bin_lights_its_lamp_and_smiles_and_a_wrong_one_frowns_and_leaves_the_piece_out()
    {
        WaitForBatch();
        var can = m_Play.Find("RustyCan");

        Bin(1, 0);
        Assert.Equal(RaftEmotion.Negative, Face.GetEmotion());
        m_Play.Wait(1);
        Assert.False(can.IsDoomed);
        Assert.False(can.IsUnder(m_Play.Find("RaftBinFood")));

        Bin(0, 0);
        m_Play.Wait(1.2f);
        Assert.Equal(RaftEmotion.Smile, Face.GetEmotion());
        // About 1.3 seconds after the drop, counting Bin's own wait, the face smiles but the lamp
        // is still dark; 0.6 seconds later it is lit.
        Assert.False(LampsShown()[0]);
        m_Play.Wait(0.6f);
        Assert.Equal([true, false, false, false, false], LampsShown());

        // The can refused by the food bin is still loose, so it can now go in the right one and
        // light the second lamp.
        Bin(1, 1);
        m_Play.Wait(2);
        m_Play.Restart();
        Assert.Equal([true, true, false, false, false], LampsShown());
    }

    [Fact]
    public void Five_kinds_binned_bring_a_diamond_that_drops_as_a_thing_of_its_own_and_the_board_starts_again()
    {
        WaitForBatch();
        for (var kind = 0; kind < s_Rubbish.Length; kind++)
            Bin(kind, kind);
        m_Play.WaitUntil(() => Face.GetEmotion() == RaftEmotion.Diamond);
        m_Play.Wait(1.5f);
        var diamond = m_Play.Find<Diamond>("RaftReveal/DiamondRoot/Diamond");
        var root = Face.GetDiamondRoot().LocalScale.X;
        // The expected scale of the root follows the diamond's own size, so the check holds for
        // whichever size came up.
        Assert.Equal(
            diamond.GetSize() switch
            {
                Diamond.DiamondSize.Small => 1.3f,
                Diamond.DiamondSize.Big => 0.65f,
                _ => 1,
            },
            root,
            0.001f
        );
        Assert.Equal([true, true, true, true, true], LampsShown());
        // A wrong piece during the reveal changes nothing on the face.
        m_Play.Find<RaftTrashCan>("RaftBinMetal").Snap(m_Play.Find<Snapper>("Paddle"));
        Assert.Equal(RaftEmotion.Diamond, Face.GetEmotion());

        m_Play.Wait(2.5f);
        Assert.False(diamond.Node.IsUnder(m_Play.Find("RaftReveal")));
        Assert.Equal([false, false, false, false, false], LampsShown());
        // The name serves as the diamond's identity across the restart, since the node found now
        // belongs to the time before it.
        var id = diamond.Node.Name;

        m_Play.Restart();
        Assert.False(m_Play.Find(id).IsUnder(m_Play.Find("RaftReveal")));
        Assert.Equal([false, false, false, false, false], LampsShown());
    }

    [Fact]
    public void A_restart_before_the_diamond_has_shown_brings_it_when_the_raft_is_back()
    {
        WaitForBatch();
        for (var kind = 0; kind < s_Rubbish.Length; kind++)
            Bin(kind, kind);

        // Only Bin's 0.1 seconds have passed since the last piece, so the save holds five lit
        // lamps but no diamond yet.
        m_Play.Restart();
        Assert.Equal([true, true, true, true, true], LampsShown());
        m_Play.WaitUntil(() => Face.GetEmotion() == RaftEmotion.Diamond);
        m_Play.Wait(3.5f);

        // Exactly one node may carry the Diamond component; others that merely share the name are
        // ignored.
        var diamond = Assert.Single(m_Play.FindAll("Diamond"), node => node.Get<Diamond>() is not null);
        Assert.False(diamond.IsUnder(m_Play.Find("RaftReveal")));
        Assert.Equal([false, false, false, false, false], LampsShown());
    }

    [Fact]
    public void A_restart_in_the_middle_of_the_reveal_hands_the_diamond_over_and_clears_the_board()
    {
        WaitForBatch();
        for (var kind = 0; kind < s_Rubbish.Length; kind++)
            Bin(kind, kind);
        m_Play.WaitUntil(() => Face.GetEmotion() == RaftEmotion.Diamond);
        // Half a second in, the diamond still hangs under the reveal, where the next line finds
        // it.
        m_Play.Wait(0.5f);
        var id = m_Play.Find("RaftReveal/DiamondRoot/Diamond").Name;

        m_Play.Restart();
        m_Play.Wait(2);

        var diamond = m_Play.Find(id);
        Assert.False(diamond.IsUnder(m_Play.Find("RaftReveal")));
        Assert.True(diamond.IsActive);
        Assert.Equal([false, false, false, false, false], LampsShown());
    }
}
