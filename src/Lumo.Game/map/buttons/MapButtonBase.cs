namespace Lumo.Map;

/// <summary>A button on the chart that leads into a location.</summary>
public class MapButtonBase : MapClickCollider;
