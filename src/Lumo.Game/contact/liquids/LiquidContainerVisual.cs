/*
 * Shows a container's liquid by tinting materials and sprites and by setting an animation to the
 * share that is filled. Init gathers what is to be tinted, and the overrides that pour, fill,
 * recolour or load let the base class change the state first and then call
 * RefreshLiquidLevelVisual. Code that writes the level or colour fields directly has to make that
 * call itself.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Contact;

/// <summary>A container whose level and colour can be seen.</summary>
public class LiquidContainerVisual : LiquidContainer
{
    [Authored]
    protected OptiMomentFactorAnimation m_Animation = null!;

    [Authored]
    private List<Node> m_MaterialsTransforms = [];

    [Authored]
    private string m_ClipName = "";

    /// <summary>The drops that leave it while it pours.</summary>
    [Authored]
    private ParticleEmitter? m_Trickle;

    private readonly List<Material> m_Materials = [];
    private readonly List<SpriteRenderer> m_Sprites = [];

    public override void Init()
    {
        base.Init();
        // Gathered once, so a renderer or sprite added later is not tinted. Materials come from
        // the listed node itself, sprites from its children too, even inactive ones.
        foreach (var liquid in m_MaterialsTransforms)
        {
            m_Materials.AddRange(liquid.GetAll<Renderer>().Select(renderer => renderer.Material));
            m_Sprites.AddRange(
                liquid
                    .GetAllInChildren<SpriteRenderer>(includeInactive: true)
                    .Where(sprite => sprite.Sprite is not null)
            );
        }
        RefreshLiquidLevelVisual();
    }

    public override void OnEnable()
    {
        if (m_ClipName != "")
            RefreshLiquidLevelVisual();
    }

    public override int ChangeLiquidLevel(
        int delta,
        LiquidContainer? source,
        LiquidParameters? parameters,
        Color color,
        bool ignoreDeltaForColor
    )
    {
        var change = base.ChangeLiquidLevel(delta, source, parameters, color, ignoreDeltaForColor);
        RefreshLiquidLevelVisual();
        return change;
    }

    public override void ColliderStays()
    {
        if (m_Trickle is not null)
        {
            // The colour is set before the drop is emitted, so that the drop leaves in the present
            // colour.
            Misc.SetStartColor(m_Trickle, m_LiquidColor);
            m_Trickle.Emit(1);
        }
        base.ColliderStays();
    }

    public override void Fill(int proc, Color color, LiquidParameters? parameters)
    {
        base.Fill(proc, color, parameters);
        RefreshLiquidLevelVisual();
    }

    public override void SetColor(Color color, float lerp)
    {
        base.SetColor(color, lerp);
        RefreshLiquidLevelVisual();
    }

    public override void ApplyState(StateMicroSaveData data)
    {
        base.ApplyState(data);
        // The same test as in the base method, which ignores other kinds of record and so leaves
        // nothing new to show.
        if (data is LiquidContainerMicroSaveData)
            RefreshLiquidLevelVisual();
    }

    public virtual void RefreshLiquidLevelVisual()
    {
        SetLiquidColor(m_LiquidColor);
        // 500 levels with a maximum of 2 give 500 / 1000 / 2 = 0.25. The test for an empty
        // container comes first because 0 divided by a maximum of 0 would be NaN.
        m_Animation.SetF(
            m_LiquidValue <= 0 ? 0 : Maths.Clamp01((float)m_LiquidValue / LevelsPerUnit / Parameters().m_MaxValue)
        );
    }

    /// <summary>
    /// Only paints: m_LiquidColor is not changed, so the next refresh puts the stored colour back.
    /// </summary>
    public virtual void SetLiquidColor(Color color)
    {
        foreach (var material in m_Materials)
            material.Color = color;
        foreach (var sprite in m_Sprites)
            sprite.Color = color;
    }
}
