/*
 * Builds an endless background from a few pieces. ToggleDynamicBG replaces each template with
 * enough copies to cover the screen, and OnLateStep then moves pieces from one end of the row to
 * the other as the camera's view nears an end.
 */
using Lumo.Application;
using Lumo.Engine;

namespace Lumo.Characters;

/// <summary>A row of repeated pieces behind the strip, which never runs out however far it is scrolled.</summary>
public class DynamicCharSelectionBG : Component
{
    /// <summary>Each has the children "LeftEdge" and "RightEdge".</summary>
    [Authored]
    private Node[] m_repeatObjects = [];

    private float objWidth;
    private bool m_Generated;

    private static float ScreenWidth => 2 * CameraControll.Instance.GetOrthoSize() * Screen.Width / Screen.Height;

    public void GenerateDynamicBG()
    {
        m_Generated = false;
        ToggleDynamicBG();
    }

    public void ToggleDynamicBG()
    {
        if (m_Generated)
            return;
        foreach (var template in m_repeatObjects.Where(template => template.Exists()))
        {
            objWidth = RightEdge(template).LocalPosition.X - LeftEdge(template).LocalPosition.X;
            // For a screen 20 wide and pieces 6 wide this gives 4 + 1 = 5, and the loop, which
            // includes 5, makes six pieces, 36 in all.
            var count = (int)MathF.Ceiling(ScreenWidth / objWidth) + 1;
            for (var k = 0; k <= count; k++)
            {
                var piece = template.Copy(Node);
                piece.LocalPosition = template.LocalPosition.WithX(objWidth * k);
                piece.Name = template.Name + k;
            }
            template.DestroyNow();
        }
        m_Generated = true;
    }

    public override void OnLateStep()
    {
        for (var run = 0; m_Generated && run < m_repeatObjects.Length; run++)
            WrapOnePiece();
    }

    private static Node LeftEdge(Node piece) => piece.Find("LeftEdge")!;

    private static Node RightEdge(Node piece) => piece.Find("RightEdge")!;

    private void WrapOnePiece()
    {
        // The first child is taken as the leftmost and the last as the rightmost, so a moved piece
        // must change its sibling index as well as its position.
        var (first, last) = (Node.Children[0], Node.Children[^1]);
        var middle = CameraControll.Instance.GetCamera().Node.Position.X;
        if (RightEdge(last).Position.X < middle + ScreenWidth / 2)
        {
            first.SiblingIndex = last.SiblingIndex;
            // With edges at -3 and 3 and a width of 6, the piece lands 3 + 3 = 6 past the last
            // one, edge to edge.
            first.LocalPosition = last.LocalPosition + Vector3.UnitX * (RightEdge(last).LocalPosition.X + objWidth / 2);
        }
        else if (LeftEdge(first).Position.X > middle - ScreenWidth / 2)
        {
            last.SiblingIndex = 0;
            last.LocalPosition = first.LocalPosition + Vector3.UnitX * (LeftEdge(first).LocalPosition.X - objWidth / 2);
        }
    }
}
