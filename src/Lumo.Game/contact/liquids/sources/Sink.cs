using Lumo.Engine;

namespace Lumo.Contact;

/// <summary>A tap whose stream is a container itself, which gives only while the tap is open.</summary>
public class Sink : WaterStream
{
    [Authored]
    private DataLiquidContainer m_TurnedOnData = null!;

    [Authored]
    private DataLiquidContainer m_TurnedOffData = null!;

    protected override void SetStream(bool running) =>
        m_LiquidStream.Get<LiquidContainer>()?.SetParameters(running ? m_TurnedOnData : m_TurnedOffData);
}
