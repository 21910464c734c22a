using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A track along which one node of the scene travels, hidden between its journeys.</summary>
public sealed class TrackCarierObjectRunnerSource : TrackRunnersSourceBase
{
    [Authored]
    private Node m_CarierObjectTransform = null!;

    public void PostLoad()
    {
        m_CarierObjectTransform.LocalScale = Vector3.Zero;
        m_CarierObjectTransform.EnableBodies(false, TrackRunnersCarierObject.Reason);
    }

    public override void StartRunner(Node? template, float delay, TrackRunners r, SoundType sound)
    {
        var runner = Node.Add<TrackRunnersCarierObject>();
        runner.SetTransform(m_CarierObjectTransform);
        Send(runner, delay, r, sound);
    }
}
