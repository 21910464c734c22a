/*
 * Plays the castle bedroom and checks the bed, the bedside drawer and the locker with its key. The
 * bed's three places shift with the number of sleepers, and the expected spots are computed from
 * the layout of an empty bed. The key lies in the drawer, so the locker test has to open the
 * drawer before it can drag the key. Helpers look objects up at each use, which keeps them valid
 * after a Restart.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class BedroomTests : IDisposable
{
    /// <summary>
    /// The order is back to front and matches Initial, so an index means the same place in both.
    /// </summary>
    private static readonly string[] Places = ["BackPlace", "MiddlePlace", "FrontPlace"];

    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 2, x: 8);

    public void Dispose() => m_Play.Dispose();

    private SnapperHolder Place(int index) => m_Play.Find<SnapperHolder>($"BedroomBed/{Places[index]}");

    private Vector3 SpotOf(int index) => m_Play.Find($"BedroomBed/{Places[index]}/Spot").LocalPosition;

    private Snapper Sleeper(string name) => m_Play.Find<Snapper>(name);

    private BedsideTable Table => m_Play.Find<BedsideTable>("BedroomTable");

    private bool KeyCanBeTouched => m_Play.Find<PhysicsBody>("LockerKey/Touch").IsEnabled();

    // Below where the things in the open drawer lie, which a finger would take out instead.
    private void TapDrawer()
    {
        var table = m_Play.Find("BedroomTable").Position;
        m_Play.Tap((table.X, table.Y + 0.4f));
    }

    private bool DoorsOpen => m_Play.Find<AnimatedDoors>("BedroomLocker/Doors").IsOn();

    // The places as they lie in an empty bed, back to front.
    private static readonly Vector3[] Initial = [new(-0.5f, 0.98f, 0.17f), new(0, 0.84f, 0), new(0.5f, 0.7f, -0.17f)];

    /// <summary>
    /// Where a pair lies: three quarters of the way from the middle to an end. For the back that is
    /// X 0.75 * -0.5 = -0.375 and Y 0.735 + 0.21 = 0.945; for the front X is 0.375.
    /// </summary>
    private static Vector3 Apart(int end) => 0.75f * Initial[end] + 0.25f * Initial[1];

    /// <summary>
    /// Each row gives the taken places and where the three spots must then be. One sleeper draws
    /// them to the middle, two are spread by Apart while the free place stays in the middle, and
    /// three use the full layout.
    /// </summary>
    public static TheoryData<int[], Vector3[]> Arrangements =>
        new()
        {
            { [0], [Initial[1], Initial[1], Initial[1]] },
            { [2], [Initial[1], Initial[1], Initial[1]] },
            { [0, 1], [Apart(0), Apart(2), Initial[1]] },
            { [1, 2], [Initial[1], Apart(0), Apart(2)] },
            { [0, 2], [Apart(0), Initial[1], Apart(2)] },
            { [0, 1, 2], Initial },
        };

    [Theory]
    [MemberData(nameof(Arrangements))]
    public void The_places_of_the_bed_move_together_by_how_many_sleep_in_it(int[] taken, Vector3[] expected)
    {
        m_Play.Find<SnapperHolder>("BedroomStool").ReleaseForced();
        m_Play.Wait(1);
        string[] sleepers = ["Holly", "Baby", "Amara"];
        // Zip stops at the shorter list: for places 0 and 2, Holly gets 0, Baby gets 2 and Amara
        // is left out.
        foreach (var (place, sleeper) in taken.Zip(sleepers))
            Place(place).FastSnap(Sleeper(sleeper));
        m_Play.Wait(0.5f);
        for (var i = 0; i < 3; i++)
            Assert.True(Vector3.Distance(expected[i], SpotOf(i)) < 0.001f, $"place {i} at {SpotOf(i)}");
    }

    /// <summary>
    /// Ascending, so with two sleepers the first entry is the one further back, which belongs at
    /// Apart(0).
    /// </summary>
    private List<int> Taken() => [.. Enumerable.Range(0, 3).Where(i => Place(i).GetSnappedCount() > 0)];

    [Fact]
    public void A_second_sleeper_slides_the_two_apart_and_when_both_get_up_the_places_jump_to_the_middle()
    {
        m_Play.Drag("Holly", "BedroomBed/MiddlePlace/Reach", 0.8f);
        m_Play.Wait(1);
        Assert.Single(Taken());
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal(Initial[1], SpotOf(i)));

        m_Play.Drag("Baby", "BedroomBed/BackPlace/Reach", 0.8f);
        // Catches the slide under way: X must lie between -0.365 and -0.01 on its way from 0 to
        // -0.375, which it has reached half a second later.
        m_Play.Wait(0.2f);
        var taken = Taken();
        Assert.Equal(2, taken.Count);
        // Half way through the slide.
        Assert.InRange(SpotOf(taken[0]).X, Apart(0).X + 0.01f, -0.01f);
        m_Play.Wait(0.5f);
        Assert.Equal(Apart(0).X, SpotOf(taken[0]).X, 0.001f);
        Assert.Equal(Apart(2).X, SpotOf(taken[1]).X, 0.001f);

        // A load lays the sleepers back down, and the places slide apart again.
        m_Play.Restart();
        m_Play.Wait(0.5f);
        Assert.Equal(taken, Taken());
        Assert.Equal(Apart(0).X, SpotOf(taken[0]).X, 0.001f);
        Assert.Equal(Apart(2).X, SpotOf(taken[1]).X, 0.001f);

        Place(taken[0]).ReleaseForced();
        Place(taken[1]).ReleaseForced();
        // A single step is enough, because an emptied bed sets its places back at once instead of
        // sliding.
        m_Play.Step();
        for (var i = 0; i < 3; i++)
            Assert.Equal(Initial[1], SpotOf(i));
    }

    [Fact]
    public void What_lies_in_the_drawer_can_be_had_from_the_start_of_its_opening_to_the_end_of_its_closing()
    {
        Assert.False(KeyCanBeTouched);
        TapDrawer();
        Assert.True(Table.IsOpened());
        Assert.True(KeyCanBeTouched);
        Assert.True(Loudness.IsHeard("BedroomDrawerOpen"));
        m_Play.Wait(1);

        TapDrawer();
        Assert.False(Table.IsOpened());
        // IsOpened turns false as soon as closing starts, but the key stays within reach until the
        // drawer is shut.
        Assert.True(KeyCanBeTouched);
        m_Play.Wait(0.5f);
        Assert.False(KeyCanBeTouched);
    }

    [Fact]
    public void A_drawer_left_open_is_open_again_within_a_twentieth_of_a_second_of_a_restart()
    {
        TapDrawer();
        m_Play.Wait(1);
        var open = m_Play.Find("BedroomTable/Drawer").LocalPosition;

        m_Play.Restart();
        // Much shorter than the second given to the opening above, so a drawer that replayed its
        // whole movement would not be there yet.
        m_Play.Wait(0.05f);
        Assert.True(Table.IsOpened());
        Assert.Equal(open.Y, m_Play.Find("BedroomTable/Drawer").LocalPosition.Y, 0.001f);
        Assert.True(KeyCanBeTouched);
    }

    private bool Wiggles()
    {
        // On the left door, away from the lock and the key in it.
        var doors = m_Play.Find("BedroomLocker/Doors").Position;
        m_Play.Press((doors.X - 0.35f, doors.Y + 0.35f));
        m_Play.Step(6);
        // The sine makes small turns either way comparable across the wrap: 1 and 359 degrees both
        // give about 0.017. The limit of 0.005 is near 0.3 degrees.
        var turned = MathF.Abs(
            MathF.Sin(m_Play.Find("BedroomLocker/Doors/Leaves/LeftDoor").LocalEulerAngles.Z * MathF.PI / 180)
        );
        // Released after the angle has been read, since the door is measured while the finger is
        // on it.
        m_Play.Release();
        return turned > 0.005f;
    }

    [Fact]
    public void The_key_opens_the_locker_once_it_has_turned_and_taken_out_it_shuts_it_and_the_lock_springs_back()
    {
        Assert.True(Wiggles());
        m_Play.Wait(1);

        TapDrawer();
        m_Play.Wait(0.5f);
        m_Play.Drag("LockerKey", "BedroomLocker/Lock", 0.8f);
        // The key is in the lock but still turning, so the doors must be shut here and open 1.5
        // seconds later.
        m_Play.Wait(0.2f);
        Assert.False(DoorsOpen);
        m_Play.Wait(1.5f);
        Assert.True(DoorsOpen);
        Assert.True(m_Play.Find("BedroomLockerShelf").WorldScale.X > 0.5f);

        m_Play.Restart();
        Assert.True(DoorsOpen);
        // Adding 360 before the remainder lets -90 and 270 both read as 270.
        Assert.Equal(270, (m_Play.Find("BedroomLocker/Lock/Key").LocalEulerAngles.Z + 360) % 360, 1);
        Assert.False(Wiggles());

        // The key now hangs under the lock in the node tree, hence the longer path.
        m_Play.Drag("BedroomLocker/Lock/LockerKey", (12, 20.5f));
        m_Play.Step(2);
        Assert.False(DoorsOpen);
        Assert.Equal(0, m_Play.Find("BedroomLocker/Lock/Key").LocalEulerAngles.Z, 1);
    }
}
