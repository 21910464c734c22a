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
        var gate = options.Content!.File(GateFile)!.Text.Replace("\nKidLock:", "\nUnusedGate:");
        using var play = ServiceRun.Alone(options with { Content = options.Content.With(GateFile, gate) });

        Assert.Null(KidLock.Instance);
        Assert.NotNull(LanguageManager.Instance);
        Assert.Equal(DependencyStatus.Available, AnalyticsManager.Instance.m_DependencyStatus);
        Assert.True(RemoteConfig.instance.remoteFetched);
        Assert.DoesNotContain(play.Log, entry => entry.Severity > Severity.Info);
    }

    [Fact]
    public void A_second_service_of_a_kind_is_reported_by_name()
    {
        using var play = ServiceRun.Alone();
        play.ExpectError("Services object duplicate AnalyticsManager on Services/System/AnalyticsManager");

        play.Find<ServicesInitializer>().AddObject(AnalyticsManager.Instance);
    }

    private const string GateFile = "services/panels/gate.templates.yaml";
}
