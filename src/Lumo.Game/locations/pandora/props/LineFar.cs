using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>How far a pop-out part stands out.</summary>
public enum FarType
{
    Zero = 0,
    Near = 1,
    Far = 2,
}

/// <summary>Parts that spring out while touched and are pulled back a moment after the finger leaves.</summary>
public class LineFar : InteractableObject
{
    private const float ReturnDelay = 0.4f;

    [Authored]
    protected List<Node> m_FarTransforms = [];

    [Authored]
    protected Vector3 m_NearPosition;

    [Authored]
    protected Vector3 m_FarPosition;

    public void SetFar(FarType type)
    {
        Vector3 place;
        switch (type)
        {
            case FarType.Far:
                place = m_FarPosition;
                break;
            case FarType.Near:
                place = m_NearPosition;
                break;
            case FarType.Zero:
                place = Vector3.Zero;
                break;
            default:
                return;
        }
        foreach (var part in m_FarTransforms)
            part.LocalPosition = place;
    }

    public void SetFarFalse() => SetFar(FarType.Zero);

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        SetFar(FarType.Far);
    }

    /// <summary>A new touch does not cancel an earlier return: each release pulls the parts back on its own time.</summary>
    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        StartRoutine(DelayedMethod(SetFarFalse, ReturnDelay));
    }

    public override void PostLoad()
    {
        base.PostLoad();
        SetFar(FarType.Zero);
    }

    public override void OnDisable() => SetFar(FarType.Zero);
}

/// <summary>Pop-out parts driven only by their own touch area, and standing a little out whenever they are shown.</summary>
public class LineFarIfEnabled : LineFar
{
    public override void OnEnable() => SetFar(FarType.Near);

    public override void ActionDown(Vector3 position, int finger) { }

    public override void ActionUp(Vector3 position) { }

    public override void PostLoad() { }

    public void Down(bool far) => SetFar(far ? FarType.Far : FarType.Near);
}

/// <summary>A touch area that pushes another part's pop-outs right out, and lets them back to near after a while.</summary>
public class LineFarDownPass : InteractableObject
{
    private const float ReturnDelay = 0.8f;

    [Authored]
    protected LineFarIfEnabled m_Far = null!;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Far.SetFar(FarType.Far);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        StartRoutine(DelayedMethod(Up, ReturnDelay));
    }

    public void Up() => m_Far.SetFar(FarType.Near);
}
