/*
 * Draws the live particles and reports the box that encloses them. Both work in the simulation
 * space and go to the world through the space node's matrix, or stay as they are when there is no
 * such node. The helpers at the end derive size, turn, sway and colour from a particle's age and
 * the current settings and store nothing, so a changed setting also shows on particles already in
 * the air.
 */
using Lumo.Engine.Drawing;

namespace Lumo.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private const float SwayRadiansPerSecond = 4;
    private const float TrailHalfWidth = 0.25f;

    public override Bounds Bounds
    {
        get
        {
            if (Count == 0)
                return new Bounds(Node.Position, Node.Position);
            // Starts from a real particle, as a box begun at zero would take in the origin of the
            // space too.
            var around = new Bounds(m_Particles[0].Position, m_Particles[0].Position);
            var reach = 0f;
            foreach (ref readonly var particle in Particles)
            {
                around = around.Including(particle.Position).Including(TrailEndOf(particle));
                reach = Math.Max(reach, SizeOf(particle));
            }
            // A drawing may hang from its pivot by a corner.
            var margin = new Vector3(new Vector2(reach * MathF.Sqrt(2) + Math.Abs(Sway)), 0);
            around = new Bounds(around.Min - margin, around.Max + margin);
            return SpaceNode is { } space ? around.Transformed(space.WorldMatrix) : around;
        }
    }

    public override void Draw(Painter painter)
    {
        var spaceToWorld = SpaceNode?.WorldMatrix ?? Matrix4x4.Identity;
        if (Trail > 0)
            DrawTrails(painter, spaceToWorld);
        foreach (ref readonly var particle in Particles)
        {
            // The index was drawn at birth, so a list shortened since may no longer reach it; the
            // dot then steps in.
            var sprite = particle.SpriteIndex < Sprites.Count ? Sprites[particle.SpriteIndex] : Dot;
            var extent = sprite.Bounds.Size;
            // Fits the longer side to the particle's size: a sprite of 4 by 2 at size 1 is scaled
            // by 0.25, to 1 by 0.5.
            var toSpace =
                Matrix4x4.CreateScale(SizeOf(particle) / Math.Max(extent.X, extent.Y))
                * Matrix4x4.CreateRotationZ(TurnOf(particle) * Maths.ToRadians);
            toSpace.Translation = particle.Position + Vector3.UnitX * SwayOf(particle);
            painter.Sprite(sprite, toSpace * spaceToWorld, ColorOf(particle), ShownMaterial);
        }
    }

    private void DrawTrails(Painter painter, Matrix4x4 spaceToWorld)
    {
        foreach (ref readonly var particle in Particles)
        {
            var head = particle.Position + Vector3.UnitX * SwayOf(particle);
            var side =
                new Vector3(-particle.Velocity.Y, particle.Velocity.X, 0).Normalized()
                * SizeOf(particle)
                * TrailHalfWidth;
            var color = ColorOf(particle);
            painter.Triangles.Triangle(
                At(head + side, color),
                At(head - side, color),
                At(TrailEndOf(particle), color.WithAlpha(0))
            );
        }
        painter.DrawTriangles(ShownMaterial);

        Vertex At(Vector3 point, Color color) =>
            new(painter.ToScreen(Vector3.Transform(point, spaceToWorld)), Vector2.Zero, color);
    }

    /// <summary>
    /// Capping by age keeps a young streak from starting behind its birthplace: with Trail 0.5 and
    /// Lifetime 2 it spans one second of flight, but only 0.2 at age 0.2.
    /// </summary>
    private Vector3 TrailEndOf(in Particle particle) =>
        particle.Position - particle.Velocity * MathF.Min(Trail * particle.Lifetime, particle.Age);

    private static Sprite Dot => Runtime.Current.System<EmitterSystem>().Dot;

    private static float LifeOf(in Particle particle) => particle.Age / particle.Lifetime;

    private float SizeOf(in Particle particle) => particle.StartSize * (SizeOverLife?.Evaluate(LifeOf(particle)) ?? 1);

    private float TurnOf(in Particle particle) =>
        particle.Rotation + (Align ? Maths.SignedAngle(Vector2.UnitY, particle.Velocity.XY()) : 0);

    /// <summary>
    /// Taking off the sine of the starting phase makes the drift zero at birth. Halving the
    /// difference keeps it within Sway to either side, which the margin in Bounds relies on.
    /// </summary>
    private float SwayOf(in Particle particle) =>
        Sway
        * (MathF.Sin(particle.SwayPhase + particle.Age * SwayRadiansPerSecond) - MathF.Sin(particle.SwayPhase))
        / 2;

    private Color ColorOf(in Particle particle)
    {
        var life = LifeOf(particle);
        var color = ColorOverLife != null ? particle.StartColor * ColorOverLife.Evaluate(life) : particle.StartColor;
        return color.WithAlpha(color.A * (AlphaOverLife?.Evaluate(life) ?? 1));
    }
}
