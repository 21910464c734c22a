using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>One of the waterfall's two eyes: pressed, it winks and turns the falls one way; the other eye looks on.</summary>
public class WaterFallEye : InteractableObject
{
    [Authored]
    private ClipPlayer m_Animation = null!;

    [Authored]
    private WaterFallEye m_OtherEye = null!;

    [Authored]
    private WaterfallCenter m_Center = null!;

    [Authored]
    private int m_Direction;

    /// <summary>Fades to the clip named as the eye's node followed by the suffix.</summary>
    public void PlayAnimation(string suffix) => m_Animation.CrossFade(Node.Name + suffix);

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        PlayAnimation("_Pressed");
        if (!m_OtherEye.IsPressed())
            m_OtherEye.PlayAnimation("_Look");
        m_Center.Switch(m_Direction);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        if (m_OtherEye.IsPressed())
            PlayAnimation("_Look");
        else
        {
            PlayAnimation("_Idle");
            m_OtherEye.PlayAnimation("_Idle");
        }
    }

    public override void PostLoad()
    {
        base.PostLoad();
        PlayAnimation("_Idle");
        m_OtherEye.PlayAnimation("_Idle");
    }
}
