using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>Plays a broom's lively clip while it flies and its quiet one while it rests.</summary>
public class BromAnimController : AdvancedMonoBehaviour_Old
{
    [Authored]
    protected ClipPlayer? m_Anim;

    [Authored]
    protected string m_AnimPrefix = "";

    [Authored]
    protected SoundType m_AudioType;

    public void StartAnim() => m_Anim?.Play(m_AnimPrefix + "_Active");

    public void StopAnim() => m_Anim?.Play(m_AnimPrefix + "_Passive");

    /// <summary>For a clip's event.</summary>
    public void UseAudio() => SoundManager.Instance.CreateAudio(m_AudioType, 0, false, Node, true);
}
