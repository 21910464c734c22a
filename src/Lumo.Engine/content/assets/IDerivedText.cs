namespace Lumo.Engine.Content;

/// <summary>A text resource that code works out from the other content, once a run. Found by its interface.</summary>
public interface IDerivedText
{
    string Path { get; }
    string Derive();
}
