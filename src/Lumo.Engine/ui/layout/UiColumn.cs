namespace Lumo.Engine.Ui;

/// <summary>Stacks its active children that have a <see cref="UiRect"/> from the top down.</summary>
public sealed class UiColumn : Component
{
    [Authored]
    public float Spacing { get; set; }

    /// <summary>Room above the first child and below the last.</summary>
    [Authored]
    public float Padding { get; set; }

    /// <summary>Whether its own rectangle grows and shrinks with the stack.</summary>
    [Authored]
    public bool FitsHeight { get; set; }

    private IEnumerable<UiRect> Rows =>
        Node.Children.Where(child => child.ActiveSelf).Select(child => child.Get<UiRect>()).OfType<UiRect>();

    internal void Arrange()
    {
        if (FitsHeight && Get<UiRect>() is { } own)
            own.Height = MathF.Max(Rows.Sum(row => row.Height + Spacing) - Spacing, 0) + 2 * Padding;

        var top = UiRect.AreaOf(Node).Max.Y - Padding;
        foreach (var row in Rows)
        {
            row.FollowAnchor();
            row.Node.LocalPosition = row.Node.LocalPosition with { Y = top - row.Area.Max.Y };
            top -= row.Height + Spacing;
        }
    }
}
