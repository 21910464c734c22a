using Lumo.Engine;

namespace Lumo.Presentation;

/// <summary>A single buzz, counted in fixed steps.</summary>
public sealed class TimedVibrateEntity : VibrateEntity
{
    [Authored]
    private int m_Frames;

    public void SetFrameCount(int frame) => m_Frames = frame;

    public override void OnFixedStep()
    {
        if (--m_Frames < 0)
            Destroy();
    }
}
