using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>A kit's button for one type of part: it shows that type's strip.</summary>
public class CompositorViewButton : UniversalSelectorViewButton
{
    public override void Do()
    {
        SoundManager.Instance.CreateAudio(PickSounds.Plastic, 0, false, Node, false);
        (m_Base as Compositor).OrNull()?.SetActiveType(GetViewType());
    }
}
