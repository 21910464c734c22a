namespace Lumo.Tools;

/// <summary>What <c>bench</c> adds to the busiest floor in its crowd row: the most that a place is shown to bear.</summary>
public static class CrowdFigures
{
    public const int Things = 1000;
    public const int Characters = 30;
}
