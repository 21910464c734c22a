using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Care;

/// <summary>A patch of hair or mane that a brush lights up: its hair sparkles follow the brush while it strokes.</summary>
public class HorseBrushEffect : InteractableObject
{
    private const float LaughDelay = 1;

    [Authored]
    protected DynamicBrushType m_Type;

    private bool m_Enabled;

    public DynamicBrushType GetBrushType() => m_Type;

    public bool IsEnabled() => m_Enabled;

    /// <summary>A zone always starts switched off.</summary>
    public override void Init()
    {
        base.Init();
        FinalizeEffect(true);
    }

    public override void ResetState()
    {
        base.ResetState();
        FinalizeEffect(true);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        FinalizeEffect(true);
    }

    public void DoEffect(Vector3 position, bool firstTime)
    {
        RunChildsObjectScope<HorseHairController>(hair =>
        {
            if (hair.GetBrushType() != m_Type)
                return;
            if (!m_Enabled)
                hair.Enable(true, false);
            hair.Node.Position = position;
        });
        m_Enabled = true;
        if (firstTime)
            GetParentObject()
                ?.Run<CharacterEmotions>(static face =>
                    face.PlayExpressionDelayed(ExpressionType.Laugh, LaughDelay, loop: false, silent: false, cut: true)
                );
    }

    /// <summary>Every hair of the zone goes out, whatever its kind; with a fade unless silent.</summary>
    public void FinalizeEffect(bool silent)
    {
        RunChildsObjectScope<HorseHairController>(hair => hair.Enable(false, silent));
        m_Enabled = false;
    }

    /// <summary>The colours of the zone's hair by emitter name; a later emitter of one name wins.</summary>
    public Dictionary<string, Color> GetColors()
    {
        Dictionary<string, Color> colors = [];
        RunChildsObjectScope<HorseHairController>(hair =>
        {
            foreach (var (name, color) in hair.GetColors())
                colors[name] = color;
        });
        return colors;
    }
}
