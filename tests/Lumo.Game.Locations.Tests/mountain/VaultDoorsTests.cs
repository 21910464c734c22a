/*
 * Plays the mine vault, whose doors open when both diamond locks are filled and shut as soon as
 * one is emptied. The round diamond goes in the left lock and the heart in the right. The tests
 * read the doors' state, the loudness of their sounds, the lock's glow and whether the hoard can
 * be touched. The last test drags nothing and asks a lock directly about a remade diamond.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class VaultDoorsTests() : MineFloorTests(60)
{
    private AnimatedDoors Doors => m_Play.Find<AnimatedDoors>("VaultDoors");

    private Node Round => m_Play.Find("Diamond%mine-vault_2");

    private Node Heart => m_Play.Find("Diamond%mine-vault_1");

    /// <summary>
    /// Settles for only 0.3 s, so that after the second lock is filled the doors are still early in
    /// their motion and the first rumble reading can be lower than the next.
    /// </summary>
    private void Put(Node diamond, string lockName) => Put(diamond, lockName, 0.3f);

    [Fact]
    public void Both_locks_filled_open_the_doors_with_their_sounds_one_taken_out_shuts_them_and_a_reload_opens_them_quietly()
    {
        Put(Round, "VaultLeftLock");
        Assert.False(Doors.IsOn());
        Assert.False(m_Play.Find("VaultHoard").IsTouchable());

        Put(Heart, "VaultRightLock");
        Assert.True(Doors.IsOn());
        Assert.True(Loudness.IsHeard("VaultDoorsOpen"));
        // The hum swells while the doors move and dies away once they stand open.
        var early = Loudness.Of("VaultDoorsRumble");
        m_Play.Wait(0.4f);
        Assert.True(Loudness.Of("VaultDoorsRumble") > early);
        m_Play.Wait(1.5f);
        Assert.True(Loudness.Of("VaultDoorsRumble") < 0.01f);
        Assert.True(m_Play.Find("VaultHoard").IsTouchable());

        // After the load the doors are open at once, with no opening sound, and the rumble is
        // exactly 0 because nothing moves.
        m_Play.Restart();
        Assert.True(Doors.IsOn());
        Assert.False(Loudness.IsHeard("VaultDoorsOpen"));
        Assert.Equal(0, Loudness.Of("VaultDoorsRumble"));
        Assert.True(m_Play.Find("VaultHoard").IsTouchable());

        // Press and Move stand in for Drag because the doors must shut when the heart leaves its
        // lock, while the finger still holds it.
        m_Play.Press(Heart);
        m_Play.Move((56f, -4.5f), 0.2f);
        Assert.False(Doors.IsOn());
        Assert.True(Loudness.IsHeard("VaultDoorsShut"));
        m_Play.Release();
        m_Play.Wait(1.5f);
        Assert.False(m_Play.Find("VaultHoard").IsTouchable());
    }

    [Fact]
    public void A_lock_is_lit_in_its_diamonds_palette_colour_and_goes_dark_when_it_is_taken()
    {
        Put(Round, "VaultLeftLock");
        var glow = m_Play.Find<SpriteRenderer>("VaultLeftLock/Glow");
        m_Play.Wait(0.5f);

        // The glow's alpha is set to 1 before comparing, so only its colour counts and not how far
        // it has faded in.
        Assert.Equal(MultiDiamondMeshExporter.Instance.GetColor(Diamond.DiamondColors.Green), glow.Color.WithAlpha(1));
        Assert.True(glow.Enabled);

        m_Play.Drag(Round, (58f, -4.5f));
        m_Play.Wait(1.5f);
        Assert.False(glow.Enabled);
    }

    /// <summary>
    /// The left lock wants shape 1 in Normal and accepts Blue, though the diamond used elsewhere is
    /// Green. The right one wants shape 3 in Big and Red: the same cut and size in Blue is refused.
    /// </summary>
    [Theory]
    [InlineData("VaultLeftLock", 1, Diamond.DiamondColors.Blue, Diamond.DiamondSize.Normal, true)]
    [InlineData("VaultLeftLock", 1, Diamond.DiamondColors.Red, Diamond.DiamondSize.Big, false)]
    [InlineData("VaultLeftLock", 2, Diamond.DiamondColors.Green, Diamond.DiamondSize.Normal, false)]
    [InlineData("VaultRightLock", 3, Diamond.DiamondColors.Red, Diamond.DiamondSize.Big, true)]
    [InlineData("VaultRightLock", 3, Diamond.DiamondColors.Blue, Diamond.DiamondSize.Big, false)]
    public void A_lock_takes_only_its_cut_and_size_and_where_it_asks_its_colour(
        string lockName,
        int shape,
        Diamond.DiamondColors color,
        Diamond.DiamondSize size,
        bool taken
    )
    {
        // The round diamond is remade into the one the row describes, so a single node serves for
        // all the rows.
        var diamond = Round.Get<Diamond>()!;
        diamond.CreateDiamond(shape, color);
        diamond.ChangeSize(size);

        Assert.Equal(taken, m_Play.Find<Diamond_Lock>(lockName).CanSnapOnlyObjectTest(Round.Get<Snapper>()!));
    }
}
