namespace Lumo.Animals;

/// <summary>A chick runs after its grown bird while it is carried near the yard.</summary>
public class VikingsChickenChildMasterDragPlacementModel : VikingsChickenChildMasterIdlePlacementModel
{
    private const int PathGate = 5;
    private const int PathPhase = 2;

    /// <summary>A carried bird must have gone this far before the chicks turn after it.</summary>
    private const float Lead = 0.6f;

    protected override bool Gone() =>
        VikingsChickenChildBehviourModel.InterruptDragMasterGotOutFromPerimeter(Chick, m_Hash);

    protected override bool IsTimeToLook(int a) =>
        VikingsChickenChildBehviourModel.IsStep(unchecked(a + PathPhase), PathGate);

    protected override Vector2 GetMaster() => Chick.GetMasterDragPosition();

    protected override bool HasMoved(Vector2 master) =>
        m_Path is null || Vector2.Distance(master, m_MasterPosition) > Lead;
}
