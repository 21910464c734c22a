using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>A character sinks into sand, water or cloud, and shows what it thinks of that.</summary>
public class CharacterGroundSubLayerComponent : GroundSubLayerComponent
{
    private const float ExpressionDelay = 0.7f;
    private const float SandDepth = 0.1f;
    private const float PoolDepth = 0.2f;
    private const float CloudShare = 0.3f;

    public override void UpdatePositionRotationScale(
        GroundSubLayer layer,
        ref Vector3 position,
        ref Vector3 rotation,
        ref Vector3 scale
    )
    {
        if (layer.GetCharacterExpression() is var expression and not ExpressionType.Default)
            Run<CharacterEmotions>(face =>
                face.PlayExpressionDelayed(expression, ExpressionDelay, loop: false, silent: false, cut: true)
            );
        position += Sink(layer);
    }

    public override Vector3 Sink(GroundSubLayer layer) => new(0, -Depth(layer.GetSubLayerType()), 0);

    /// <summary>How far the character sinks into a surface of this kind.</summary>
    public float Depth(SubLayerType type) =>
        type switch
        {
            SubLayerType.Sand => SandDepth,
            SubLayerType.Pool => PoolDepth,
            SubLayerType.Ocean => Draught(1),
            SubLayerType.Clouds => Draught(CloudShare),
            _ => 0,
        };

    /// <summary>A character stands as it is, whatever it sinks into.</summary>
    public override float RestingTurn(GroundSubLayer layer, float turn) => turn;

    private float Draught(float share)
    {
        var depth = 0f;
        foreach (var bottom in GetAll<ObjectBottom>())
        {
            depth += share * bottom.GetDrawnHeight();
            foreach (var scaler in GetAll<DynamicScaler>())
                depth *= scaler.GetScale().Y;
        }
        return depth;
    }
}
