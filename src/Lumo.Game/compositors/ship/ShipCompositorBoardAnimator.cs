using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;

namespace Lumo.Compositors;

/// <summary>A clip on a ship that runs and rests as the part clips do, but that the kit's travel leaves alone.</summary>
public class ShipCompositorBoardAnimator : AdvancedMonoBehaviour_Old
{
    [Authored]
    private ClipPlayer m_Animation = null!;

    public override void OnCreate() => SetStatic(false);

    public void SetStatic(bool s) =>
        m_Animation.CrossFade(
            s ? ShipCompositorAnimator.IdleClip : ShipCompositorAnimator.RunClip,
            ShipCompositorAnimator.FadeTime
        );
}
