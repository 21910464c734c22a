/*
 * Copies the step's prefab under a parent and hides it, so that a film can load its steps ahead
 * and show them in turn. Play and Stop switch the copied scene on and off, while the ClipPlayer
 * found inside it gives the length and the end. Before Load and after Destruct there is no scene,
 * and these calls do nothing.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>One step of a film: an animated scene, perhaps with a prop put in its "Thing1".</summary>
public sealed class MagicTipsContainerEntity : Component
{
    private const string PropHolder = "Thing1";

    [Authored]
    private Node m_Prefab = null!;

    [Authored]
    private Node? m_AdditionalObject;

    private ClipPlayer? m_Animation;
    private Node? m_Scene;

    public void Load(Node parent)
    {
        m_Scene = Place(m_Prefab, parent);
        if (m_AdditionalObject is not null && Misc.FindDeepChild(m_Scene, PropHolder) is { } holder)
            Place(m_AdditionalObject, holder);
        m_Animation = m_Scene.GetInChildren<ClipPlayer>();
        Stop();
    }

    public void Play() => m_Scene?.SetActive(true);

    public void Stop() => m_Scene?.SetActive(false);

    public void SetSpeed(float speed)
    {
        foreach (var player in m_Scene?.GetAllInChildren<ClipPlayer>(includeInactive: true) ?? [])
            player.DefaultState?.Speed = speed;
    }

    public float GetLength() => m_Animation?.DefaultState?.Length ?? 0;

    /// <summary>
    /// A step without a player counts as finished, so it is passed over rather than holding up the
    /// film.
    /// </summary>
    public bool IsFinished() => m_Animation is not { IsPlaying: true };

    public void Destruct()
    {
        m_Scene.OrNull()?.Destroy();
        (m_Scene, m_Animation) = (null, null);
    }

    internal static Node Place(Node template, Node parent)
    {
        var copy = template.Copy();
        copy.SetParent(parent);
        GameObjectHelper.Identity(copy);
        return copy;
    }
}
