/*
 * Each update writes the blended offset to the main texture of a material found on first use.
 */
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Slides a material's texture, for this renderer alone or for all that share it.</summary>
public sealed class TweenUVOffset : UiTween
{
    [Authored]
    public bool m_UseShared;

    [Authored]
    public Vector2 from;

    [Authored]
    public Vector2 to;

    private Material? mMat;

    /// <summary>
    /// m_UseShared counts only until a material is found; changing it later does not switch to the
    /// other one.
    /// </summary>
    private Material? Material => mMat ??= m_UseShared ? Get<Renderer>()?.SharedMaterial : Get<Renderer>()?.Material;

    public Vector2 Offset
    {
        get => Material?.MainTextureOffset ?? Vector2.Zero;
        set => Material?.MainTextureOffset = value;
    }

    protected override void OnUpdate(float factor, bool isFinished) => Offset = Maths.Lerp(from, to, factor);
}
