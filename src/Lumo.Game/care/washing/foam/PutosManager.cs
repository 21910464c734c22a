using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Foundation;

namespace Lumo.Care;

/// <summary>How one kind of mark looks, in pictures from one file, and the face it brings on.</summary>
public sealed class PutosManagerEntity : Component
{
    [Authored]
    public PutosSpriteType m_Type;

    [Authored]
    public ExpressionType m_Emotion;

    [Authored]
    public List<Sprite> m_Sprites = [];

    [Authored]
    public float m_MinScale;

    [Authored]
    public float m_MaxScale;
}

/// <summary>The looks of foam and dirt. A spot only ever shows pictures from the sheet it was authored with.</summary>
public sealed class PutosManager : AdvancedMonoBehaviour_Old
{
    public static PutosManager Instance = null!;

    private List<PutosManagerEntity> Looks => GetAllInChildren<PutosManagerEntity>(includeInactive: true);

    public override void OnCreate() => InstanceStart(ref Instance);

    public override void OnDestroy() => InstanceStop(ref Instance);

    public Sprite? GetSprite(PutosSpriteType kind, int texture) =>
        Match(kind, texture)?.m_Sprites is { } pictures ? pictures[Misc.RandomL(pictures.Count)] : null;

    public float GetScale(PutosSpriteType kind, int texture) =>
        Match(kind, texture) is { } look
            ? look.m_MinScale + Rng.Range(0, 1000) / 1000f * (look.m_MaxScale - look.m_MinScale)
            : 1;

    public ExpressionType GetEmotion(PutosSpriteType kind) =>
        Looks.FindLast(look => look.m_Type == kind)?.m_Emotion ?? ExpressionType.Default;

    private PutosManagerEntity? Match(PutosSpriteType kind, int texture) =>
        Looks.FindLast(look => look.m_Type == kind && look.m_Sprites is [var first, ..] && first.Sheet == texture);
}
