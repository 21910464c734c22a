/*
 * Checks how the services start: without one of their templates, with a duplicate, and in the
 * shipped game without network traffic. The first two run the services alone with changed content
 * or an extra registration; the last plays from the title into a location and inspects a handler
 * that stands in for the network.
 */
using System.Collections.Concurrent;
using System.Net;
using Lumo.Application;
using Lumo.Engine;
using Lumo.Services;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class ServicesStartTests
{
    [Fact]
    public void A_service_without_a_template_is_skipped_quietly_and_the_others_start()
    {
        var options = ServiceRun.Options();
        // With its key renamed, the gate's template cannot be found under the name KidLock, while
        // the rest of the file stays valid.
        var gate = options.Content!.File(GateFile)!.Text.Replace("\nKidLock:", "\nUnusedGate:");
        using var play = ServiceRun.Alone(options with { Content = options.Content.With(GateFile, gate) });

        Assert.Null(KidLock.Instance);
        Assert.NotNull(LanguageManager.Instance);
        Assert.Equal(DependencyStatus.Available, AnalyticsManager.Instance.m_DependencyStatus);
        Assert.True(RemoteConfig.instance.remoteFetched);
        // Skipping must be quiet: nothing above Info may be logged.
        Assert.DoesNotContain(play.Log, entry => entry.Severity > Severity.Info);
    }

    [Fact]
    public void A_second_service_of_a_kind_is_reported_by_name()
    {
        using var play = ServiceRun.Alone();
        play.ExpectError("Services object duplicate AnalyticsManager on Services/System/AnalyticsManager");

        // The instance is already registered, so adding it again is enough to raise the duplicate
        // error, which names its path.
        play.Find<ServicesInitializer>().AddObject(AnalyticsManager.Instance);
    }

    [Fact]
    public void As_shipped_the_game_asks_nothing_of_the_network_from_the_title_to_a_visit()
    {
        // Declared before the playthrough and therefore disposed after it, so the handler outlives
        // the game that uses it.
        using var network = new WatchedNetwork();
        using var play = Playthrough.Game(new RunOptions { Network = network });
        play.WaitUntil(() => Chart.State is IntroState && Stage.FindScene(Startup.FirstScene) == null);
        Chart.ComeFromTitle(play);
        play.Enter("BunnyGardensProject");
        Chart.WaitForLocation(play);
        // Leaves time for requests that would start only after the arrival.
        play.Wait(3);

        Assert.Empty(network.Asked);
    }

    private const string GateFile = "services/panels/gate.templates.yaml";

    /// <summary>
    /// Records each request and answers 503 itself, so nothing leaves the machine. The queue is a
    /// concurrent one because requests may come from other threads.
    /// </summary>
    private sealed class WatchedNetwork : HttpMessageHandler
    {
        public ConcurrentQueue<Uri?> Asked { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            Asked.Enqueue(request.RequestUri);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable));
        }
    }
}
