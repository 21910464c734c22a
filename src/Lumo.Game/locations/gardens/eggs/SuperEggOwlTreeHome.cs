using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Locations;

/// <summary>An egg set in the owl tree's hollow lives there, but no egg ever walks to it by itself.</summary>
public class SuperEggOwlTreeHome : SuperEggsHome
{
    [Authored]
    protected SnapperHolder m_Holder = null!;

    public override bool IsHomeEmpty() => false;

    public override SuperEgg? GetEgg() =>
        base.GetEgg() ?? m_Holder.GetAnySnappedSnapper()?.GetParentObject()?.Get<SuperEgg>();
}
