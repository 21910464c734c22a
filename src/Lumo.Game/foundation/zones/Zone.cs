using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>A named upright rectangle about its node.</summary>
public sealed class Zone : Component
{
    [Authored]
    private Vector2 _size;

    [Authored]
    private string _zoneName = "";

    public Rect rect => Rect.FromCenter(Node.Position.XY(), _size);

    public string zoneName => _zoneName;
}
