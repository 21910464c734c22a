namespace Lumo.Engine.Animation;

/// <summary>A state of an animator: no clip, one clip, or several blended by two parameters.</summary>
internal sealed class GraphState(string name)
{
    public string Name => name;
    public Clip[] Clips { get; set; } = [];
    public BlendSpace? Blend { get; set; }

    /// <summary>Below zero, the state plays its clip from the end to the start.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The index of a parameter that multiplies the speed.</summary>
    public int? SpeedParameter { get; set; }
    public List<StateHook> Hooks { get; } = [];
}
