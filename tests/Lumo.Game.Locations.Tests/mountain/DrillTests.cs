/*
 * Checks the three drills of the mine: the cart on rails that opens the secret room, the ground
 * drill a character rides, and the small drill held in a hand. The tests press, drag and fling as
 * a player would, then read the model's name, the position on the track and which sounds are
 * heard. Sounds matter as much as states here, because a loop must stop when its drill is let go
 * or its rider leaves. Restarts are placed at rest, in motion and under a held finger, to see what
 * is kept in each case.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class DrillTests() : MineFloorTests(RoomX, checkSaves: true)
{
    /// <summary>
    /// Points in the tests are given relative to this, so RoomX + 4.5f is 80.5. Being a const, it
    /// can also be passed to the base constructor above.
    /// </summary>
    private const float RoomX = 76;

    private DiamondsSecretRoom Room => m_Play.Find<DiamondsSecretRoom>("TunnelSecretRoom");

    private WheelBarrowBehaviourModel Track => m_Play.Find<WheelBarrowBehaviourModel>("TunnelDrillCart");

    /// <summary>Pushes the cart to the far end of its rails and holds it against the rock for a while.</summary>
    private void DrillFor(float seconds)
    {
        m_Play.Press("TunnelDrillCart");
        // The move itself may already bring the cart against the rock, so the time drilled can be
        // longer than the seconds asked for. The tests therefore check ranges and not exact times.
        m_Play.Move((RoomX + 4.5f, -1.5f), 0.8f);
        m_Play.Wait(seconds);
        m_Play.Release();
        m_Play.Wait(0.2f);
    }

    [Fact]
    public void Drilling_adds_up_over_presses_opens_the_room_the_button_shuts_it_and_a_reload_wants_two_fresh_seconds()
    {
        DrillFor(0.1f);
        Assert.False(Room.IsOn());
        var left = Room.GetTimeLeft();
        // Some drilling has been counted, at least 0.05 seconds, but enough is left for the second
        // short push not to open the room.
        Assert.InRange(left, 0.5f, DiamondsSecretRoom.DrillSeconds - 0.05f);
        // Pushed again, it goes on from what was left.
        DrillFor(0.1f);
        Assert.False(Room.IsOn());
        Assert.True(Room.GetTimeLeft() < left - 0.1f);
        // Holding for the full time is enough whatever was left before.
        DrillFor(DiamondsSecretRoom.DrillSeconds);
        Assert.True(Room.IsOn());
        m_Play.Wait(1.5f);
        Assert.True(m_Play.Find("TunnelSecretRoom/Inside/Hoard").IsTouchable());

        m_Play.Restart();
        Assert.True(Room.IsOn());
        // The cart is kept near the far end, past 0.8 of its track, along with the open room.
        Assert.True(Track.GetCurAnimationPosition() > 0.8f);

        m_Play.Tap("TunnelRoomButton");
        m_Play.Wait(1.5f);
        Assert.False(Room.IsOn());
        Assert.Equal(HideState.NoVisual, m_Play.Find<HideCandidates>("TunnelSecretRoom").GetHideState());
        DrillFor(0.3f);
        m_Play.Restart();
        Assert.False(Room.IsOn());
        // Time drilled towards an opening is not kept: after 0.3 seconds of work and a restart the
        // whole DrillSeconds are wanted again.
        Assert.Equal(DiamondsSecretRoom.DrillSeconds, Room.GetTimeLeft());
    }

    [Fact]
    public void The_cart_rumbles_under_a_finger_roars_while_it_drills_and_falls_silent_when_let_go_empty()
    {
        var machine = m_Play.Find<DrillMachine>("TunnelDrillCart");
        m_Play.Press("TunnelDrillCart");
        m_Play.Wait(1);
        // Held without being moved, the cart runs its plain engine but does not drill; that begins
        // at the rock.
        Assert.False(machine.IsDrilling());
        Assert.True(Loudness.IsHeard("M_F1_DrillEngine"));

        m_Play.Move((RoomX + 4.5f, -1.5f), 0.8f);
        m_Play.Wait(0.5f);
        Assert.True(machine.IsDrilling());
        Assert.True(Loudness.IsHeard("M_F1_DrillEngineIntense"));
        Assert.True(Loudness.IsHeard("M_F1_DrillRocks"));

        // Let go while it drills, the plain engine must not start up again behind the finger.
        m_Play.Release();
        m_Play.Wait(2);
        Assert.False(machine.IsDrilling());
        foreach (var loop in new[] { "M_F1_DrillEngine", "M_F1_DrillEngineIntense", "M_F1_DrillRocks" })
            Assert.False(Loudness.IsHeard(loop), loop);
    }

    [Fact]
    public void A_cart_flung_along_its_rails_rolls_on_after_the_finger_and_stops_where_it_is_kept()
    {
        // Taken hold of off its middle, it stays put until the finger moves.
        var cart = m_Play.Find("TunnelDrillCart/Cart/Press");
        m_Play.Press((cart.Position.X + 0.9f, cart.Position.Y));
        m_Play.Wait(0.5f);
        // The finger took hold 0.9 right of the middle. A cart that centred itself under the
        // finger would have left 0 by now.
        Assert.Equal(0, Track.GetCurAnimationPosition(), 3);
        m_Play.Release();

        m_Play.Fling("TunnelDrillCart", (RoomX + 1.5f, -1.5f), 0.25f);
        // Read right after the finger lets go, so that what is added in the next three seconds is
        // the roll alone.
        var released = Track.GetCurAnimationPosition();
        m_Play.Wait(3);
        var rolled = Track.GetCurAnimationPosition();
        Assert.True(rolled > released, $"{rolled} after {released}");
        Assert.Equal("Idle", Track.GetCurModelType());
        m_Play.Restart();
        Assert.Equal(rolled, Track.GetCurAnimationPosition(), 3);
    }

    // Saved while the cart still rolled, or still under the finger that pushed it there, the place could load with the
    // cart standing in front of the spanner.
    [Theory]
    [InlineData("rests")]
    [InlineData("rolls")]
    [InlineData("held")]
    public void What_lies_where_the_cart_comes_to_rest_is_brought_out_from_behind_it(string savedWhileTheCart)
    {
        // Taken before the cart is moved, because this is the place it will come back to and
        // cover.
        var start = m_Play.Find("TunnelDrillCart/Cart/Press").Position;
        m_Play.Drag("TunnelDrillCart", (RoomX + 3.5f, -1.5f));
        m_Play.WaitUntil(() => Track.GetCurModelType() == "Idle");
        // The spanner lies just where the cart stood, which is free now.
        var spanner = m_Play.Find("TunnelSpanner");
        spanner.LetGo(start.X - 0.15f, -2.5f);
        m_Play.WaitForModel(spanner, "IdleGround");
        // The spanner must have come to rest within 1 of the cart's old place, or the returning
        // cart would not stand before it and the test would prove nothing.
        Assert.InRange(spanner.Position.X, start.X - 1, start.X + 1);

        switch (savedWhileTheCart)
        {
            case "rests":
                // The fling aims at 72, well back along the rails, and the cart ends at track
                // position 0, its starting place.
                m_Play.Fling("TunnelDrillCart", (RoomX - 4, -1.5f), 0.25f);
                m_Play.WaitUntil(() => Track.GetCurModelType() == "Idle");
                Assert.Equal(0, Track.GetCurAnimationPosition(), 2);
                break;
            case "rolls":
                m_Play.Fling("TunnelDrillCart", (RoomX - 4, -1.5f), 0.25f);
                // Makes sure the restart comes while the cart still rolls by itself; at rest this
                // would repeat the first case.
                Assert.Equal("Inertion", Track.GetCurModelType());
                m_Play.Restart();
                break;
            default:
                m_Play.Press("TunnelDrillCart");
                m_Play.Move((RoomX - 4, -1.5f), 0.5f);
                // The finger is still down at the restart, so no release has settled the cart.
                m_Play.Wait(1);
                m_Play.Restart();
                break;
        }
        // Each case ends in the same demand: whatever the cart came to stand before must be within
        // reach again, with a second allowed for it to be brought out.
        Reach.RequireForAll(() => m_Play.Wait(1));
    }

    [Fact]
    public void A_character_who_cannot_wield_the_ground_drill_rides_it_and_is_still_on_it_after_a_restart()
    {
        m_Play.Drag("Tobbin", (RoomX - 1.5f, -4.3f));
        m_Play.Wait(1);
        m_Play.Drag("GroundDrill", "Tobbin");
        m_Play.Wait(1);
        var drill = m_Play.Find<DrillBehaviourModel>("GroundDrill");
        // The node's name carries an id, which is cut off before comparing. With no rider the name
        // is "" and the check fails plainly.
        Assert.Equal("Tobbin", RegistratorNamesAndIds.TruncateId(drill.GetCharacter()?.Node.Name ?? ""));
        Assert.Equal("DrillIdle", drill.GetCurModelType());
        Assert.True(Loudness.IsHeard("M_F1_AsphaltDrillSmashLoop"));
        // It bobs under its rider.
        List<float> heights = [];
        // One height would show nothing, so six are taken two steps apart and their spread must
        // exceed 0.05.
        for (var i = 0; i < 6; i++)
        {
            m_Play.Step(2);
            heights.Add(drill.GetModelTransform().LocalPosition.Y);
        }
        Assert.True(heights.Max() - heights.Min() > 0.05f);

        // The load gives it back at work where it stood, never falling for a frame, however short its fall would be.
        HashSet<string> placements = [];
        // Listens during the restart alone and notes the model at each step. A fall lasting one
        // frame would be gone by the time Restart returns.
        m_Play.Stepped += NotePlacement;
        m_Play.Restart();
        m_Play.Stepped -= NotePlacement;
        Assert.DoesNotContain("DrillGravity", placements);
        // Looked up again, as the earlier reference was taken before the restart.
        drill = m_Play.Find<DrillBehaviourModel>("GroundDrill");
        m_Play.Wait(0.5f);
        Assert.NotNull(drill.GetCharacter());
        Assert.Equal("DrillIdle", drill.GetCurModelType());

        // Taken off, the rider leaves the drill silent and free.
        m_Play.Drag("Tobbin", (RoomX - 4.5f, -4.4f));
        m_Play.Wait(2);
        Assert.Null(drill.GetCharacter());
        Assert.Equal("IdleGround", drill.GetCurModelType());
        Assert.False(Loudness.IsHeard("M_F1_AsphaltDrillSmashLoop"));
        Assert.False(Loudness.IsHeard("M_F1_AsphaltDrill"));

        void NotePlacement()
        {
            // Goes through whatever drills exist at that step. While the place loads there may be
            // none, and then nothing is noted.
            foreach (var each in Stage.FindAll<DrillBehaviourModel>())
                placements.Add(each.GetCurModelType() ?? "none");
        }
    }

    [Fact]
    public void A_rider_taken_off_the_ground_drill_in_the_tray_leaves_it_there()
    {
        m_Play.Drag("Tobbin", (RoomX - 1.5f, -4.3f));
        m_Play.Wait(1);
        m_Play.Drag("GroundDrill", "Tobbin");
        m_Play.Wait(1);
        m_Play.Tap("TrayButton");
        m_Play.Wait(1.2f);
        // With the tray open, the drill is dropped at a point of the view, not of the room, and
        // takes the "Selector" model there.
        m_Play.Drag("GroundDrill", Spot.View(0.5f, 0.09f), 0.8f);
        m_Play.Wait(1);
        var drill = m_Play.Find<DrillBehaviourModel>("GroundDrill");
        Assert.Equal("Selector", drill.GetCurModelType());

        // Kept in the tray with its rider over a restart, it is not sent off to work out in the place.
        m_Play.Restart();
        drill = m_Play.Find<DrillBehaviourModel>("GroundDrill");
        Assert.Equal("Selector", drill.GetCurModelType());
        Assert.NotNull(drill.GetCharacter());
        m_Play.Tap("TrayButton");
        m_Play.Wait(1.2f);
        Assert.Contains(drill.Require<ObjectToGUIBase>(), CharacterSelection.Instance.GetGUIObjects());

        // However the rider comes off the seat, as when a tab that is no longer shown still answered for it.
        var seat = m_Play.Find<DrillCharacterSnapperHolder>("GroundDrill");
        // Frees the rider through the seat itself, with no drag, so the drill has to cope with
        // losing its rider however that happens.
        seat.ReleaseForced(seat.GetAnySnappedSnapper());
        m_Play.Wait(2);

        Assert.Null(drill.GetCharacter());
        // A drill that loses its rider in the room goes to "IdleGround"; here it must keep its
        // tray model and its entry among the tray's objects.
        Assert.Equal("Selector", drill.GetCurModelType());
        Assert.Contains(drill.Require<ObjectToGUIBase>(), CharacterSelection.Instance.GetGUIObjects());
    }

    [Fact]
    public void The_hand_drill_whirs_in_a_hand_and_stops_when_it_is_put_down()
    {
        m_Play.Drag("Tobbin", (RoomX - 3.5f, -4.3f));
        m_Play.Wait(1);
        m_Play.Drag("HandDrill", "Tobbin/RightHandTrigger");
        m_Play.Wait(1);
        var drill = m_Play.Find<Drill>("HandDrill");
        Assert.True(drill.IsMounted());
        Assert.True(Loudness.IsHeard("M_F1_DwarfDrillLoop"));

        m_Play.Restart();
        m_Play.Wait(1);
        // The whir belongs to being held in the hand, so it has to start again by itself after
        // loading.
        Assert.True(Loudness.IsHeard("M_F1_DwarfDrillLoop"));
        m_Play.Drag("HandDrill", (RoomX + 1, -4.5f));
        m_Play.Wait(2);
        Assert.False(m_Play.Find<Drill>("HandDrill").IsMounted());
        Assert.False(Loudness.IsHeard("M_F1_DwarfDrillLoop"));
    }

    [Fact]
    public void The_ground_drill_hammers_under_a_finger_and_cracks_only_on_the_ground()
    {
        var drill = m_Play.Find("GroundDrill");
        m_Play.Press(drill);
        var cracks = 0;
        for (var i = 0; i < 30; i++)
        {
            m_Play.Step();
            // The crack comes and goes, so each step is sampled. The sum is the number of steps at
            // which it was heard, not the number of cracks.
            cracks += Loudness.IsHeard("M_F1_AsphaltDrillSmash") ? 1 : 0;
        }
        Assert.True(Loudness.IsHeard("M_F1_AsphaltDrill"));
        Assert.True(cracks > 0);

        m_Play.Move((drill.Position.X, 2.5f), 0.3f);
        // Gives the last crack time to die away once the drill is off the ground; without the
        // pause it could still be heard in the first steps below.
        m_Play.Wait(0.6f);
        for (var i = 0; i < 30; i++)
        {
            m_Play.Step();
            Assert.False(Loudness.IsHeard("M_F1_AsphaltDrillSmash"));
        }
        m_Play.Release();
        m_Play.Wait(2);
        // The hammering itself goes on in the air and ends with the release.
        Assert.False(Loudness.IsHeard("M_F1_AsphaltDrill"));
    }
}
