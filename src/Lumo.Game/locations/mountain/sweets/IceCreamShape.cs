using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

public class IceCreamMicroSaveData : StateMicroSaveData
{
    public int TopNr;
    public int BotNr;
}

/// <summary>An ice cream from the machine: a cone or cup and a topping drawn at random, whose colour is its taste.</summary>
public class IceCreamShape : InteractableObject
{
    [Authored]
    private List<Sprite> m_ToppingsSprites = [];

    /// <summary>One for each topping, in the same order.</summary>
    [Authored]
    private List<Color> m_ColorsByTopping = [];

    [Authored]
    private List<Sprite> m_BottomsSprite = [];

    [Authored]
    private FoodParameters m_FoodParametersScript = null!;

    [Authored]
    private SpriteRenderer m_BottomRenderer = null!;

    [Authored]
    private SpriteRenderer m_TopRenderer = null!;

    /// <summary>The topping coming into sight; its end shows it whole.</summary>
    [Authored]
    private OptiTwoStateAnimation m_TopAnimation = null!;

    private int m_TopNr;
    private int m_BotNr;

    public int GetTopping() => m_TopNr;

    public int GetBottom() => m_BotNr;

    public void SetRandomTopping()
    {
        m_TopNr = Misc.RandomL(m_ToppingsSprites.Count);
        ChangeTopping(m_TopNr);
    }

    public void ChangeTopping(int index)
    {
        m_TopRenderer.Sprite = m_ToppingsSprites[index];
        m_FoodParametersScript.m_Color = m_ColorsByTopping[index];
    }

    public void SetRandomBottom()
    {
        m_BotNr = Misc.RandomL(m_BottomsSprite.Count);
        ChangeBottom(m_BotNr);
    }

    /// <summary>Shows the bottom already chosen; the index given is not used.</summary>
    public void ChangeBottom(int index) => m_BottomRenderer.Sprite = m_BottomsSprite[m_BotNr];

    public void ShowTopping() => m_TopAnimation.Play(true, fast: false);

    public override StateMicroSaveData? GetState() => new IceCreamMicroSaveData { TopNr = m_TopNr, BotNr = m_BotNr };

    /// <summary>A number from an old or altered file wraps round into the lists.</summary>
    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not IceCreamMicroSaveData saved)
            return;
        m_TopNr = Misc.Wrap(saved.TopNr, m_ToppingsSprites.Count);
        m_BotNr = Misc.Wrap(saved.BotNr, m_BottomsSprite.Count);
        ChangeTopping(m_TopNr);
        ChangeBottom(m_BotNr);
        m_TopAnimation.Play(true, fast: true);
    }
}
