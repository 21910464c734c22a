/*
 * Builds one small scene of map meshes from YAML, steps it once so that the meshes exist, and
 * checks single vertices and triangle indices of the results.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MapMeshTests
{
    [Fact]
    public void Ribbons_widen_at_their_joints_surf_lies_outside_and_merged_pieces_keep_their_triangles()
    {
        using var play = Playthrough.Of(
            """
            children:
              Ribbon: {MapPoints: [[0, 0], [1, 0], [2, 0]], LineBuilder: {width: 0.5}}
              Curve: {MapPoints: [[0, 0], [1, 0], [2, 1], [3, 0], [4, 0]], LineBuilder: {width: 0.5}}
              Surf: {MapPoints: [[-1, -1], [1, -1], [1, 1], [0, 1], [-1, 1]], EdgeLinePolygon: {edge: 1}}
              Merged: {MapCombiner: {transforms: [Square, Triangle]}}
              Square: {MapPoints: [[0, 0], [1, 0], [1, 1], [0, 1]], StaticIslandColorPolygon: }
              Triangle: {at: [5, 0], MapPoints: [[0, 0], [1, 0], [1, 1]], StaticIslandColorPolygon: }
            """
        );
        play.Step();
        Mesh MeshOf(string name) => play.Find<MeshRenderer>(name).SharedMesh!;

        Assert.Equal(0.5f, MeshOf("Ribbon").Vertices[1].Y, 0.001f);
        // At the middle joint the edge stands 0.5 × √2 ≈ 0.707 off the line, although the line
        // runs straight there.
        Assert.Equal(0.707f, MeshOf("Ribbon").Vertices[3].Y, 0.001f);
        Assert.Equal(40, MeshOf("Curve").Vertices.Length);
        // The outer corner lies 1 away from (-1, -1) along the diagonal, which takes 0.707 off
        // each coordinate.
        Assert.Equal(-1.707f, MeshOf("Surf").Vertices[1].Y, 0.001f);
        Assert.Equal(1.3f, MeshOf("Surf").Vertices[7].Y, 0.001f);
        // The square's 4 vertices and 6 indices come first, so the triangle's indices start at 6
        // and are shifted by 4; sorting them leaves the winding open.
        Assert.Equal([4, 5, 6], MeshOf("MapMerge").Triangles[6..].Order());
        Assert.Equal(new Vector3(5, 0, 0), MeshOf("MapMerge").Vertices[4]);
        Assert.Empty(play.FindAll("Square"));
    }
}
