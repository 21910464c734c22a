namespace Lumo.Engine.Content;

/// <summary>A lower-case node key that stands for longer node syntax. Found by its interface.</summary>
public interface INodeShorthand
{
    string Key { get; }

    /// <summary>The node keys meant, such as <c>value.Map("SpriteRenderer", value.Map("sprite", value))</c>.</summary>
    Doc Expand(Doc value);
}
