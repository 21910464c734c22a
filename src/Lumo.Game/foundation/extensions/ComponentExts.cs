using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;

namespace Lumo.Foundation;

/// <summary>Short cuts on the engine's components.</summary>
public static class ComponentExts
{
    public static Option<T> TryGetComponentOpt<T>(this Component component)
        where T : class => component.Get<T>() is { } found ? Option.Some(found) : Option.None<T>();

    public static void ChangeAlpha(this SpriteRenderer renderer, float alpha) =>
        renderer.Color = renderer.Color.WithAlpha(alpha);

    /// <summary>Plays a clip that the player need not know yet.</summary>
    public static void Play(this ClipPlayer animation, Clip clip)
    {
        if (!animation.Has(clip.Name))
            animation.AddClip(clip, clip.Name);
        animation.Play(clip.Name);
    }

    /// <summary>Freezes on the first frame of the layer's current state.</summary>
    public static void StopAnimator(this Animator animator, int layer)
    {
        animator.Held = true;
        animator.Scrub(0, layer);
        animator.Advance(0);
        animator.Enabled = false;
    }

    public static void StartAnimator(this Animator animator)
    {
        animator.Enabled = true;
        animator.Held = false;
    }
}
