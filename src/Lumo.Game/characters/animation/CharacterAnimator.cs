/*
 * Turns a pose name into animator flags and layer weights. SetMainAnimation records the name,
 * clears the flag of the pose before, then either raises the Dragging layer or has ShowBasePose
 * lower it and set the new flag. Arm weights are kept apart in m_SecondAnimations, and
 * RenewSecondAnimation writes them to the two arm layers. Init draws the idle variant that the
 * character then keeps.
 */
using Lumo.Engine;

namespace Lumo.Characters;

/// <summary>Shows a pose by name, raises the arms that hold something, and gives each character its own way of idling.</summary>
public class CharacterAnimator : CharacterAnimatorBase
{
    private const float PoseBlendSpeed = 5;
    private const float ArmBlendSpeed = 2;
    private const float SeatedCoatScale = 0.5f;
    private const int DanceCount = 6;
    private const int FullLayerCount = 7;
    private static readonly int[] IdleVariants = [0, 1, 2, 4, 5];

    private readonly Dictionary<string, float> m_SecondAnimations = [];

    /// <summary>The animator flag that is held on for the present pose.</summary>
    private string m_LastBaseAnimation = "";
    protected string m_LastAnimationName = "";
    private int m_IdleAnimationNumber;

    public override void Init() => m_IdleAnimationNumber = IdleVariants[Rng.Range(0, IdleVariants.Length)];

    public override void OnEnable()
    {
        // Shows the remembered pose again, since SetMainAnimation leaves the animator alone while
        // the component is off.
        SetMainAnimation(m_LastAnimationName);
        base.OnEnable();
    }

    public override void ResetState()
    {
        base.ResetState();
        ReleasePose();
        // With the name empty, OnEnable shows no pose until SetMainAnimation has been given a new
        // one.
        m_LastAnimationName = "";
        m_SecondAnimations.Clear();
        RenewSecondAnimation();
    }

    /// <summary>While the component is off the pose is only remembered, and shown when it comes back on.</summary>
    public virtual void SetMainAnimation(string pose)
    {
        if (string.IsNullOrEmpty(pose))
            return;
        m_LastAnimationName = pose;
        if (!IsRunning)
            return;

        ReleasePose();
        // Dragging holds no flag: its layer rises above Base, whose weight stays as it is.
        if (pose == "Dragging")
            SetLayerWeight(CharacterAnimatorLayer.Dragging, 1, PoseBlendSpeed);
        else
            ShowBasePose(pose);

        var coatScale = pose is "Chair" or "ChairHands" or "SitGround" or "Throne" ? SeatedCoatScale : 1;
        Run<CharacterCoat>(coat => coat.SetScale(coatScale, silent: false));
        RenewSecondAnimation();
        EnableDistortionLayer(Get<CharacterDwarf>() is not null);
    }

    public void AddSecondAnimation(string name, float weight)
    {
        m_SecondAnimations[name] = weight;
        RenewSecondAnimation();
    }

    public void RemoveSecondAnimation(string name)
    {
        m_SecondAnimations.Remove(name);
        RenewSecondAnimation();
    }

    public virtual void RenewSecondAnimation()
    {
        // A missing name counts as 0, so removing an arm's entry lowers its layer. Names other
        // than LeftArm and RightArm are stored but move nothing.
        SetLayerWeight(CharacterAnimatorLayer.LeftArm, m_SecondAnimations.GetValueOrDefault("LeftArm"), ArmBlendSpeed);
        SetLayerWeight(
            CharacterAnimatorLayer.RightArm,
            m_SecondAnimations.GetValueOrDefault("RightArm"),
            ArmBlendSpeed
        );
    }

    /// <summary>Bends the knees of a character that was dangling until now.</summary>
    public void Land()
    {
        // Reads the last pose, so the call must come before SetMainAnimation replaces Dragging.
        if (m_LastAnimationName == "Dragging" && m_Animator?.HasParameter("Land") == true)
            m_Animator.SetTrigger("Land");
    }

    public void SetTrampolineJumpType(int i) => m_Animator?.SetInt("TrampolineIndex", i);

    public void EnableDistortionLayer(bool on)
    {
        // DwarfScaler has index 6, so it is there only when the animator has all seven layers.
        if (m_Animator is { LayerCount: FullLayerCount })
            m_Animator.SetLayerWeight((int)CharacterAnimatorLayer.DwarfScaler, on ? 1 : 0);
    }

    private void ShowBasePose(string pose)
    {
        SetLayerWeight(CharacterAnimatorLayer.Base, 1, PoseBlendSpeed);
        SetLayerWeight(CharacterAnimatorLayer.Dragging, 0, PoseBlendSpeed);
        switch (pose)
        {
            case "Dancing":
                // The value -1 is none of the IdleVariants. The dance is drawn afresh each time,
                // from 0 to 5.
                SetIdle(-1);
                m_Animator?.SetInt("DanceIndex", Rng.Range(0, DanceCount));
                HoldPose("Dance");
                break;
            case "Idle":
                SetIdle(m_IdleAnimationNumber);
                break;
            default:
                HoldPose(pose);
                break;
        }
    }

    private void SetIdle(int variant)
    {
        m_Animator?.SetInt("IdleIndex", variant);
        m_Animator?.SetBool("IdleStatic", false);
    }

    private void HoldPose(string flag)
    {
        m_Animator?.SetBool(flag, true);
        // Keeps the flag and not the pose name, as they can differ: Dancing holds Dance, and
        // ReleasePose has to clear Dance.
        m_LastBaseAnimation = flag;
    }

    private void ReleasePose()
    {
        if (m_LastBaseAnimation.Length > 0)
            m_Animator?.SetBool(m_LastBaseAnimation, false);
        m_LastBaseAnimation = "";
    }
}

/// <summary>The animator of a giant, who stands still in a pose of its own.</summary>
public class GiantAnimator : CharacterAnimator
{
    /// <summary>
    /// The new name falls to the default case of ShowBasePose, so it is also the flag that is held
    /// and later cleared.
    /// </summary>
    public override void SetMainAnimation(string pose) =>
        base.SetMainAnimation(pose == "StaticIdle" ? "GiantIdle_Static" : pose);
}
