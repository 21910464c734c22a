using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Map;

/// <summary>The room that a flock flies in, in its spot's units, and its pace.</summary>
public static class BirdsSpotConstant
{
    public const float MinHeight = 0.175f;
    public const float MaxHeight = 1.3f;
    public const float MinDistance = 0.2f;
    public const float MaxDistance = 0.65f;
    public const float Scale = 0.095f;
    public const float Speed = 3;
    public const float Speed2 = 0.35f;
}

/// <summary>A place over which a flock wheels.</summary>
public sealed class BirdsSpot : AdvancedMonoBehaviour_Old
{
    [Authored]
    private int m_Count;

    [Authored]
    private Node m_BirdTemplate = null!;

    public override void OnCreate()
    {
        for (var i = 0; i < m_Count; i++)
        {
            var bird = m_BirdTemplate.Copy(Node);
            GameObjectHelper.Identity(bird);
            bird.Require<BirdEntity>().Init();
        }
    }
}
