/*
 * Registers itself with the current display's overlays when constructed, so Display must be ready
 * first; Draw and ElementAt then evaluate BackToFront afresh, so a changed rank counts from the
 * next call.
 */
using Lumo.Engine.Drawing;

namespace Lumo.Engine.Ui;

/// <summary>The canvases that are on, in the one order that both drawing and fingers follow.</summary>
internal sealed class Canvases : EngineSystem, IOverlay
{
    private readonly List<UiCanvas> m_All = [];

    public Canvases() => Display.Current.Overlays.Add(this);

    public static Canvases Current => Runtime.Current.System<Canvases>();

    /// <summary>
    /// The sort is stable: canvases of equal rank keep the order they were added in.
    /// </summary>
    private IEnumerable<UiCanvas> BackToFront => m_All.Where(canvas => canvas.IsShown).OrderBy(canvas => canvas.Rank);

    public void Add(UiCanvas canvas) => m_All.Add(canvas);

    public void Remove(UiCanvas canvas) => m_All.Remove(canvas);

    /// <summary>
    /// The last hit is the frontmost. Canvases with a camera are asked too, though Draw skips them.
    /// </summary>
    public Node? ElementAt(Vector2 screenPoint) =>
        BackToFront.Select(canvas => canvas.ElementAt(screenPoint)).LastOrDefault(element => element != null);

    public void Draw(Painter painter)
    {
        foreach (var canvas in BackToFront.Where(canvas => canvas.Camera == null))
            canvas.DrawOverlay(painter);
    }
}
