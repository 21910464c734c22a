using Lumo.Engine.Animation;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>Every clip player has a companion that rests it, and plays by itself where that companion relies on it.</summary>
public sealed class AnimationTest : ObjectTestBase
{
    public override void Do(bool fix)
    {
        var players = GetAllComponents<ClipPlayer>();
        foreach (var player in players)
        {
            var node = player.Node;
            if (node.Get<OptiAnimationBase>() is null && node.Get<Foundation.Utils.OptiAnimationBase>() is null)
                Warn(node, $"Animation dont have opti name = {node.Path}");
            // Both companions rely on a player that starts by itself; clips here always animate, seen or not.
            if (!player.AutoPlay && node.Get<OptiMomentFactorAnimation>() is not null)
                Warn(node, $"Animation type is not playing automaticaly name = {node.Path}");
            if (!player.AutoPlay && node.Get<OptiTwoStateAnimation>() is not null)
                Warn(node, $"Animation type is not playing automaticaly name = {node.Path}");
        }
        Log.Debug($"{Summary}Animations test. {players.Count} animations tested");
    }
}
