/*
 * Restarts the clip at each touch, or whenever other code calls Run. Stopping comes before
 * playing, so that a touch in mid-clip begins it again; disabling the object stops it too.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Content;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>Plays a clip from its start at every touch.</summary>
public class PlayAnimationOnceOnDown : InteractableObject
{
    [Authored, Primary]
    private ClipPlayer m_AnimationToPlay = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        Run();
    }

    public override void OnDisable() => m_AnimationToPlay.OrNull()?.Stop();

    public void Run()
    {
        m_AnimationToPlay.Stop();
        m_AnimationToPlay.Play();
    }
}
