using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>A character stands where it landed, in the pose of whatever it is busy with.</summary>
public class CharacterIdleStandingPlacementModel : StandardIdlePlacementModel
{
    private const float StraightenTime = 0.1f;

    public override void Construct()
    {
        base.Construct();
        this.TakeFaceFromSurroundings();
        TweenAdaptive
            .Begin(GetTransform())
            .LocalScale(Vector3.One, StraightenTime)
            .LocalRotation(OwnObject.GetIdleRotation(), StraightenTime)
            .FinishMethod(AllTweensFinished)
            .Go();
        this.SetInGame(true);
        Run<CharacterWading>(static wading => wading.Show());
        Run<CharacterAnimator>(static animator => animator.Land());
        this.RunCentral(static central => central.SetOn(true));
        RefreshActionAnimation();
    }

    public override void RefreshActionAnimation()
    {
        // Switching the central decision off below asks for a pose once more.
        if (!m_Destructed)
            this.ShowPose(static central => central.GetAnimationForIdle());
    }

    public override void Destruct()
    {
        base.Destruct();
        Run<CharacterWading>(static wading => wading.Hide());
        this.SetRestingFace(ExpressionType.Neutral_NoSound);
        this.RunCentral(static central => central.SetOn(false));
    }
}
