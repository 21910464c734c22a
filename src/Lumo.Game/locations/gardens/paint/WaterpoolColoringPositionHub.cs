using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The green hand's pool: while its water is coloured, whatever lies in it or lands in it takes that colour.</summary>
public class WaterpoolColoringPositionHub : PositionHub
{
    [Authored]
    private GreenHandCenter m_GreenHand = null!;

    /// <summary>The poster's strip, which shows each egg the pool colours.</summary>
    [Authored]
    private GardensPosterProgress m_PosterProgress = null!;

    public override void OnRegister(PositionBase p, bool leviathating)
    {
        base.OnRegister(p, leviathating);
        ChangeColor(p.Node);
    }

    public void ChangeColor(Node t)
    {
        if (!m_GreenHand.IsColoured())
            return;
        var color = m_GreenHand.GetColor();
        var receiver = t.Get<AcrylicsPaintReceiver>() ?? t.GetInChildren<AcrylicsPaintReceiver>();
        if (receiver != null)
            receiver.ChangeColor(color);
        else if (t.Get<SuperEgg>() is { } egg)
        {
            egg.ColorifyOverTime(color);
            ApplyEggStatusInProgress(t, color);
        }
    }

    public void ApplyEggStatusInProgress(Node egg, Color c) => m_PosterProgress.SetEggStatus(egg.Name, c, true);

    public void ChangeChildrenColor()
    {
        foreach (var child in Node.Children.ToList())
            ChangeColor(child);
    }
}
