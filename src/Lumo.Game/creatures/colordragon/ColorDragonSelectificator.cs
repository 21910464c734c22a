using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>In the tray the built dragon puts out its fire, faces left and, a moment later, holds its pose still.</summary>
public class ColorDragonSelectificator : CharacterSelectificator
{
    /// <summary>Fixed steps during which the parts go on moving into their tray pose.</summary>
    private const int SettleSteps = 10;

    private List<ClipPlayer> m_Animations = [];
    private int m_Refresh;
    private bool m_Enabled = true;

    /// <summary>The parts' players, known once the body is built.</summary>
    public void PostCharacterCreate()
    {
        m_Animations ??= [];
        var owner = GetParentObject()?.Node ?? Node;
        m_Animations.AddRange(owner.GetAllInChildren<ClipPlayer>(includeInactive: true));
    }

    public void AddAnimation(ClipPlayer player) => m_Animations.Add(player);

    /// <summary>On at once; off after the parts have had a few steps to settle.</summary>
    public void Animate(bool e)
    {
        m_Enabled = e;
        if (e)
        {
            Switch(true);
            m_Refresh = 0;
        }
        else
            m_Refresh = SettleSteps;
    }

    public override void OnFixedStep()
    {
        if (m_Refresh <= 0)
            return;
        m_Refresh--;
        if (m_Refresh == 0)
            Switch(m_Enabled);
    }

    public override void SetGui()
    {
        base.SetGui();
        m_Enabled = false;
        m_Refresh = SettleSteps;
        var owner = GetParentObject()?.Node ?? Node;
        foreach (var fire in owner.GetAllInChildren<ColorDragonFire>(includeInactive: true))
            fire.EnableFire(false);
        foreach (var dragger in owner.GetAll<ColorDragonFlipDragger>())
            dragger.SetFlip(false);
    }

    public override void SetGame()
    {
        base.SetGame();
        Animate(true);
    }

    public override void ResetState()
    {
        m_Pressed = false;
        Animate(true);
    }

    private void Switch(bool on)
    {
        foreach (var player in m_Animations)
        {
            if (player.Exists())
                player.Enabled = on;
        }
    }
}
