/*
 * Turns the jelly monster's sparkle on when it is seated in the bush named by HidingBush, and off
 * on release from whatever holder it sat in. Both paths go through Sparkle, which passes the
 * request to the particles below the monster.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The jelly monster's seat-taking: hidden in its own bush, it keeps sparkling softly.</summary>
public class JellyMonsterSnapper : PrimitiveCharacterSnapper
{
    /// <summary>The bush the monster sparkles in.</summary>
    public const string HidingBush = "HiddenBush3";

    private const float HidingRate = 0.5f;

    public override void OnSnappedSilent(SnapperHolder holder)
    {
        base.OnSnappedSilent(holder);
        var bush = holder.GetParentObject()?.Node.Name;
        if (bush is not null && RegistratorNamesAndIds.TruncateId(bush) == HidingBush)
            Sparkle(true);
    }

    public override void OnReleased(SnapperHolder holder)
    {
        base.OnReleased(holder);
        Sparkle(false);
    }

    private void Sparkle(bool on)
    {
        // The key is this component's own, so letting go here leaves a sparkle asked for under
        // another key running, and letting go without having asked removes nothing.
        var key = Hash;
        var monster = GetParentObject()?.Node ?? Node;
        foreach (var particles in monster.GetAllInChildren<JellyMonsterParticles>(includeInactive: true))
            particles.Active(key, on, HidingRate);
    }
}
