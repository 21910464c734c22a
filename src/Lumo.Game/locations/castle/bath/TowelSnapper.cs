using Lumo.Contact;

namespace Lumo.Locations;

/// <summary>Spreads a towel out on a hook, and folds it on any other holder.</summary>
public sealed class TowelSnapper : Snapper
{
    private const string HookAnchor = "SHTransKabliukas";

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        base.OnSnappedSilent(holder);
        Run<Towel>(towel => towel.SetVisualPacked(holder.GetSnapperHolderTransformName() != HookAnchor));
    }
}
