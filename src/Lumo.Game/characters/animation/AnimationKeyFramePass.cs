using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>Passes the <c>KeyFrame</c> events of a clip on to every part of a thing.</summary>
public class AnimationKeyFramePass : AdvancedMonoBehaviour_Old
{
    /// <summary>Its own node if left out.</summary>
    [Authored]
    private Node? m_Root;

    public void KeyFrame(string key)
    {
        foreach (var part in (m_Root ?? Node).GetAllInChildren<InteractableObject>())
            part.AnimationKeyFrame(key);
    }
}
