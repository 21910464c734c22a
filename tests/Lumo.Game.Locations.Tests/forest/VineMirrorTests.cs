/*
 * Plays the forest's MushroomsMirror through taps, floor changes and restarts, checking the
 * mirror's own state, its film camera and the spider's model type together. One SaveLedger serves
 * both as the playthrough's file store and as the comparer run on its Stepped event, so a Restart
 * inside a test is checked by the ledger as well as by the test's asserts. The constructor must
 * build the playthrough before it can subscribe, and Dispose ends it after the test.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Storage;
using Lumo.Locations;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class VineMirrorTests : IDisposable
{
    private const float MushroomsX = 16;

    private readonly Playthrough m_Play;

    // Every load is held to what the save before it saw, except what a load is meant to end.
    public VineMirrorTests()
    {
        var saves = new SaveLedger(new MemoryFileStore());
        m_Play = Playthrough.In("ForestProject", floor: 1, x: MushroomsX, new RunOptions { Files = saves });
        m_Play.Stepped += saves.CompareOnArrival;
    }

    public void Dispose() => m_Play.Dispose();

    private ForestMagicMirror Mirror => m_Play.Find<ForestMagicMirror>("MushroomsMirror");

    private string? SpiderModel => m_Play.Find<SpiderDynamicBehaviourModel>("MushroomsSpider/Spider").GetCurModelType();

    private bool FilmShows => m_Play.Find<Camera>("MushroomsMirror/FilmCamera").Enabled;

    [Fact]
    public void A_tap_shows_a_film_that_a_second_tap_leaves_alone_and_the_vines_close_after_it()
    {
        m_Play.Tap("MushroomsMirror");
        m_Play.Wait(1.2f);
        Assert.True(Mirror.IsOn());
        Assert.True(FilmShows);
        Assert.Equal("Animation", SpiderModel);

        // Tapped while the film is on: the mirror must not toggle off, so the WaitUntil below sees
        // it end by itself.
        m_Play.Tap("MushroomsMirror");
        Assert.True(Mirror.IsOn());

        m_Play.WaitUntil(() => !Mirror.IsOn());
        Assert.False(FilmShows);
        m_Play.Wait(1);
        Assert.Equal("IdleGround", SpiderModel);
    }

    [Fact]
    public void Left_open_for_another_floor_it_is_shut_on_the_way_back_and_opens_again()
    {
        m_Play.Tap("MushroomsMirror");
        m_Play.Wait(1.2f);

        // Floor 0 and back to 1 at the same x. The mirror was left on, so finding it off
        // afterwards shows that leaving shut it.
        CameraControll.Instance!.SwitchFloor(0, MushroomsX, instant: true);
        m_Play.Wait(1);
        CameraControll.Instance!.SwitchFloor(1, MushroomsX, instant: true);
        m_Play.Wait(1);

        Assert.False(Mirror.IsOn());
        Assert.Equal("IdleGround", SpiderModel);
        m_Play.Tap("MushroomsMirror");
        m_Play.Wait(1.2f);
        Assert.True(Mirror.IsOn());
        Assert.True(FilmShows);
    }

    [Fact]
    public void Saved_open_it_comes_back_shut_with_no_film()
    {
        m_Play.Tap("MushroomsMirror");
        m_Play.Wait(1.2f);

        m_Play.Restart();

        Assert.False(Mirror.IsOn());
        Assert.False(FilmShows);
        Assert.Empty(m_Play.Find("MushroomsMirror/FilmSet").GetAllInChildren<MagicTipsContainer>());
    }
}
