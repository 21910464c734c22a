/*
 * Combines the lookups of two other registrators, asking them afresh on each call.
 */
namespace Lumo.Objects;

/// <summary>Answers for the loose and the fixed things together.</summary>
public sealed class AllObjectsRegistrator : RegisterManagerModuleBase<ObjectBase>
{
    private DynamicObjectsRegistrator Loose => Require<DynamicObjectsRegistrator>();
    private StaticObjectsRegistrator Fixed => Require<StaticObjectsRegistrator>();

    /// <summary>
    /// Should both know the key, the fixed object wins; null means neither has it.
    /// </summary>
    public override ObjectBase? GetObjectByKey(string key) =>
        (ObjectBase?)Fixed.GetObjectByKey(key) ?? Loose.GetObjectByKey(key);

    public override ObjectBase[] GetObjectsArrayCopy() =>
        [.. Loose.GetObjectsArrayCopy(), .. Fixed.GetObjectsArrayCopy()];
}
