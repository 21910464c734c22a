/*
 * Plays the game from its title screen to the map, the calendar and the locations, mostly on a
 * chosen date. OnTitle fixes the clock and waits for the title to settle; OpenCalendar takes over
 * once the map is on its way. The date decides which seasonal buttons, eggs and calendar boxes a
 * test meets. Saves and preferences written along the way carry over between the steps of a test,
 * so their order matters.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;
using Lumo.Map;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class TitleTests
{
    /// <summary>
    /// Being in IntroState is not enough: the first scene must also be gone, and one more second
    /// passes before anything is tapped.
    /// </summary>
    private static Playthrough OnTitle(int year, int month, int day)
    {
        var play = Playthrough.Game(new RunOptions { Clock = new(year, month, day, 12, 0, 0, TimeSpan.Zero) });
        play.WaitUntil(() => Chart.State is IntroState && Stage.FindScene(Startup.FirstScene) == null);
        play.Wait(1);
        return play;
    }

    /// <summary>
    /// Needs the map to be open or opening. It waits for the map to come to rest and then a little
    /// longer before tapping the gifts button.
    /// </summary>
    private static void OpenCalendar(Playthrough play)
    {
        play.WaitUntil(() => Chart.IsAtRest);
        play.Wait(1.5f);
        play.Tap("GiftsButton/Press");
    }

    // The curtain's logo faded with the curtain, over the title's own as it grew.
    [Fact]
    public void The_curtains_logo_has_gone_before_the_titles_logo_grows()
    {
        using var play = Playthrough.Game();
        play.WaitUntil(() => Chart.State is IntroState);
        var logos = play.FindAll("Logo").ToList();
        // Several nodes are called Logo. Those with a mesh inside belong to the curtain, and
        // exactly one other must remain, the title's.
        var curtains = logos.Where(logo => logo.GetInChildren<MeshRenderer>() != null).ToList();
        var title = Assert.Single(logos, logo => !curtains.Contains(logo));
        Assert.NotEmpty(curtains);

        // Stops at the first sign of growth, the earliest moment at which the two logos could
        // overlap.
        play.WaitUntil(() => title.LocalScale.X > 0.05f);

        foreach (
            var shown in curtains
                .Where(curtain => curtain.IsActive)
                .SelectMany(curtain => curtain.GetAllInChildren<MeshRenderer>())
        )
            Assert.Equal(0, shown.Material.Color.A);
    }

    [Fact]
    public void Play_leads_to_the_map_once_and_home_brings_the_title_back_with_one_tune()
    {
        using var play = OnTitle(2026, 9, 1);
        play.Tap("PlayButton");
        // The second tap comes while the first is still being acted on, and must not start another
        // change to the map.
        play.Tap("PlayButton");
        play.Wait(3);
        Assert.Single(play.Log, entry => entry.Message.Contains(nameof(MapStateFromIntro)));
        Assert.Empty(Stage.FindAll<Calendar>());
        Assert.Equal(0, Tunes());

        play.PressKey(Key.Back);
        play.Wait(3);
        // A count of 2 would mean that coming home started the tune on top of one still playing.
        Assert.Equal(1, Tunes());
        // Going to the map again shows that the title still works after a return.
        play.Tap("PlayButton");
        play.WaitUntil(() => Chart.IsAtRest);

        static int Tunes() => Mixer.Current.Playing.Count(source => source.Clip?.Name == "TitleTune");
    }

    [Theory]
    [InlineData(2026, 12, 5, "XmasButton", "VikingsProject#2")]
    [InlineData(2023, 4, 10, "BigEgg", "BunnyGardensProject")]
    public void A_seasons_button_goes_straight_to_its_place(int year, int month, int day, string button, string place)
    {
        using var play = OnTitle(year, month, day);
        // The seasonal button is tapped on the title itself, without passing through PlayButton
        // and the map.
        play.Tap(button);
        Assert.Equal(place, Chart.WaitForLocation(play).m_WorldName);
    }

    /// <summary>
    /// The days bracket the season: 3 and 18 April are plain, 10 and 17 decorated. The countdown
    /// runs to the 18th, so the 10th shows 8, while on the 17th the egg stands without a number.
    /// </summary>
    [Theory]
    [InlineData(3, null, null)]
    [InlineData(10, "Day6", "8")]
    [InlineData(17, "Day6", null)]
    [InlineData(18, null, null)]
    public void Easter_decorates_the_title_for_two_weeks(int april, string? egg, string? daysLeft)
    {
        using var play = OnTitle(2023, 4, april);
        var shown = Intro.Instance.GetAllInChildren<UiGraphic>().ToList();

        // SingleOrDefault also fails if two eggs are painted at once; with none it gives null,
        // which the plain days expect.
        Assert.Equal(egg, shown.SingleOrDefault(picture => picture.Node.Parent!.Name == "Paint")?.Node.Name);
        Assert.Equal(daysLeft, shown.OfType<UiText>().SingleOrDefault()?.Text);
        // The Hill picture and the egg exclude each other.
        Assert.Equal(egg == null, shown.Any(picture => picture.Node.Name == "Hill"));
    }

    [Fact]
    public void A_calendar_box_leads_to_its_parcel_and_opens_when_that_is_unwrapped_until_all_is_tidied_up()
    {
        using var play = OnTitle(2035, 12, 7);
        // Unreadable text is stored for one location before the map opens, so the whole walk has
        // to cope with it.
        RegistryManager.Instance.Registry().Save(SaveKeys.Location("ForestProject"), "{ damaged");
        play.Tap("PlayButton");
        OpenCalendar(play);
        // On 7 December box 8 is still a day ahead, so tapping it must leave the calendar open.
        play.Tap("Window/Day8");
        Assert.True(CalendarLoader.Instance.IsOpened());
        play.Tap("Window/Day1");
        Chart.WaitForLocation(play);
        play.Tap("SnowGlobeParcel");
        play.Wait(1);
        Assert.Empty(play.FindAll("SnowGlobeParcel"));

        play.PressKey(Key.Back);
        OpenCalendar(play);
        // Unwrapping the parcel opened Day1; the early tap on Day8 left no trace.
        Assert.Equal(["Day1"], OpenBoxes());
        play.PressKey(Key.Back);
        play.Wait(1.5f);

        play.Tap("MapReload/Press");
        // Keep closes the question without deleting, which the next line checks before the same
        // question is answered with Tidy.
        play.Tap("Question/Keep");
        Assert.True(new SaveLoadRoutineBase().HasSaves());
        play.Wait(1.5f);
        play.Tap("MapReload/Press");
        play.Tap("Question/Tidy");
        play.WaitUntil(() => !MapCleanDialog.Instance.IsDialogOpened());
        // With nothing left to tidy, the reload button hides itself.
        Assert.False(GuiElementsManager.Instance.GetVisualState(MapKeys.Reload));
        OpenCalendar(play);
        Assert.True(CalendarLoader.Instance.IsOpened());
        Assert.Empty(OpenBoxes());

        // Looks at the boxes afresh on each call and counts a box as open when its Opened child is
        // active.
        static IEnumerable<string> OpenBoxes() =>
            Stage.FindAll<CalendarItem>().Where(box => box.Node.Find("Opened")!.IsActive).Select(box => box.Node.Name);
    }

    [Fact]
    public void Easter_hands_out_fourteen_presents_once_someone_takes_part()
    {
        using var play = OnTitle(2023, 4, 10);
        IntroEaster2023Utils.ClearPrefs();
        Assert.False(IntroEaster2023Utils.IsPlayerParticipantOfEvent());
        Assert.True(IntroEaster2023Utils.IsEventActive());
        Assert.Equal(6, IntroEaster2023Utils.GetEventDay());

        // Only the active check and the day lookup lie between this and the earlier false, so
        // asking about the event is what enrols the player. Swapping these lines would change the
        // result.
        Assert.True(IntroEaster2023Utils.IsPlayerParticipantOfEvent());
        Assert.Equal(14, IntroEaster2023Utils.GiftsAmountShouldBeReceived());
        IntroEaster2023Utils.FinishEvent();
        Assert.Equal(0, IntroEaster2023Utils.GiftsAmountShouldBeReceived());
        IntroEaster2023Utils.ResetEvent();
        Assert.Equal(14, IntroEaster2023Utils.GiftsAmountShouldBeReceived());

        // The present count does not follow the day: it is 14 on day 0 just as on day 6.
        IntroEaster2023Utils.DevConsole_SetDayOfEvent(0);
        Assert.Equal(0, IntroEaster2023Utils.GetEventDay());
        Assert.True(IntroEaster2023Utils.IsGiveNewPresent());
        Assert.Equal(14, IntroEaster2023Utils.GiftsAmountShouldBeReceived());
    }

    [Fact]
    public void On_the_third_of_december_only_the_first_three_boxes_can_be_opened()
    {
        using var play = OnTitle(2026, 12, 3);
        play.Tap("PlayButton");
        OpenCalendar(play);
        var boxes = Stage.FindAll<CalendarItem>().ToList();

        Assert.Equal(24, boxes.Count);
        // GetTimeInt writes a date as year, month and day in one number, so 3 December 2026 is
        // 20261203 and plain comparison follows the calendar. Later boxes are veiled and up to
        // today they take touches.
        Assert.All(boxes, box => Assert.Equal(box.GetTimeInt() > 20261203, box.Node.Find("Veil")!.IsActive));
        Assert.All(boxes, box => Assert.Equal(box.GetTimeInt() <= 20261203, Part<UiImage>(box, "Touch").Enabled));
        // Today's number is the only one in another colour. The first box serves as the ordinary
        // colour, so it must not be today's, or Single would find 23 matches and throw.
        var today = boxes.Single(box => Part<UiText>(box, "Number").Color != Part<UiText>(boxes[0], "Number").Color);
        Assert.Equal(20261203, today.GetTimeInt());

        static T Part<T>(CalendarItem box, string name)
            where T : Component => box.Node.Find(name)!.Require<T>();
    }

    [Fact]
    public void A_calendar_box_saves_the_location_it_leaves()
    {
        var options = new RunOptions { Clock = new(2026, 12, 1, 9, 0, 0, TimeSpan.Zero) };
        using var play = Playthrough.In("CastleProject", floor: 0, x: -10, options);
        // Keeps the full name, so that the same apple is found again after the location has been
        // reloaded.
        var apple = play.Find("Apple").Name;
        play.Drag(apple, Spot.View(0.7f, 0.4f));
        play.Wait(2);
        var left = play.Find(apple).Position;

        // The calendar is copied straight into the location and its box clicked in code, so no
        // visit to the map can save the apple's move first.
        var calendar = Engine.Content.Assets.Load<Node>("LargeDataPrefabs/Calendar2026").Copy();
        calendar.Find("Window/Day1")!.Require<CalendarItem>().OnClick();
        // Waits for the old location to go before waiting for the new one; otherwise the place
        // still loaded could pass for the one arrived at.
        play.WaitUntil(() => Chart.State is GamePlayState { IsLoaded: false });
        Chart.WaitForLocation(play);
        calendar.Destroy();

        Assert.True(Vector3.Distance(left, play.Find(apple).Position) < 0.01f);
    }

    [Fact]
    public void The_tidy_up_question_hides_the_map_buttons_until_the_back_key_closes_it()
    {
        using var play = OnTitle(2035, 3, 7);
        // The reload button shows only when there is something to tidy, so a save must exist
        // before the map opens.
        RegistryManager.Instance.Registry().Save(SaveKeys.Location("ForestProject"), "{}");
        Chart.ComeFromTitle(play);
        string[] keys = ["Dock", MapKeys.Reload, "MapHome", "MapZoom"];
        Assert.All(keys, key => Assert.True(GuiElementsManager.Instance.GetVisualState(key), key));

        play.Tap("MapReload/Press");
        Assert.True(MapCleanDialog.Instance.IsDialogOpened());
        Assert.All(keys, key => Assert.False(GuiElementsManager.Instance.GetVisualState(key), key));

        play.PressKey(Key.Back);
        play.Wait(1);
        Assert.False(MapCleanDialog.Instance.IsDialogOpened());
        // The back key is used up by the question: it must not also lead from the map to the
        // title.
        Assert.IsAssignableFrom<MapStateBase>(Chart.State);
        Assert.All(keys, key => Assert.True(GuiElementsManager.Instance.GetVisualState(key), key));
        Assert.True(new SaveLoadRoutineBase().HasSaves());
    }
}
