using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>The kit's back button: it ends the kit and flies the view back to the room.</summary>
public class CompositorBackButton : PushUpInsideInteractable
{
    [Authored]
    protected Compositor m_Compositor = null!;

    public override void Do()
    {
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, false);
        // Closing lets go of every finger, which must wait until this one has been let go.
        StartRoutine(GameButton.AfterFrame(m_Compositor.StopCompositor));
    }
}
