using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Care;

/// <summary>A marker that garment art may carry; clothes drawings are already light enough that it changes nothing.</summary>
public class ClothesOptimizator : AdvancedMonoBehaviour_Old
{
    public override void OnCreate() { }

    public void Optimize(SpriteRenderer sprite) { }
}
