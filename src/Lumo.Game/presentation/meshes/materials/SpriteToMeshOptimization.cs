/*
 * Replaces a sprite renderer by a mesh renderer built from the sprite's outline, with the tint
 * written into the vertex colours so that differently tinted sprites can share a material.
 * Optimize either swaps the renderer on the node itself, or disables it and draws from a child,
 * which RemoveMeshObject takes away again.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Presentation;

/// <summary>Turns sprites into meshes that share one material.</summary>
public class SpriteToMeshOptimization : InteractableObject
{
    private const string MeshObjectName = "MeshObject";

    protected MeshRenderer? m_MeshRenderer;

    public void Optimize(Node t, bool useSameGameObject, OptimizedSpriteMaterialType type)
    {
        Log.Debug("sprite to mesh");
        if (t.Get<SpriteRenderer>() is not { } renderer)
        {
            Log.Warning("SpriteRenderer is null: " + t.Name);
            return;
        }
        if (renderer.Sprite is not { } sprite)
            return;

        var mesh = sprite.Outline();
        mesh.Colors = [.. Enumerable.Repeat(renderer.Color.InBytes(), mesh.Vertices.Length)];
        // Fetched before the node is changed, so a failed lookup leaves the node as it was.
        var material = OptimizationManager.Instance.GetMaterial(type);

        // A mesh cannot be flipped as a sprite can, so mirrors become half turns.
        var scale = t.LocalScale * new Vector3(renderer.FlipX ? -1 : 1, renderer.FlipY ? -1 : 1, 1);
        // Scale X 2 with FlipX gives -2, so the node turns 180 about Y and gets scale 2 back.
        // Scale -2 with FlipX gives 2: the mirrors cancel and nothing turns.
        t.LocalEulerAngles += new Vector3(scale.Y < 0 ? 180 : 0, scale.X < 0 ? 180 : 0, 0);
        t.LocalScale = Vector3.Abs(scale).WithZ(scale.Z);

        if (useSameGameObject)
            renderer.DestroyNow();
        else
            renderer.Enabled = false;
        var holder = useSameGameObject ? t : new Node(MeshObjectName, t) { Layer = t.Layer };
        m_MeshRenderer = holder.Add(
            new MeshRenderer
            {
                SharedMesh = mesh,
                SharedMaterial = material,
                SortingOrder = renderer.SortingOrder,
            }
        );
    }

    protected static void RemoveMeshObject(SpriteRenderer renderer)
    {
        // Find gives one child at a time, and several calls to Optimize leave several. Each must
        // go at once, or the loop would find the same one again.
        while (renderer.Node.Find(MeshObjectName) is { } made)
            made.DestroyNow();
    }
}
