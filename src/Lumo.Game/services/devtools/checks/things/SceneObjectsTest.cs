using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Services;

/// <summary>No two things of a scene share a name; the fix numbers the later ones.</summary>
public sealed class SceneObjectsTest : ObjectTest
{
    public override void Do(bool fix)
    {
        base.Do(fix);
        Forget();
        var objects = GetSceneComponents<ObjectBase>();
        objects.ForEach(TestObject);
        Log.Debug($"{Summary}Scene objects test. {objects.Count} objects in scene tested");
    }
}
