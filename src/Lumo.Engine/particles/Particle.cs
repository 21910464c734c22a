namespace Lumo.Engine.Particles;

/// <summary>One live particle. Its place, speed and size are in its emitter's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public float Rotation;
    public Color StartColor;

    internal float Spin;
    internal float SwayPhase;
    internal int SpriteIndex;
}
