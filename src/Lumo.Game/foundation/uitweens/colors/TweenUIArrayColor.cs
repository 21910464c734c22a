using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Blends the colour of several interface images together.</summary>
public sealed class TweenUIArrayColor : UiTween
{
    [Authored]
    public Color from = Color.White;

    [Authored]
    public Color to = Color.White;

    [Authored]
    public UiImage?[] mImage = [null];

    public Color Color
    {
        get => mImage.FirstOrDefault()?.Color ?? Color.Black;
        set
        {
            foreach (var image in mImage)
            {
                if (image.Exists())
                    image.Color = value;
            }
        }
    }

    /// <summary>Code has no list of images to give, so this blends the node's own text and image.</summary>
    public static TweenTextColor Begin(Node go, float duration, Color color) =>
        TweenTextColor.Begin(go, duration, color);

    protected override void OnUpdate(float factor, bool isFinished) => Color = Maths.Lerp(from, to, factor);
}
