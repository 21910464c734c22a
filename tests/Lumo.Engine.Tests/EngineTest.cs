using Lumo.Engine.Content;

namespace Lumo.Engine.Tests;

/// <summary>Gives each test a run of its own, and fails it on any error that it did not ask for.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<JournalEntry> m_Errors = [];

    protected EngineTest() => Run = Start(new Host());

    protected Runtime Run { get; private set; }

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(m_Errors.Count == 0, string.Join("\n", m_Errors));
    }

    /// <summary>Ends the run and starts another on the given host.</summary>
    protected void Restart(Host host)
    {
        Run.Dispose();
        Run = Start(host);
    }

    /// <summary>Starts a run whose whole content is these files.</summary>
    protected void UseContent(params (string Path, string Text)[] files) =>
        Restart(new Host { Content = ContentSource.Empty.With(files) });

    protected void Frames(int count = 1, float seconds = Time.FixedDelta)
    {
        for (var i = 0; i < count; i++)
            Run.Frame(seconds);
    }

    protected void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds / Time.FixedDelta));

    /// <summary>Asserts that errors with this text were logged, and forgives them.</summary>
    protected void ExpectError(string text) =>
        Assert.True(m_Errors.RemoveAll(error => error.Message.Contains(text)) > 0, $"No error says \"{text}\".");

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");

    private Runtime Start(Host host)
    {
        var run = new Runtime(host);
        Journal.Written += entry =>
        {
            if (entry.Severity == Severity.Error)
                m_Errors.Add(entry);
        };
        return run;
    }
}
