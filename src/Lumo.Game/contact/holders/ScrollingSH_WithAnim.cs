using Lumo.Engine.Animation;

namespace Lumo.Contact;

/// <summary>Keeps a moving thing still for as long as it holds it.</summary>
public class ScrollingSH_WithAnim : SnapperHolder
{
    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        SetPlaying(snapper, false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        SetPlaying(snapper, true);
    }

    private static void SetPlaying(Snapper snapper, bool playing) =>
        snapper.GetParentObject()?.Get<Animator>()?.SetBool("Play", playing);
}
