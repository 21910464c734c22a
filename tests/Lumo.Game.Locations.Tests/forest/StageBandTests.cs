/*
 * Checks the xylophone seat on the forest stage and the hand that holds the microphone. Dragging
 * Juniper onto the seat puts the mallets under Juniper and starts the music, and dragging Juniper
 * away gives the mallets back. Seat and Sounding look everything up on each read, so they serve
 * before and after a floor switch or a restart.
 */
using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class StageBandTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("ForestProject", floor: 0, x: 8);

    public void Dispose() => m_Play.Dispose();

    private SceneinstrumentSnapperHolder Seat => m_Play.Find<SceneinstrumentSnapperHolder>("StageXylophonist");

    /// <summary>
    /// A source at volume zero does not count, so music that runs on unheard reads as silent.
    /// </summary>
    private bool Sounding =>
        Mixer.Current.Playing.Any(source =>
            source.Clip?.Name == "ForestBandXylophone" && source.IsPlaying && source.Volume > 0
        );

    [Fact]
    public void A_sitter_takes_up_the_mallets_and_plays_and_the_seat_takes_nobody_else()
    {
        m_Play.Drag("Juniper", to: "StageXylophonist", seconds: 1.5f);
        m_Play.Wait(2);

        Assert.True(Seat.IsPlaying());
        Assert.True(Sounding);
        Assert.True(m_Play.Find("LeftMallet").IsUnder(m_Play.Find("Juniper")));
        Assert.True(m_Play.Find("StageXylophonist/Notes").IsActive);
        Assert.False(m_Play.Find("StageXylophonist/Resting").IsActive);
        // The seat answers -1 when it has no free spot, here asked without naming anyone.
        Assert.Equal(-1, Seat.GetFreeSpotIndex(null));

        m_Play.Drag("Juniper", to: (14, -4), seconds: 1);
        m_Play.Wait(1);
        Assert.False(Seat.IsPlaying());
        Assert.True(m_Play.Find("LeftMallet").IsUnder(m_Play.Find("StageXylophonist")));
    }

    [Theory]
    [InlineData(0, SceneinstrumentSnapperHolder.NormalSpot)]
    [InlineData(-1, SceneinstrumentSnapperHolder.ShrunkSpot)]
    [InlineData(1, SceneinstrumentSnapperHolder.EnlargedSpot)]
    public void A_shrunk_or_grown_sitter_has_a_spot_of_its_own(int size, int spot)
    {
        // The size is changed before the seat is asked, since the answer depends on it: -1 gives
        // the shrunk spot and 1 the enlarged one. With 0 Juniper is left at normal size. Nobody
        // sits down in this test.
        if (size != 0)
            m_Play.Find<BehaviourDecisionBase>("Juniper").Get<MagicSizeDecisionType>()!.AddSizeEffect(size);
        Assert.Equal(spot, Seat.GetFreeSpotIndex(m_Play.Find<Snapper>("Juniper")));
    }

    [Fact]
    public void Its_music_stops_on_another_floor_and_plays_again_on_the_way_back()
    {
        m_Play.Drag("Juniper", to: "StageXylophonist", seconds: 1.5f);
        m_Play.Wait(2);

        // Both switches keep x at 8, where the playthrough began, so only the floor makes the
        // difference.
        CameraControll.Instance!.SwitchFloor(1, 8, instant: true);
        m_Play.Wait(1);
        Assert.False(Sounding);
        CameraControll.Instance!.SwitchFloor(0, 8, instant: true);
        m_Play.Wait(1);
        Assert.True(Sounding);

        // Juniper is still seated at the restart, so the music and the hold on the mallets both
        // have to come back without a new drag.
        m_Play.Restart();
        m_Play.Wait(1);
        Assert.True(Seat.IsPlaying());
        Assert.True(m_Play.Find("LeftMallet").IsUnder(m_Play.Find("Juniper")));
    }

    [Fact]
    public void The_microphone_hand_closes_round_what_it_holds_also_after_a_restart_and_opens_when_it_is_taken()
    {
        Assert.True(m_Play.Find("StageMic/Closed").IsActive);
        m_Play.Restart();
        Assert.True(m_Play.Find("StageMic/Closed").IsActive);
        Assert.False(m_Play.Find("StageMic/Open").IsActive);

        // Taking the microphone away opens the hand and also puts out its spotlight.
        m_Play.Drag("FlowerMic", to: (5, -4), seconds: 1);
        m_Play.Wait(1);
        Assert.True(m_Play.Find("StageMic/Open").IsActive);
        Assert.False(m_Play.Find("StageMic/Spotlight").IsActive);
    }
}
