namespace Lumo.Engine.Content;

/// <summary>A mistake in the content. The message begins with the file and line where they are known.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string problem)
        : base(problem) { }

    public ContentException(string file, int line, string problem)
        : base($"{file}:{line}: {problem}") { }
}
