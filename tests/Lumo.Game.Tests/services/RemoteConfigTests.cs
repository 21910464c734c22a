/*
 * Covers the tunable values: defaults from RemoteConfigData.json, the file that overrides them,
 * and what waits for them. The first access to RemoteConfig.instance reads the defaults, and the
 * copied templates then bring in the file's values. The title screen waits for that, but only for
 * a limited time, and UpdateChecker compares a version taken from the same values.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Services;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void The_file_overrides_the_defaults_in_the_first_frame_and_its_slips_are_left_out()
    {
        using var play = Playthrough.Empty(ServiceRun.Options(tuned: """{"ReviewTime": 5, "ReviewKidlock": "no"}"""));
        play.ExpectError("\"ReviewKidlock\" is not a known key with a value of its kind");
        var config = RemoteConfig.instance;
        // Asked for before anything is fetched, so the task must stay open while GetUnreliable
        // already answers with the default of 600.
        var awaited = config.long_.GetRemote("ReviewTime");
        Assert.Equal(600, config.long_.GetUnreliable("ReviewTime"));
        Assert.False(awaited.IsCompleted);

        Assets.Load<Node>("AnalyticsManager").Copy();
        Assets.Load<Node>("RemoteConfig").Copy();
        play.Step();

        Assert.True(config.initialized.isCompleted);
        // GetUnreliable now gives the file's 5, while GetLocal keeps to the default.
        Assert.Equal((5, 600), (config.long_.GetUnreliable("ReviewTime"), config.long_.GetLocal("ReviewTime")));
        // The file's "no" is a text where a boolean belongs, so the default of true stays in
        // force.
        Assert.True(config.bool_.GetUnreliable("ReviewKidlock"));
        play.WaitUntil(() => awaited.IsCompletedSuccessfully, seconds: 0.1f);
    }

    [Fact]
    public void A_damaged_file_does_not_hold_up_the_title_screen()
    {
        using var play = Playthrough.Game(ServiceRun.Options(tuned: "{\"Review"));
        play.ExpectError("remote-config.json cannot be read");

        // The limit of 1.5 seconds is shorter than the two-second timeout, so this passes only if
        // the damaged file ends the wait at once.
        play.WaitUntil(() => StateManager.Instance?.GetState() is IntroState, seconds: 1.5f);
    }

    [Fact]
    public void Without_a_fetch_the_title_screen_comes_after_two_seconds()
    {
        // Renaming the template's key leaves no RemoteConfig to copy, so no fetch starts and only
        // the timeout can let the title through. The leading line break confines the replacement
        // to a key at the start of a line.
        var content = ContentSource.Shipped.With(
            "services/services.templates.yaml",
            ContentSource.Shipped.File("services/services.templates.yaml")!.Text.Replace("\nRemoteConfig:", "\nUnused:")
        );
        using var play = Playthrough.Game(new RunOptions { Content = content });
        play.ExpectError("failed to fetch RemoteConfig data in time. timed out after 2s");

        play.WaitUntil(() => StateManager.Instance?.GetState() is IntroState);

        Assert.InRange(Time.Now, 2, 3);
        Assert.False(RemoteConfig.instance.remoteFetched);
    }

    /// <summary>
    /// An entry's Type decides which value field it must have: 0 asks for BoolValue and 1 for a
    /// LongValue that is a number, not a text. Type 3 is refused, and so is a key given twice.
    /// </summary>
    [Theory]
    [InlineData(
        """{"Key": "K", "Type": 1, "LongValue": "1"}""",
        "Tried parsing K, but LongValue was not of correct type."
    )]
    [InlineData("""{"Key": "K", "Type": 0, "LongValue": 1}""", "Tried parsing K, but could not find key BoolValue.")]
    [InlineData("""{"Key": "K", "Type": 3}""", "Type")]
    [InlineData("""{"Key": "K", "Type": 1, "LongValue": 1}, {"Key": "K", "Type": 1, "LongValue": 2}""", "same key")]
    public void Faulty_defaults_are_refused(string entries, string complaint)
    {
        using var play = WithDefaults(entries);

        // The defaults are read on first access, so the exception comes from the property itself.
        Assert.Contains(complaint, Assert.ThrowsAny<Exception>(() => RemoteConfig.instance).Message);
    }

    [Fact]
    public void A_default_may_be_a_text_resource_and_an_unknown_key_is_logged()
    {
        using var play = WithDefaults("""{"Key": "K", "Type": 2, "StringValue": "Long/Text.json"}""");
        play.ExpectError("Missing");

        // The value names a resource, so its content is returned instead of the path. The file is
        // supplied in lower case, so the match ignores case.
        Assert.Equal("[1, 2]", RemoteConfig.instance.string_.GetUnreliable("K"));
        // An unknown key logs the expected error and yields false instead of throwing.
        Assert.False(RemoteConfig.instance.bool_.GetUnreliable("Missing"));
    }

    /// <summary>
    /// RUNNING stands for the device's own version; with ".0" added it must not count as greater. A
    /// text that is no version offers no update either.
    /// </summary>
    [Theory]
    [InlineData("99.0", true)]
    [InlineData("RUNNING.0", false)]
    [InlineData("0.0.1", false)]
    [InlineData("soon", false)]
    public void An_update_is_available_only_for_a_greater_version(string version, bool available)
    {
        version = version.Replace("RUNNING", new Device().Version);
        using var play = ServiceRun.Alone(tuned: $$"""{"CurrentVersionAndroid": "{{version}}"}""");
        play.Step(3);

        Assert.Equal(available, UpdateChecker.Instance.IsUpdateAvailable());
    }

    /// <summary>
    /// Puts the entries inside the m_Data array, so a case may pass several, separated by commas.
    /// With two dollar signs, single braces remain plain JSON.
    /// </summary>
    private static Playthrough WithDefaults(string entries) =>
        Playthrough.Of(
            "children:",
            ("RemoteConfigData.json", $$"""{"m_Data": [{{entries}}]}"""),
            ("long/text.json", "[1, 2]")
        );
}
