using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Creatures;

public enum DragonEarsType
{
    Idle = 0,
    Back = 1,
}

/// <summary>A dragon's ears: up while it is content, laid back when it frowns or grins.</summary>
public class DragonEars : Component
{
    private const float Fade = 0.4f;

    [Authored]
    private ClipPlayer? m_Animation;

    /// <summary>The clip for each <see cref="DragonEarsType"/>, in its order.</summary>
    [Authored]
    private string[] m_Animations = [];

    public void Play(DragonEarsType t)
    {
        if ((int)t < m_Animations.Length)
            m_Animation?.CrossFade(m_Animations[(int)t], Fade);
    }

    public void Enable(bool e) => m_Animation?.Enabled = e;
}
