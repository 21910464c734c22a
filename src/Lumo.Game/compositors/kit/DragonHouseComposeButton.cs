using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>The button beside a build site that opens its kit.</summary>
public class DragonHouseComposeButton : PushUpInsideDoubleImageButton
{
    [Authored]
    protected CompositorCompositionRoot m_Composition = null!;

    [Authored]
    protected Compositor m_Compositor = null!;

    [Authored]
    protected Node m_CameraPoint = null!;

    /// <summary>The kit lets go of every finger, which must wait until this one has been let go.</summary>
    public override void Do() =>
        StartRoutine(GameButton.AfterFrame(() => m_Compositor.StartCompositor(m_Composition, m_CameraPoint)));

    public override void TouchEnters(Vector3 position)
    {
        base.TouchEnters(position);
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, true);
    }

    public override void TouchExits(Vector3 position)
    {
        base.TouchExits(position);
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, true);
    }
}
