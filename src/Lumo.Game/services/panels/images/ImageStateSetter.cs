using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Ui;

namespace Lumo.Services;

/// <summary>A named look of an image.</summary>
public sealed class ImageState
{
    public Sprite? sprite;

    /// <summary>Such a state changes nothing, not even the tint.</summary>
    public bool ignoreSprite;
    public Color color = Color.White;
    public bool ignoreColor;

    [ImageStateTag]
    public string stateTag = "";
}

/// <summary>Marks a text that names an <see cref="ImageState"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ImageStateTag : Attribute;

/// <summary>Switches its node's image between named looks.</summary>
public class ImageStateSetter : Component
{
    [Authored]
    private List<ImageState> states = [];

    private Dictionary<string, ImageState> statesDictionary = [];

    public override void OnCreate() => statesDictionary = states.ToDictionary(state => state.stateTag);

    public virtual void SetState(string stateTag)
    {
        if (statesDictionary.GetValueOrDefault(stateTag) is { ignoreSprite: false } state)
            SetStateDynamic(state.sprite, state.color);
    }

    public virtual void SetStateDynamic(Sprite? picture) => SetStateDynamic(picture, Color.White);

    public virtual void SetStateDynamic(Sprite? picture, Color color)
    {
        var image = Require<UiImage>();
        (image.Sprite, image.Color) = (picture, color);
    }
}
