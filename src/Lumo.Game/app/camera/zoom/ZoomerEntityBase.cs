using Lumo.Foundation;

namespace Lumo.Application;

/// <summary>A place that asks for a wider view.</summary>
public class ZoomerEntityBase : AdvancedMonoBehaviour_Old
{
    /// <summary>The extra half-height wanted while the camera is at that position.</summary>
    public virtual float GetFactor(Vector2 position) => 0;
}
