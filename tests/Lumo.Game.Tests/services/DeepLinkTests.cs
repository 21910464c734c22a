/*
 * Tests links that open the game or arrive while it runs. A link given in the run options is there
 * from the start, while Device.ActivateLink delivers one during play, and DeepLinkManager matches
 * both by their first two parts.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Services;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class DeepLinkTests
{
    private const string Prefix = "deepLinkPrefix: \"https://example.org/\"";

    /// <summary>
    /// A third part is ignored and the prefix may be absent. The doubled slash leaves an empty
    /// first part, so event is no longer first, and a capital letter is enough to miss.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/event/easter/extra", true)]
    [InlineData("event/easter", true)]
    [InlineData("https://example.org//event/easter", false)]
    [InlineData("https://example.org/event/Easter", false)]
    [InlineData("", false)]
    public void A_link_is_its_first_two_parts_after_the_prefix(string link, bool isEaster)
    {
        using var play = Playthrough.Empty(ServiceRun.Options(Prefix) with { Link = link });

        Assert.Equal(isEaster, DeepLinkManager.instance.IsDeepLinkUsed("event", "easter"));
    }

    [Fact]
    public void A_link_opened_while_playing_reaches_its_observers_and_a_bad_one_is_logged()
    {
        using var play = Playthrough.Empty();
        play.ExpectError("[DeepLinkManager] Incorrect deep link url: event.");
        List<string> heard = [];
        // Two observers wait for easter and one for summer. They subscribe before the link
        // arrives, and the single good link must reach both of the first and not the other.
        foreach (var name in new[] { "easter", "summer", "easter" })
            DeepLinkManager.instance.ObserveDeepLinkCallback("event", name).Subscribe(_ => heard.Add(name));

        // One part alone is not a full link, so it is logged as an error and reaches nobody.
        play.Device.ActivateLink("event");
        play.Device.ActivateLink("event/easter");

        Assert.Equal(["easter", "easter"], heard);
    }

    [Fact]
    public void The_Easter_link_opens_the_gardens_once()
    {
        var options = ServiceRun.Options() with { Link = "event/easter" };
        options = options with { Content = Gardens(options.Content!) };
        using var play = Playthrough.Game(options);

        // The state manager may not exist yet while the game starts, hence the null check.
        play.WaitUntil(() =>
            StateManager.Instance?.GetState() is GamePlayState { m_WorldName: "BunnyGardensProject", IsLoaded: true }
        );
        Assert.Equal(1, CameraControll.Instance.Floorer.GetCurrentFloor());

        // The change into the gardens must be over before another state is set.
        play.WaitUntil(() => !StateManager.Instance.IsChanging);
        StateManager.Instance.SetState(new IntroState(GameStateAnimationValue.StaticOn)).Forget();
        play.Wait(5);
        // If the link were still in force, the title would lead back to the gardens within these 5
        // seconds.
        Assert.IsType<IntroState>(StateManager.Instance.GetState());
    }

    // The link is under test, not the gardens: while content has none, two bare floors stand in.
    private static ContentSource Gardens(ContentSource content) =>
        content.FilesEnding("BunnyGardensProject.scene.yaml").Any()
            ? content
            : content.With("BunnyGardensProject.scene.yaml", "{extends: Locations/_TwoFloors, left: -48}");
}
