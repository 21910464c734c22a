/*
 * Cross-fades a chick to the clip named and remembers that name, so asking again for the same clip
 * does not start the fade anew.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>Shows a chick standing, running or pecking.</summary>
public class VikingsChickenChildAnimator : InteractableObject
{
    private const float FadeTime = 0.15f;

    [Authored]
    private ClipPlayer m_Animation = null!;

    /// <summary>
    /// Null until the first request, which therefore always passes the repeat check.
    /// </summary>
    private string? m_AnimationName;

    public string? GetAnimation() => m_AnimationName;

    public void SetAnimation(string name)
    {
        if (name == m_AnimationName)
            return;
        m_Animation.CrossFade(name, FadeTime);
        m_AnimationName = name;
    }
}
