/*
 * Counts a pack's seeds down by one per SeedUsed and carries the count through saves as an
 * integer.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>How many seeds are left in a pack.</summary>
public sealed class SeedPackCounter : InteractableObject
{
    public const int FullPack = 10;

    [Authored]
    public int m_SeedsLeft = FullPack;

    public bool HasSeedsLeft() => m_SeedsLeft > 0;

    public int GetSeedsCount() => m_SeedsLeft;

    public void SeedUsed() => m_SeedsLeft--;

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_SeedsLeft };

    public override void ApplyState(StateMicroSaveData data)
    {
        // A negative saved count loads as 0, an empty pack; a record of another type changes
        // nothing.
        if (data is IntMicroSaveData record)
            m_SeedsLeft = Math.Max(0, record.ValueI);
    }
}
