using Lumo.Engine;

namespace Lumo.Services;

/// <summary>Shows a button's image as on or off.</summary>
public sealed class ButtonImageStateSetter : Component
{
    public const string Active = "active";
    public const string Inactive = "inactive";

    public bool IsActiveState
    {
        set => Require<ImageStateSetter>().SetState(value ? Active : Inactive);
    }
}
