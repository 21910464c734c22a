using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The bottle dispenser by the poster: each bottle comes out full, in a colour of its table, and drops on the lawn.</summary>
public class PosterAcrylicsGather : ObjectInstanceCreator
{
    private const int ColorDraws = 10000;

    [Authored]
    protected Node m_GatherPosition = null!;

    [Authored]
    protected float m_Distance = 1;

    [Authored]
    protected List<Color> m_ColorTable = [];

    public override Node CreateObject()
    {
        var bottle = base.CreateObject();
        bottle.Position = m_GatherPosition.Position + new Vector3(m_Distance * Rng.Range(-1f, 1f), 0, 0);
        foreach (var model in bottle.GetAll<BehaviourModelBase>())
            model.CreatePlacementModel("PostDrag");
        var color = m_ColorTable.Count > 0 ? m_ColorTable[Rng.Range(0, ColorDraws) % m_ColorTable.Count] : Color.White;
        foreach (var paint in bottle.GetAll<Acrylics>())
        {
            paint.SetFillRate(1);
            paint.SetColor(color);
        }
        return bottle;
    }
}

/// <summary>The button on the poster that has the dispenser drop one more bottle.</summary>
public class GardensPosterButtonMoreAcrylics : Contact.PushUpInsideDoubleImageButton
{
    [Authored]
    protected PosterAcrylicsGather m_Creator = null!;

    public override void Do() => m_Creator.CreateObject();
}
