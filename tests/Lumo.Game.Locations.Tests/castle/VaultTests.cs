using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class VaultTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 0, x: 24);

    public void Dispose() => m_Play.Dispose();

    private KeyCrumble Wall => m_Play.Find<KeyCrumble>("DungeonWall");

    private Spyna Lock => m_Play.Find<Spyna>("VaultLock");

    private List<Node> Keys => m_Play.FindAll("VaultKey");

    private bool IsOpenToFingers => m_Play.Find("VaultInside").WorldScale.X > 0.5f;

    // A tap on the big diamond behind the doors: it chimes only when the doors let the finger through.
    private bool DiamondAnswers()
    {
        m_Play.Wait(2);
        m_Play.Tap((40f, 1.25f));
        m_Play.Step(3);
        return Loudness.IsHeard("C_MagicDust");
    }

    private void Knock(int times)
    {
        for (var knock = 0; knock < times; knock++)
        {
            m_Play.Tap("DungeonWall");
            m_Play.Wait(0.2f);
        }
    }

    // A knock is over in a fifth of a second or so, about as long as a tap lasts: it is listened for while the finger
    // is still on the wall.
    private bool KnockIsHeard()
    {
        m_Play.Press("DungeonWall");
        var heard = new[] { "C_F1_WallKnock1", "C_F1_WallKnock2", "C_F1_WallKnock3" }.Any(Loudness.IsHeard);
        m_Play.Release();
        m_Play.Wait(0.2f);
        return heard;
    }

    // Carries the key to the treasury, which is further than one drag across the view.
    private void BringKeyToTheTreasury()
    {
        m_Play.Drag(Keys.Single(), (32.3f, -4f), 1.5f);
        m_Play.Wait(0.5f);
        m_Play.Enter("CastleProject", floor: 0, x: 38);
    }

    [Fact]
    public void Three_knocks_break_the_wall_and_hang_one_key_on_its_hook_and_later_knocks_do_nothing()
    {
        Knock(2);
        Assert.Empty(Keys);
        Assert.True(m_Play.Find("DungeonWall/KeyPeek3").IsActive);

        Assert.True(KnockIsHeard());
        var key = Keys.Single();
        Assert.True(key.IsUnder(m_Play.Find("KeyHook")));
        Assert.True(m_Play.Find("DungeonWall/KeyRevealed").IsActive);

        m_Play.Wait(1);
        Assert.False(KnockIsHeard());
        Knock(1);
        Assert.Single(Keys);
        Assert.Equal(3, Wall.GetClicks());

        m_Play.Restart();
        Assert.Equal(3, Wall.GetClicks());
        Assert.True(m_Play.Find("DungeonWall/KeyRevealed").IsActive);
        Assert.Single(Keys);
    }

    [Fact]
    public void The_key_turned_in_the_lock_slides_the_doors_open_and_taking_it_out_slides_them_shut()
    {
        Knock(3);
        BringKeyToTheTreasury();
        Assert.True(Lock.IsDoorClosed());
        Assert.False(IsOpenToFingers);
        Assert.False(DiamondAnswers());
        Assert.True(Loudness.IsHeard("C_VaultRattle") || Loudness.IsHeard("C_VaultRattleLow"));

        m_Play.Drag(Keys.Single(), "VaultLock");
        m_Play.Wait(0.5f);
        Assert.Equal(1, Lock.GetSnappedCount());
        Assert.True(Lock.IsDoorClosed());
        // The lock turns before the doors move; then they take three seconds to each unit they slide.
        m_Play.Wait(1);
        Assert.False(Lock.IsDoorClosed());
        Assert.True(Loudness.IsHeard("C_GateLoop"));
        m_Play.Wait(4.5f);
        Assert.Equal(-2.2f, m_Play.Find("DoorLeft").LocalPosition.X, 0.01f);
        Assert.True(IsOpenToFingers);
        Assert.False(Loudness.IsHeard("C_GateLoop"));
        Assert.True(DiamondAnswers());

        m_Play.Restart();
        Assert.False(Lock.IsDoorClosed());
        Assert.Equal(-2.2f, m_Play.Find("DoorLeft").LocalPosition.X, 0.01f);
        Assert.True(IsOpenToFingers);
        Assert.False(Loudness.IsHeard("C_GateLoop"));

        // Gold left on the vault's floor is behind the doors as they slide over it, and out in front once they are shut.
        var gold = m_Play.Find("CastleIngots");
        m_Play.Drag(gold, (39.6f, -0.5f));
        m_Play.Wait(1.5f);
        Assert.True(gold.Position.Z > m_Play.Find("DoorLeft").Position.Z, $"{gold.Position}");

        m_Play.Drag(Keys.Single(), (36f, -4f));
        m_Play.Wait(0.5f);
        // Still open to fingers until the doors have arrived.
        Assert.True(IsOpenToFingers);
        m_Play.Wait(5);
        Assert.True(Lock.IsDoorClosed());
        Assert.Equal(-0.74f, m_Play.Find("DoorLeft").LocalPosition.X, 0.01f);
        Assert.False(IsOpenToFingers);
        m_Play.Wait(1.5f);
        Assert.True(gold.Position.Z < m_Play.Find("DoorLeft").Position.Z && gold.Position.Y < -2, $"{gold.Position}");

        // The lock turns again for the next key.
        m_Play.Drag(Keys.Single(), "VaultLock");
        m_Play.Wait(1.3f);
        Assert.False(Lock.IsDoorClosed());
    }

    // Saved while the doors were still sliding shut, the place loaded with them shut and the gold wholly behind them.
    [Fact]
    public void Gold_left_in_the_vault_is_out_in_front_of_the_doors_after_a_restart_while_they_slide_shut()
    {
        Knock(3);
        BringKeyToTheTreasury();
        m_Play.Drag(Keys.Single(), "VaultLock");
        m_Play.Wait(6.5f);
        var gold = m_Play.Find("CastleIngots");
        m_Play.Drag(gold, (39.6f, -0.5f));
        m_Play.Wait(1.5f);

        m_Play.Drag(Keys.Single(), (36f, -4f));
        m_Play.Wait(1);
        m_Play.Restart();
        Assert.True(Lock.IsDoorClosed());
        Reach.RequireForAll(() => m_Play.Wait(1));
    }
}
