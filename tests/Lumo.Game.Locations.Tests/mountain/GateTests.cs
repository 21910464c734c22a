/*
 * Builds a small room from inline YAML and plays it: a pair of animated doors, and a diamond lock
 * beside them that the doors watch through snapperHolderForCheck. The tests call SetOn on the
 * doors themselves, move the clock on, and judge the outcome by sounds, dust and the lock's snap
 * count. The crunch test has to fill the lock before it moves the doors.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>Doors with teeth and no locks of their own, beside a lock that takes anything and opens nothing.</summary>
public sealed class GateTests : IDisposable
{
    /// <summary>
    /// The lock's doors entry is null while the doors list ../Catch, so the tie runs one way:
    /// filling the lock names no doors to move.
    /// </summary>
    private const string Room = """
        children:
          Teeth:
            at: [0, -2, 58]
            StaticObject:
            ClipPlayer: {clips: Mine/VaultDoorsOpen, autoPlay: false}
            OptiTwoStateAnimation:
            AnimatedDoors_Teeth:
              animator: .
              audioLoopSound: VaultDoorsRumble
              audioOpenSound: VaultDoorsOpen
              audioCloseSound: VaultDoorsShut
              continuesParticles: [Dust]
              snapperHolderForCheck: [../Catch]
              closedParticles: Dust
            children:
              LeftLeaf: {sprite: vault-doors#leaf, at: [-1.9, 0]}
              RightLeaf: {sprite: vault-doors#leaf, at: [1.9, 0], scale: [-1, 1]}
              Dust: {extends: _EmitPuffs, ParticleEmitter: {autoPlay: false, loop: true, rate: 5}}
          Catch: {extends: Mine/_DiamondLock, at: [4, -1, 55], plate: vault-doors#lock-1, Diamond_Lock: {anyDiamond: true, doors: ~}}
        """;

    private readonly Playthrough m_Play = Playthrough.InRoom(
        Room,
        "things: [Pebble: [-5, -4]]",
        ("toys.templates.yaml", "Prefabs/Test/Pebble: {extends: Things/_Loose, art: fruit#apple}")
    );

    public void Dispose() => m_Play.Dispose();

    private AnimatedDoors_Teeth Teeth => m_Play.Find<AnimatedDoors_Teeth>("Teeth");

    [Fact]
    public void Doors_without_locks_stand_open_and_told_to_open_again_they_clunk_without_moving()
    {
        Assert.True(Teeth.IsOn());
        var dust = m_Play.Find<ParticleEmitter>("Teeth/Dust");

        Teeth.SetOn(true, false);
        m_Play.Step(1);

        Assert.True(Loudness.IsHeard("VaultDoorsOpen"));
        Assert.False(dust.IsPlaying);
        // Half a second of play would let the rumble be heard if the doors had begun to move.
        m_Play.Wait(0.5f);
        Assert.False(Loudness.IsHeard("VaultDoorsRumble"));
    }

    [Fact]
    public void A_lock_for_any_diamond_takes_whatever_its_holder_would()
    {
        m_Play.Drag("Pebble", m_Play.Find("Catch/Reach"));
        m_Play.Wait(0.8f);

        Assert.Equal(1, m_Play.Find<SnapperHolder>("Catch").GetSnappedCount());
    }

    [Fact]
    public void Teeth_that_close_on_filled_holders_crunch_at_most_once_in_five_seconds()
    {
        m_Play.Drag("Pebble", m_Play.Find("Catch/Reach"));
        m_Play.Wait(5);

        Teeth.SetOn(false, false);
        m_Play.Wait(1.3f);
        Assert.True(Loudness.IsHeard("M_F1_ElevatorClosedTeeth"));

        // The next check falls 1.3 + 0.8 + 1.3 = 3.4 s after the first close, within the five
        // seconds, so no crunch. The last one falls at 6.4 s, when it may sound again.
        m_Play.Wait(0.8f);
        Teeth.SetOn(true, false);
        m_Play.Wait(1.3f);
        Assert.False(Loudness.IsHeard("M_F1_ElevatorClosedTeeth"));

        m_Play.Wait(1.7f);
        Teeth.SetOn(false, false);
        m_Play.Wait(1.3f);
        Assert.True(Loudness.IsHeard("M_F1_ElevatorClosedTeeth"));
    }
}
