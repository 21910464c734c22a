using Lumo.Engine;

namespace Lumo.Application;

/// <summary>Widens the view near the places that ask for it.</summary>
public class CameraZoomer : CameraZoomerBase
{
    private readonly List<ZoomerEntityBase> m_Zooms = [];

    public override void OnCreate()
    {
        base.OnCreate();
        GetAllInChildren(m_Zooms, includeInactive: true);
    }

    public override void OnStep() => UpdateOrthoByPosition();

    public float GetOrthoSize(Vector2 position)
    {
        var extra = 0f;
        foreach (var zoom in m_Zooms)
            if (zoom.GetFactor(position) is var factor && factor > extra)
                extra = factor;
        return Controller.GetInitialOrthoSize() + extra;
    }

    public void UpdateOrthoByPosition() => Apply(GetOrthoSize(Controller.GetLocalPosition().XY()));
}

/// <summary>Eases the view back to the size its place asks for, then hands over to a plain zoomer.</summary>
public sealed class CameraZoomerOut : CameraZoomer
{
    public override void OnStep()
    {
        var size = GetOrthoSize(Controller.GetLocalPosition().XY());
        if (size == m_PrevOrthoSize)
            Controller.ChangeZoomer<CameraZoomer>();
        else
            EaseTowards(size);
    }
}
