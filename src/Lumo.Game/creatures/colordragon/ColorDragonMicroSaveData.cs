using Lumo.Application;
using Lumo.Compositors;

namespace Lumo.Creatures;

/// <summary>
/// What a colour dragon is made of: for each part its template key, the slot it sits on (a path of child names below the
/// dragon) and the part's own point that goes onto that slot; and a colour for each part type.
/// </summary>
public class ColorDragonMicroSaveData : StateMicroSaveData
{
    public string[] Ids = [];
    public string[] Paths = [];

    /// <summary>Missing from dragons saved before parts were brought onto their slots by a point of their own.</summary>
    public string[]? DisplacementName;

    public ColorCompositionMicroSaaveData Colors = new();
}
