/*
 * Holds the toy mower and the garden rake over the lawn and checks that state, sound and flying
 * grass follow what the tool passes over. Each test is one long press, so the order of moves and
 * waits matters: what is asserted depends on where the finger was last and for how long.
 */
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>The mower and the rake on the alp's striped lawn.</summary>
public sealed class LawnToolTests : IDisposable
{
    /// <summary>
    /// Heights are written relative to this, so FreeLawn's y comes to 12 - 4.4 = 7.6.
    /// </summary>
    private const float Floor = 12;

    /// <summary>Open grass, with nothing else touchable on it.</summary>
    private static readonly (float, float) FreeLawn = (17.6f, Floor - 4.4f);

    private readonly Playthrough m_Play = Playthrough.In("MountainProject", floor: 1, x: 13);

    public void Dispose() => m_Play.Dispose();

    [Fact]
    public void The_mower_roars_up_over_free_lawn_drops_to_a_hum_over_a_child_and_falls_silent_when_let_go()
    {
        var mower = m_Play.Find<LawnMower>("ToyLawnMower");
        var grass = m_Play.Find<ParticleEmitter>("ToyLawnMower/Grass");
        m_Play.Press(mower);
        m_Play.Wait(0.8f);
        Assert.Equal(LawnMowerState.Pressed, mower.GetAnimationState());
        Assert.True(Loudness.IsHeard("M_F2_LawnMoverSlow"));
        Assert.False(Loudness.IsHeard("M_F2_LawnMover"));

        m_Play.Move(FreeLawn, 0.5f);
        m_Play.Wait(0.2f);
        Assert.Equal(LawnMowerState.PressedLawnMoving, mower.GetAnimationState());
        // The pitch climbs gradually: shortly after reaching the lawn it is still on its way, and
        // a second later it stands at exactly 1.
        Assert.InRange(mower.GetPitch(), 0.05f, 0.6f);
        m_Play.Wait(1);
        Assert.Equal(1, mower.GetPitch());
        Assert.True(Loudness.IsHeard("M_F2_LawnMover"));
        Assert.True(grass.Count > 0);

        m_Play.Move(m_Play.Find("Pip"), 0.6f);
        m_Play.Wait(0.2f);
        Assert.Equal(LawnMowerState.Pressed, mower.GetAnimationState());

        m_Play.Release();
        Assert.Equal(LawnMowerState.Idle, mower.GetAnimationState());
        // The state is idle at once, but the sounds and the grass already thrown need time to die
        // away.
        m_Play.Wait(2);
        Assert.False(Loudness.IsHeard("M_F2_LawnMover"));
        Assert.False(Loudness.IsHeard("M_F2_LawnMoverSlow"));
        Assert.Equal(0, grass.Count);
    }

    [Fact]
    public void The_rake_throws_grass_only_while_it_is_drawn_across_the_lawn()
    {
        var grass = m_Play.Find<ParticleEmitter>("GardenRake/Grass");
        m_Play.Press("GardenRake");
        m_Play.Move(FreeLawn, 1);
        Assert.True(grass.Count > 0);
        // The rake is still pressed but no longer moving, so it is the movement and not the hold
        // that throws grass.
        m_Play.Wait(1.5f);
        Assert.Equal(0, grass.Count);
        m_Play.Release();
    }
}
