/*
 * Checks that MeshMerge turns several renderers' meshes into one that looks the same.
 * FarthestFirst sorts the pieces, and Merge joins them in that order in the space of a given node,
 * so the result has to be shown under that node. Within one mesh, later triangles cover earlier
 * ones, which is how the depth order survives.
 */
using Lumo.Engine.Drawing;

namespace Lumo.Engine.Tests;

public sealed class MeshMergeTests : PictureTest
{
    [Fact]
    public void Merged_shapes_keep_their_places_colours_and_layers_in_one_mesh()
    {
        Show(
            "Near: {at: [-0.5, 0, 0], ShapeRenderer: {drawing: art#white, color: '#0f0'}}",
            "Far: {at: [0.5, 0, 1], ShapeRenderer: {drawing: art#white, color: '#f00'}}",
            "Into: {at: [-3, 1, 0], scale: 2}"
        );
        var near = Find<ShapeRenderer>("Near");
        var far = Find<ShapeRenderer>("Far");
        var into = Stage.Find("Into")!;

        var pieces = MeshMerge.FarthestFirst([near, far]);
        var mesh = MeshMerge.Merge(into, pieces)!;
        Assert.Equal([far, near], pieces);
        int farVertices = far.SharedMesh!.Vertices.Length;
        Assert.Equal(farVertices + near.SharedMesh!.Vertices.Length, mesh.Vertices.Length);
        Assert.Equal(mesh.Vertices.Length, mesh.Colors.Length);
        Assert.Equal(far.SharedMesh.Triangles.Length + near.SharedMesh.Triangles.Length, mesh.Triangles.Length);
        Assert.All(mesh.Triangles, index => Assert.InRange(index, 0, mesh.Vertices.Length - 1));
        // The near piece's triangles point past the far one's vertices.
        Assert.All(mesh.Triangles[far.SharedMesh.Triangles.Length..], index => Assert.True(index >= farVertices));

        // The sources are switched off so that the colours below can come from the merged mesh
        // alone.
        near.Enabled = far.Enabled = false;
        var shown = new Node("Merged", into);
        shown.Add<MeshRenderer>().SharedMesh = mesh;
        // Zero z scale lays all triangles at one depth, so only their order decides what covers
        // what.
        shown.LocalScale = new Vector3(1, 1, 0);
        Frames();

        AssertShows("#0f0", -1, 0);
        // Green spans x -1.5 to 0.5 and red -0.5 to 1.5. Both cover 0, where the nearer green must
        // win.
        AssertShows("#0f0", 0, 0);
        AssertShows("#f00", 1, 0);
        AssertShows("#000", 2, 0);
    }

    [Fact]
    public void Nothing_to_merge_gives_no_mesh()
    {
        Show("Into: ", "Bare: {MeshRenderer: }");
        var bare = Find<MeshRenderer>("Bare");

        // A renderer without a mesh is left out of the sorting.
        Assert.Empty(MeshMerge.FarthestFirst([bare]));
        Assert.Null(MeshMerge.Merge(Stage.Find("Into")!, []));
        // A mesh without vertices counts as nothing too, so callers must expect null even for a
        // list that is not empty.
        bare.SharedMesh = new Mesh();
        Assert.Null(MeshMerge.Merge(Stage.Find("Into")!, [bare]));
    }
}
