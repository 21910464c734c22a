/*
 * Each bottle carries one fixed set of colours and hands it to the bath it is wired to, then plays
 * its own pouring clip; enabling the bottle starts the idle clip.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A bottle by the colour bath: a tap pours it in, turning the bath to its colours.</summary>
public class DiamondColorChangerBottle : InteractableObject
{
    public const string WaterFlowIdle = "WaterFlowIdle";
    public const string WaterFlowStart = "WaterFlowStart";

    [Authored]
    protected DiamondColorChanger m_Changer = null!;

    [Authored]
    protected Color m_FrontColor = Color.White;

    [Authored]
    protected Color m_BackColor = Color.White;

    [Authored]
    protected Diamond.DiamondColors m_ColorType;

    [Authored]
    protected ClipPlayer m_Animation = null!;

    public override void OnEnable()
    {
        base.OnEnable();
        m_Animation.Play(WaterFlowIdle);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        // A busy bath drops the tap before either call, so the pouring clip never starts without a
        // colour change having been asked for.
        if (m_Changer.IsInProgress())
            return;
        m_Changer.ChangeColor(m_FrontColor, m_BackColor, m_ColorType);
        m_Animation.Play(WaterFlowStart);
    }
}
