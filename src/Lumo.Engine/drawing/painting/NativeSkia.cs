/*
 * Calls Skia's native library through raw handles, so that no managed vertex or filter object is
 * made. Each method creates a native object, hands it over and then releases its own reference.
 * The extern methods' names are the native entry points, so renaming one breaks its lookup.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>The two Skia calls whose managed wrappers would leave garbage on every frame.</summary>
internal static unsafe partial class NativeSkia
{
    private const string Library = "libSkiaSharp";

    public static void DrawTriangles(
        SKCanvas canvas,
        ReadOnlySpan<Vector2> positions,
        ReadOnlySpan<Vector2> uvs,
        ReadOnlySpan<SKColor> colors,
        SKPaint paint
    )
    {
        // An empty span pins as null, which tells Skia that the attribute is absent. Otherwise it
        // must be as long as positions, whose length is the only count passed.
        fixed (
            void* p = positions,
                t = uvs,
                c = colors
        )
        {
            // Without indices, each three positions in a row make a triangle.
            nint vertices = sk_vertices_make_copy(SKVertexMode.Triangles, positions.Length, p, t, c, 0, null);
            sk_canvas_draw_vertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
            sk_vertices_unref(vertices);
        }
    }

    /// <summary>Gives the paint a colour matrix of four rows of five, or none for an empty span.</summary>
    public static void SetColorMatrix(SKPaint paint, ReadOnlySpan<float> matrix)
    {
        fixed (float* values = matrix)
        {
            // Skia reads twenty floats with no length check, so a span that is not empty must hold
            // them all. A zero handle removes the paint's filter.
            nint filter = matrix.IsEmpty ? 0 : sk_colorfilter_new_color_matrix(values);
            sk_paint_set_colorfilter(paint.Handle, filter);
            // The paint holds its own reference, so this one must go or each call would leak a
            // filter.
            if (filter != 0)
                sk_colorfilter_unref(filter);
        }
    }

    [LibraryImport(Library)]
    private static partial nint sk_vertices_make_copy(
        SKVertexMode mode,
        int count,
        void* positions,
        void* uvs,
        void* colors,
        int indexCount,
        void* indices
    );

    [LibraryImport(Library)]
    private static partial void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(Library)]
    private static partial void sk_vertices_unref(nint vertices);

    [LibraryImport(Library)]
    private static partial nint sk_colorfilter_new_color_matrix(float* matrix);

    [LibraryImport(Library)]
    private static partial void sk_paint_set_colorfilter(nint paint, nint filter);

    [LibraryImport(Library)]
    private static partial void sk_colorfilter_unref(nint filter);
}
