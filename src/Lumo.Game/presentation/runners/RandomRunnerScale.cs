using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Makes each runner its own size. It belongs below the runner's node, which is scaled every frame.</summary>
public sealed class RandomRunnerScale : AdvancedMonoBehaviourOldWithInit
{
    [Authored]
    private Vector2 m_SizeRange = Vector2.One;

    public override void Init()
    {
        base.Init();
        Node.LocalScale = new Vector3(Rng.Range(m_SizeRange.X, m_SizeRange.Y));
    }
}
