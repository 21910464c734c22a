/*
 * Drives the hidden console from the corner swipe through the PIN to the panel and its entries.
 * Cross draws the swipe, Open adds the digits of a PIN, and IsShown tells which screen is up. The
 * swipe and the PIN come from the settings text handed to the run.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Services;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class DevConsoleTests
{
    private const string Swipe = "consoleSwipe: [0, 1, 3, 2, 0, 3, 1, 2, 3, 0]";
    private const string Codes = $"{Swipe}, consolePin: \"0472\"";
    /// <summary>
    /// The same regions in the same order as the list in Swipe; the two must be changed together.
    /// </summary>
    private const string Path = "0132031230";

    /// <summary>
    /// A false start does no harm: of the 14 regions drawn in 2.1 seconds, the last ten take 9/13
    /// of the time, about 1.45 seconds. The fourth case is wrong only at its fifth region. Without
    /// a PIN in the settings even the right swipe opens nothing.
    /// </summary>
    [Theory]
    [InlineData(Codes, Path, 1.5f, true)]
    [InlineData(Codes, "0121" + Path, 2.1f, true)]
    [InlineData(Codes, Path, 2.5f, false)]
    [InlineData(Codes, "0132131230", 1.5f, false)]
    [InlineData(Swipe, Path, 1.5f, false)]
    [InlineData("", Path, 1.5f, false)]
    public void The_keypad_answers_only_the_set_swipe_made_in_time(
        string settings,
        string path,
        float seconds,
        bool opens
    )
    {
        using var play = ServiceRun.Alone(settings);

        Cross(play, path, seconds);

        Assert.Equal(opens, IsShown<PinEntry>());
        Assert.Equal(opens, ServiceRun.Events().Contains("DevConsole_SwipeComplete"));
    }

    [Fact]
    public void Only_the_right_PIN_opens_the_panel_whose_entries_work_inside_a_location()
    {
        using var play = Playthrough.InRoom("children:", "things:", ServiceRun.Options(Codes));
        var (day, presses) = (2, 0);
        DevConsole.Instance.CreateOption("Day", "Eggs", () => day, value => day = value, new OptionAttributes(Max: 3));
        // The button is made when the panel opens, unlike the option above, which is there
        // beforehand.
        DevConsole.Instance.onOpen.Subscribe(_ => DevConsole.Instance.CreateButton("Count", "Eggs", () => presses++));

        Open(play, "0473");
        // A wrong PIN closes the keypad too, so the next try has to begin with the swipe.
        Assert.False(IsShown<PinEntry>() || IsShown<DebugPanel>());
        Open(play, "0472");
        // The languages come first and fill more than a screen.
        var list = play.Find<UiScrollView>();
        list.Offset = list.MaxOffset;
        play.Step(2);
        play.Tap("Day/More");
        play.Tap("Day/More");
        play.Tap("Count");

        // The day starts at 2 and has a maximum of 3, so the second tap on More changes nothing.
        Assert.Equal((3, "3", 1), (day, play.Find<UiText>("Day/Value").Text, presses));
        Assert.Single(ServiceRun.Events(), "DevConsole_PinComplete");
        play.Tap("Card/Close");
        Assert.False(IsShown<DebugPanel>());
    }

    [Fact]
    public void The_console_tells_which_tunable_values_the_file_lacks()
    {
        // The file sets ReviewTime only, so the check finds AnalyticsZones at its default and logs
        // the error expected below.
        using var play = ServiceRun.Alone(Codes, """{"ReviewTime": 5}""");
        play.ExpectError("Config for AnalyticsZones was not found in the remote, source=DefaultValue");
        Open(play, "0472");

        play.Tap("Validate RemoteConfig has all values.");

        Assert.Equal("Contact developer!", play.Find<UiText>("Card/Heading").Text);
        Assert.DoesNotContain("ReviewTime", play.Find<UiText>("Description").Text);
        play.Tap("Ok");
        Assert.False(IsShown<PopupMessage>());
    }

    private static bool IsShown<T>()
        where T : Component => Stage.FindFirst<T>() is not null;

    private static void Open(Playthrough play, string pin)
    {
        Cross(play, Path, 1.5f);
        foreach (var digit in pin)
            play.Tap($"Key{digit}");
    }

    private static void Cross(Playthrough play, string regions, float seconds)
    {
        // Regions number a two by two grid: the remainder gives the column and the whole quotient
        // the row. Region 0 is at (0.05, 0.1) and region 3 at (0.95, 0.9).
        var corners = regions
            .Select(digit => digit - '0')
            .Select(region => Spot.View(0.05f + 0.9f * (region % 2), 0.1f + 0.8f * (region / 2)))
            .ToList();
        play.Press(corners[0]);
        foreach (var corner in corners.Skip(1))
        {
            // Ten corners have nine gaps between them, so 1.5 seconds make about 0.167 for each.
            // One frame is taken off for the move that follows.
            play.Wait(seconds / (corners.Count - 1) - Time.FrameInterval);
            play.Move(corner, seconds: 0);
        }
        play.Release();
    }
}
