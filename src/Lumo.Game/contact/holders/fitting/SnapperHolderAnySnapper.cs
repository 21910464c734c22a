using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Contact;

/// <summary>Takes whatever can stand on it and is narrow enough, except characters and clothes.</summary>
public class SnapperHolderAnySnapper : BottomSnapperHolder
{
    [Authored]
    protected float m_AcceptableWidth = 1000;

    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        snapper.GetParentObject() is { } thing
        && thing.Get<ObjectBottom>()?.GetWidth(ObjectBottomType.Ground) <= m_AcceptableWidth
        && thing.Get<CharacterBase>() is null
        && thing.Node.Tag is not ("Clothes" or "Armor" or "HorseClothes");
}
