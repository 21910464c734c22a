/*
 * Turns SVG text into a list of drawing commands and serves it in two ways. Picture replays the
 * commands into a Skia picture on first use and keeps it, while ForEachShape walks them and hands
 * out each path with the matrix, opacity and clip around it. The constructor must set the
 * converter and the model before it measures, because measuring is itself such a walk, and Record
 * needs the finished Bounds.
 */
using SkiaSharp;
using Svg.Skia;
using Model = ShimSkiaSharp;

namespace Lumo.Engine.Drawing;

/// <summary>One parsed drawing, in SVG units about its pivot with y down.</summary>
public sealed class SvgDrawing
{
    public const float UnitsPerWorldUnit = 100;

    private readonly SkiaModel m_Converter;
    private readonly Model.SKPicture m_Model;
    private SKPicture? m_Picture;

    internal SvgDrawing(string svg, SKRect? fixedBounds)
    {
        using var parser = new SKSvg();
        parser.FromSvg(svg);
        m_Converter = parser.SkiaModel;
        m_Model = parser.Model ?? throw new FormatException("it is not an SVG drawing");
        Bounds = fixedBounds ?? MeasureBounds();
    }

    public SKRect Bounds { get; }

    /// <summary>The drawing commands, indexed by area so that a tile replays only its own.</summary>
    internal SKPicture Picture => m_Picture ??= Record();

    /// <summary>Visits every fill and stroke in painting order.</summary>
    internal void ForEachShape(Action<SvgShape> visit) =>
        Walk(m_Model, new Scope(SKMatrix.Identity, 1, null, false), visit);

    private SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Bounds, useRTree: true);
        m_Converter.Draw(m_Model, canvas, false);
        return recorder.EndRecording();
    }

    private SKRect MeasureBounds()
    {
        // Null until the first shape, so that the union does not start from an empty rectangle at
        // the origin and take that point in.
        SKRect? all = null;
        ForEachShape(shape =>
        {
            var bounds = shape.Bounds;
            if (bounds.Width > 0 && bounds.Height > 0)
                all = SKRect.Union(all ?? bounds, bounds);
        });
        if (all is not { } tight)
            throw new FormatException("it draws nothing");
        const float rounding = 0.01f;
        // Shrinking first keeps float noise from costing a whole unit: a right edge of 100.004
        // becomes 99.994 and rounds up to 100, not 101, and an exact 100 still ends at 100.
        tight.Inflate(-rounding, -rounding);
        return new SKRect(
            MathF.Floor(tight.Left),
            MathF.Floor(tight.Top),
            MathF.Ceiling(tight.Right),
            MathF.Ceiling(tight.Bottom)
        );
    }

    /// <summary>
    /// Scope is a struct, so pushing it or passing it on copies it, and what a nested picture
    /// changes ends with that picture. Commands not matched below are passed over.
    /// </summary>
    private void Walk(Model.SKPicture picture, Scope scope, Action<SvgShape> visit)
    {
        var saved = new Stack<Scope>();
        foreach (var command in picture.Commands ?? [])
        {
            switch (command)
            {
                case Model.SaveCanvasCommand:
                    saved.Push(scope);
                    break;
                case Model.SaveLayerCanvasCommand layer:
                    saved.Push(scope);
                    // Nested layers multiply: alpha 128 inside a group at 0.5 leaves about 0.25. A
                    // layer without a paint or colour counts as opaque.
                    scope.Opacity *= (layer.Paint?.Color?.Alpha ?? 255) / 255f;
                    scope.Filtered |= layer.Paint?.ImageFilter != null;
                    break;
                case Model.RestoreCanvasCommand:
                    scope = saved.Pop();
                    break;
                case Model.SetMatrixCanvasCommand matrix:
                    // The new matrix acts on points before the enclosing one does, as nested
                    // transforms must.
                    scope.Matrix = scope.Matrix.PreConcat(m_Converter.ToSKMatrix(matrix.DeltaMatrix));
                    break;
                case Model.ClipPathCanvasCommand clip when m_Converter.ToSKPath(clip.ClipPath) is { } path:
                    scope.Narrow(path);
                    break;
                case Model.ClipRectCanvasCommand clip:
                    scope.Narrow(Paths.Of(m_Converter.ToSKRect(clip.Rect)));
                    break;
                case Model.DrawPictureCanvasCommand { Picture: { } inner }:
                    Walk(inner, scope, visit);
                    break;
                case Model.DrawPathCanvasCommand { Path: { } path, Paint: { } paint }:
                    // The shape is disposed as soon as visit returns, so a visitor must copy what
                    // it wants to keep.
                    using (var shape = new SvgShape(m_Converter.ToSKPath(path), m_Converter.ToSKPaint(paint)!, scope))
                        visit(shape);
                    break;
            }
        }
    }

    /// <summary>What the enclosing groups do to a shape.</summary>
    internal record struct Scope(SKMatrix Matrix, float Opacity, SKPath? Clip, bool Filtered)
    {
        public void Narrow(SKPath path)
        {
            // The clip is stored in the drawing's coordinates, so matrices set later do not move
            // it. Each narrowing makes a new path and leaves the clips of saved scopes as they
            // were.
            var placed = Paths.Transformed(path, Matrix);
            Clip = Clip?.Op(placed, SKPathOp.Intersect) ?? placed;
        }
    }
}
