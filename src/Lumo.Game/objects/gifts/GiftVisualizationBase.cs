/*
 * Turns one seed into a gift box's look. RefreshColors reduces m_RandomSeed to a single choice,
 * asks the overridable GetColor for three colours, then tints the body, ribbon and shadow nodes
 * and shows one node from each pattern and smile list. Nothing here sets the seed or calls
 * RefreshColors, so a subclass must do both, in that order.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;

namespace Lumo.Objects;

/// <summary>
/// The look of a gift box, all of it drawn from one seed: paper, pattern and ribbon colours, which patterns and smile
/// show, and how it hops while it waits. The same seed always gives the same box.
/// </summary>
public class GiftVisualizationBase : InteractableObject
{
    public const string JumpClip = "GiftJump";

    private const float ShadowShade = 0.6f;
    private const float SlowestJump = 0.5f;
    private const float FastestJump = 1.1f;
    private const int Choices = 100;

    [Authored]
    protected Node? m_Body;

    [Authored]
    protected Node? m_Body2;

    [Authored]
    protected Node? m_Shadow;

    [Authored]
    protected Node? m_Shadow2;

    [Authored]
    protected Node? m_Ru;

    [Authored]
    protected Node? m_Ru2;

    [Authored]
    protected List<Node> m_TopPatern = [];

    [Authored]
    protected List<Node> m_DownPatern = [];

    [Authored]
    protected List<Node> m_Smiles = [];

    [Authored]
    protected ClipPlayer? m_Animation;

    protected int m_RandomSeed;

    public int Seed => m_RandomSeed;

    /// <summary>
    /// Ignores both arguments, so a box whose class does not override this is tinted white.
    /// </summary>
    public virtual Color GetColor(GiftVisualizationColor type, int randomIndex) => Color.White;

    public virtual void RefreshColors()
    {
        // A fresh generator seeded each time makes the choice repeatable; all colours and parts
        // share it, so they vary together rather than independently.
        var choice = new SubtractiveRandom(m_RandomSeed).Range(0, Choices);
        if (m_Animation.OrNull()?[JumpClip] is { } jump)
        {
            // Speed and phase come from the shared Rng, not the seed, so they change at each
            // refresh even when the look does not.
            jump.Speed = Rng.Range(SlowestJump, FastestJump);
            jump.NormalizedTime = Rng.Range(0f, 1f);
        }
        var main = GetColor(GiftVisualizationColor.Main, choice);
        var sec = GetColor(GiftVisualizationColor.Sec, choice);
        var ribbon = GetColor(GiftVisualizationColor.Ru, choice);
        Tint(m_Body, main);
        Tint(m_Body2, main);
        ShowOne(m_DownPatern, choice, sec);
        ShowOne(m_TopPatern, choice, sec);
        Tint(m_Ru, ribbon);
        Tint(m_Ru2, ribbon);
        // Darkens the paper colour but keeps its alpha: (1, 0.5, 0) becomes (0.6, 0.3, 0).
        var shadow = new Color(main.R * ShadowShade, main.G * ShadowShade, main.B * ShadowShade, main.A);
        Tint(m_Shadow, shadow);
        Tint(m_Shadow2, shadow);
        // Null leaves the smiles in their own colours.
        ShowOne(m_Smiles, choice, null);
    }

    private static void ShowOne(List<Node> choices, int choice, Color? color)
    {
        if (choices.Count == 0)
            return;
        // Choice 57 shows entry 2 of 5 but entry 1 of 4, so list lengths affect the result.
        var shown = choice % choices.Count;
        for (var i = 0; i < choices.Count; i++)
        {
            choices[i].SetActive(i == shown);
            if (color is { } tint)
                Tint(choices[i], tint);
        }
    }

    /// <summary>Every drawing under the node, hidden or not, takes the colour.</summary>
    protected static void Tint(Node? root, Color color)
    {
        if (!root.Exists())
            return;
        foreach (var shape in root.GetAllInChildren<ShapeRenderer>(includeInactive: true))
            shape.Color = color;
        foreach (var sprite in root.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.Color = color;
    }
}
