/*
 * Compares the id of each dynamic object in the scene with a plain, generated form of it, and logs
 * the ones that differ. Only with fix set does it write the new id.
 */
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Services;

/// <summary>Loose things have generated ids in plain letters; the fix gives them such.</summary>
public sealed class DynamicObjectNameTest : ObjectTestBase
{
    public override void Do(bool fix)
    {
        var things = GetSceneComponents<DynamicObject>();
        foreach (var thing in things)
        {
            var id = thing.GetId();
            var newId = FixName(id);
            // A '%' marks an id as already generated, so such an id only has its letters made
            // plain.
            if (!newId.Contains('%'))
                newId = RegistratorNamesAndIds.GenerateId(newId);
            if (newId == id)
                continue;

            Log.Debug($"Name fix {id} to {newId}");
            // A template takes the new id as its node name; other things take it through SetId.
            if (fix && thing.Node.IsTemplate)
                thing.Node.Name = newId;
            else if (fix)
                thing.SetId(newId);
        }
        Log.Debug($"{Summary}Dynamic objects name test. {things.Count} transforms in scene tested");
    }
}
