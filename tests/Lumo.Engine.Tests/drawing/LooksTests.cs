/*
 * Checks the colours that each renderer and shader puts on the screen. A scene is written as text
 * for Show, some tests then change the mesh, material or nodes, and AssertShows compares the
 * colour at a world point over a black background. Much of it uses the flag drawing, red left of
 * its origin and green right of it, so one look to each side tells flips, turns, clipping and
 * tints apart. Expected values for the metal shaders are brightness: 0.299 red, 0.587 green and
 * 0.114 blue.
 */
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;

namespace Lumo.Engine.Tests;

public sealed class LooksTests : PictureTest
{
    /// <summary>
    /// Spans -1 to 1 both ways, so the points half a unit to each side fall in its two halves.
    /// </summary>
    private const string Quad = "sharedMesh: {rect: [-1, -1, 2, 2]}";

    /// <summary>Each case gives the colours seen half a unit left and right of the origin.</summary>
    [Theory]
    [InlineData("sprite: art#flag", "#f00", "#0f0")]
    [InlineData("sprite: {sprite: art#flag, flipX: true}", "#0f0", "#f00")]
    [InlineData("sprite: art#flag, turn: [0, 180, 0]", "#0f0", "#f00")]
    [InlineData("sprite: art#flag, scale: 0", "#000", "#000")]
    [InlineData("sprite: {sprite: art#flag, color: '#ff800080'}", "#800000", "#004000")]
    [InlineData(
        "sprite: {sprite: art#flag, sharedMaterial: {shader: add, color: '#0f0', _AddColor: '#00f'}}",
        "#00f",
        "#0ff"
    )]
    [InlineData(
        "sprite: {sprite: art#flag, sharedMaterial: {shader: recolor, _Color1: '#ff0', _Color2: '#f0f'}}",
        "#ff0",
        "#f0f"
    )]
    [InlineData(
        "sprite: {sprite: art#flag, sharedMaterial: {shader: clip, _Rect: [0, -1, 1, 2]}}, turn: 180",
        "#0f0",
        "#000"
    )]
    [InlineData(
        "sprite: {sprite: art#flag, sharedMaterial: {shader: worldClip, _Rect2: [0, -1, 1, 2]}}, turn: 180",
        "#000",
        "#f00"
    )]
    [InlineData("sprite: {sprite: art#flag, sharedMaterial: {shader: clip, _UseMask: 0}}", "#f00", "#0f0")]
    [InlineData("sprite: {sprite: art#white, sharedMaterial: {shader: fill, _Alpha: 0.5}}, turn: -90", "#fff", "#000")]
    [InlineData("sprite: {sprite: art#flag, sharedMaterial: {shader: filter, _Filter: 0}}", "#f00", "#0f0")]
    [InlineData("sprite: {sprite: art#flag, sharedMaterial: {shader: filter, _Filter: 1}}", "#000", "#000")]
    [InlineData(
        "sprite: {sprite: art#flag, maskInteraction: Inside}, children: {M: {SpriteMask: art#white, at: [1, 0]}}",
        "#000",
        "#0f0"
    )]
    [InlineData(
        "sprite: {sprite: art#flag, maskInteraction: Outside}, children: {M: {SpriteMask: art#white, at: [1, 0]}}",
        "#f00",
        "#000"
    )]
    [InlineData("sprite: {sprite: art#flag, maskInteraction: Inside}", "#000", "#000")]
    // A renderer heeds only the masks of its own group: the plain mask on the right leaves it alone.
    [InlineData(
        "sprite: {sprite: art#flag, maskInteraction: Inside, sharedMaterial: {_StencilRef: 1001}}, children: {M: {SpriteMask: art#white, at: [1, 0]}, N: {SpriteMask: {sprite: art#white, group: 1001}, at: [-1, 0]}}",
        "#f00",
        "#000"
    )]
    [InlineData("ShapeRenderer: art#frame, at: [1, 0]", "#00f", "#000")]
    [InlineData("MeshRenderer: {sharedMesh: {sprite: art#flag}}", "#f00", "#0f0")]
    [InlineData(
        $"MeshRenderer: {{{Quad}, sharedMaterial: {{texture: {{drawing: art#flag, offset: [1.5, 0], repeat: true}}}}}}",
        "#0f0",
        "#f00"
    )]
    [InlineData(
        $"MeshRenderer: {{{Quad}, sharedMaterial: {{texture: {{drawing: art#frame, scale: [0.5, 1]}}, _BodyTexture: art#white, color: '#ff0'}}}}",
        "#00f",
        "#ff0"
    )]
    [InlineData("LineRenderer: {points: [[-1, 0], [1, 0]], gradient: {0.45: '#f00', 0.55: '#00f'}}", "#f00", "#00f")]
    [InlineData("LineRenderer: {points: [[-1, 0.4], [1, 0.4], [1, 0.4]], startWidth: 0, endWidth: 2}", "#000", "#fff")]
    [InlineData("LineRenderer: {points: [[-0.75, 0], [0, 0]], worldSpace: true}, at: [30, 0]", "#fff", "#000")]
    [InlineData(
        "LineRenderer: {points: [[-1.75, 0], [0.25, 0]], tiled: true, sharedMaterial: {texture: art#flag}}",
        "#f00",
        "#000"
    )]
    [InlineData("EllipseRenderer: {size: [2, 1], color: '#fff', softness: 0}, at: [1.2, 0]", "#000", "#fff")]
    [InlineData("EllipseRenderer: {size: [4, 1], color: '#f00', softness: 0.5}, at: [1, 0]", "#800000", "#f00")]
    public void A_thing_shows_as_it_is_written(string node, string left, string right)
    {
        // Some results combine two effects. The tint '#ff800080' halves green and its alpha halves
        // it again, giving 0x40, while red is halved once. Under a half turn the clip shader's
        // rectangle turns with the thing and leaves green on the left, while worldClip's stays put
        // in the world and leaves red on the right. A mask at x 1 covers 0 to 2, so it decides the
        // right side alone.
        Show($"Thing: {{{node}}}");
        AssertShows(left, -0.5f, 0);
        AssertShows(right, 0.5f, 0);
    }

    /// <summary>
    /// A gold or stone twin reads all that its plain shader reads: at "_Factor" 0 it looks the same, at 1 it shows the
    /// brightness of that look between its two metal shades (here black and white).
    /// </summary>
    [Theory]
    [InlineData("goldTint", 0, "color: '#ff8080'", "#f00", "#008000")]
    [InlineData("stoneTint", 1, "", "#4c4c4c", "#969696")]
    [InlineData("goldRecolor", 0, "_Color1: '#ff0', _Color2: '#f0f'", "#ff0", "#f0f")]
    [InlineData("stoneRecolor", 1, "_Color1: '#ff0', _Color2: '#f0f'", "#e3e3e3", "#696969")]
    [InlineData("goldRecolor", 0.5, "_Color1: '#ff0', _Color2: '#f0f'", "#f1f171", "#b434b4")]
    public void A_metal_twin_turns_what_its_plain_shader_shows(
        string shader,
        float factor,
        string more,
        string left,
        string right
    )
    {
        var metal = "_MetalDarkColor: '#000', _MetalLightColor: '#fff'";
        // The comma is added only when there is more to write, or the material would end in an
        // empty entry.
        var material = $"shader: {shader}, _Factor: {factor}, {metal}" + (more == "" ? "" : $", {more}");
        Show($"Thing: {{sprite: {{sprite: art#flag, sharedMaterial: {{{material}}}}}}}");
        // At factor 1 pure red gives 0.299 * 255, which is 76 or 0x4c. At 0.5 the result lies
        // halfway: yellow, with brightness 0xe3, becomes 0xf1, 0xf1, 0x71.
        AssertShows(left, -0.5f, 0);
        AssertShows(right, 0.5f, 0);
    }

    [Fact]
    public void A_metal_twin_turns_a_picture_with_its_renderers_tint()
    {
        var material = "shader: stoneTint, _Factor: 1, _MetalDarkColor: '#000', _MetalLightColor: '#fff'";
        Show($"Thing: {{sprite: {{sprite: art#flag, color: '#808080', sharedMaterial: {{{material}}}}}}}");
        // The grey tint halves the brightness as well: 0x4c becomes 0x26 and 0x96 becomes 0x4b.
        // Without the tint the values would be those of the plain stone case.
        AssertShows("#262626", -0.5f, 0);
        AssertShows("#4b4b4b", 0.5f, 0);
    }

    [Theory]
    [InlineData(0, "#00f", "#ff0")]
    [InlineData(1, "#1c1c1c", "#e3e3e3")]
    public void A_metal_twin_of_a_mesh_with_skin_beneath_turns_both(float factor, string left, string right)
    {
        // The frame is opaque on the left and clear on the right, where the white body texture
        // shows in the material's yellow.
        var texture = "texture: {drawing: art#frame, scale: [0.5, 1]}, _BodyTexture: art#white, color: '#ff0'";
        var material =
            $"shader: goldRecolor, _Factor: {factor}, _MetalDarkColor: '#000', _MetalLightColor: '#fff', {texture}";
        Show($"Thing: {{MeshRenderer: {{{Quad}, sharedMaterial: {{{material}}}}}}}");
        // At factor 1 blue gives 0.114 * 255, about 0x1c, and yellow 0xe3, so the metal reaches
        // both the drawing and the skin beneath.
        AssertShows(left, -0.5f, 0);
        AssertShows(right, 0.5f, 0);
    }

    [Fact]
    public void A_renderers_own_material_and_mesh_leave_the_shared_ones_alone()
    {
        Show("A: {ShapeRenderer: {drawing: art#white, sharedMaterial: {color: '#ff0'}}}");
        var first = Find<ShapeRenderer>("A");
        // The copy has to be made before the lines below, while both renderers still use the same
        // material and mesh.
        var second = first.Node.Copy(new Vector3(3, 0, 0), Quaternion.Identity).Require<ShapeRenderer>();
        // Asking for Material or Mesh gives the renderer one of its own. Magenta times cyan leaves
        // only blue, so the first check fails if either change is lost.
        first.Material.Color = Color.Magenta;
        Array.Fill(first.Mesh.Colors, Color.Cyan);
        AssertShows("#00f", 0, 0);
        AssertShows("#ff0", 3, 0);

        // A new drawing replaces the mesh but not the material: yellow times the flag's green is
        // still green.
        second.Drawing = Assets.Load<Sprite>("art#flag");
        AssertShows("#0f0", 3.5f, 0);
    }

    [Fact]
    public void Merged_meshes_keep_their_places_and_colours()
    {
        Show("A: {ShapeRenderer: art#frame}");
        var mesh = Find<ShapeRenderer>("A").Mesh;
        // The grid covers x 0 to 1 and the matrix moves it to 4 to 5. It is given no colours, and
        // its vertices must come out white beside the coloured ones.
        mesh.Append(Mesh.Grid(new Rect(0, -1, 1, 2)), Matrix4x4.CreateTranslation(4, 0, 0));
        AssertShows("#00f", 1.5f, 0);
        AssertShows("#fff", 4.5f, 0);
    }

    /// <summary>Its gold twin shows the same two colours at "_Factor" 0, and their brightness at 1.</summary>
    [Theory]
    [InlineData("twoColor", "#ff0", "#f0f")]
    [InlineData("goldTwoColor, _Factor: 0", "#ff0", "#f0f")]
    [InlineData("goldTwoColor, _Factor: 1, _MetalDarkColor: '#000', _MetalLightColor: '#fff'", "#e3e3e3", "#696969")]
    public void A_two_colour_mesh_takes_its_second_colour_from_its_extra_coordinates(
        string shader,
        string left,
        string right
    )
    {
        // The shader argument may carry further material entries after its name, so it is put in
        // as it stands.
        Show($"A: {{MeshRenderer: {{sharedMesh: {{sprite: art#flag}}, sharedMaterial: {{shader: {shader}}}}}}}");
        var mesh = Find<MeshRenderer>("A").Mesh;
        mesh.Colors = [.. mesh.Vertices.Select(_ => Color.Yellow)];
        // The second colour is spread over two coordinate sets: (1, 0) holds red and green, (1, 1)
        // blue and alpha, which makes magenta. The art's red part shows the vertex colour, its
        // green part this one.
        mesh.Uv2 = [.. mesh.Vertices.Select(_ => new Vector2(1, 0))];
        mesh.Uv3 = [.. mesh.Vertices.Select(_ => Vector2.One)];
        AssertShows(left, -0.5f, 0);
        AssertShows(right, 0.5f, 0);
    }

    [Fact]
    public void A_skinned_mesh_follows_its_bones_though_it_was_born_scaled_to_nothing()
    {
        Show(
            "Rig: {scale: 0, SkinnedMeshRenderer: {sharedMesh: {sprite: art#post, rows: 4}, bones: [Low, High]}, children: {Low: {}, High: {at: [0, 2]}}}"
        );
        // The rig is set up at scale 0, where its matrix has no inverse, so the rest pose of the
        // bones cannot depend on inverting it.
        Stage.Find("Rig")!.LocalScale = Vector3.One;
        // The top bone moves two units right, and each row follows by its height. The post then
        // leans along the diagonal and leaves its old place at (0, 1.8) empty.
        Stage.Find("Rig/High")!.LocalPosition = new Vector3(2, 2, 0);
        AssertShows("#fff", 0.2f, 0.2f);
        AssertShows("#fff", 1.8f, 1.8f);
        AssertShows("#000", 0, 1.8f);
    }

    [Fact]
    public void A_trail_stays_behind_for_its_lifetime()
    {
        Show("Comet: {TrailRenderer: {lifetime: 0.5}}");
        // The jump draws a trail from 0 to 4, and x 2 is its middle. It still shows after 0.3
        // seconds and is gone after 0.6, past the lifetime of 0.5.
        Stage.Find("Comet")!.Position = new Vector3(4, 0, 0);
        Seconds(0.3f);
        AssertShows("#fff", 2, 0);
        Seconds(0.3f);
        AssertShows("#000", 2, 0);
    }

    [Fact]
    public void Debug_lines_show_only_while_switched_on_and_for_their_time()
    {
        Show();
        void Draw()
        {
            // The lines lie closer together than a pixel, so the point looked at is surely
            // covered.
            for (float y = -0.1f; y < 0.1f; y += 0.02f)
                DebugDraw.Line(new Vector3(-1, y, 0), new Vector3(1, y, 0), Color.White);
        }

        // Lines drawn while the switch is off are dropped, not kept for later.
        Draw();
        DebugDraw.Enabled = true;
        AssertShows("#000", 0, 0);
        Draw();
        AssertShows("#fff", 0, 0);
        // A line given no time lasts for one picture, so another frame clears it.
        Frames();
        AssertShows("#000", 0, 0);
    }
}
