namespace Lumo.Compositors;

/// <summary>The four kinds of ship part; each is also the number of its strip in the kit.</summary>
public enum ShipViewType
{
    Body = 0,
    Baloon = 1,
    Tail = 2,
    Wings = 3,
}
