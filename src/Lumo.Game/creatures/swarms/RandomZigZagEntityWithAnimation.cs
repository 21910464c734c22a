using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>A flyer with a part, such as whirring wings, that shows only while it flies.</summary>
public class RandomZigZagEntityWithAnimation : RandomZigZagEntity
{
    [Authored]
    public Node? m_AnimationTransform;

    public void EnableAnimation(bool a) => m_AnimationTransform.OrNull()?.SetActive(a);
}
