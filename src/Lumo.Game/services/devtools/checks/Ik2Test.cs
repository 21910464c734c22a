using Lumo.Engine.Animation;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Services;

/// <summary>
/// Every jointed arm is left off, to be stepped by whatever moves it: one that is on solves itself every frame, seen or not.
/// </summary>
public sealed class Ik2Test : ObjectTestBase
{
    public override void Do(bool fix)
    {
        var chains = GetAllComponents<IkChain2D>();
        foreach (var chain in chains.Where(chain => chain.Enabled))
        {
            var owner = chain.Node.GetInParents<DynamicObject>(includeInactive: true)?.Node ?? chain.Node;
            Warn(chain.Node, $"Ik2d found name = {owner.Name}");
            if (fix)
                chain.Enabled = false;
        }
        Log.Debug($"{Summary}Ik2D test. {chains.Count} ik2d tested");
    }
}
