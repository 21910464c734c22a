namespace Lumo.Engine.Content;

/// <summary>How values of one type are written in content. Derive from it and the loader finds it.</summary>
public abstract class ValueForm<T> : IValueForm
    where T : notnull
{
    Type IValueForm.Type => typeof(T);

    /// <summary>Reads a value; <paramref name="reader"/> reads the values inside it.</summary>
    public abstract T Read(Doc doc, ValueReader reader);

    object IValueForm.Read(Doc doc, ValueReader reader) => Read(doc, reader);
}

internal interface IValueForm
{
    Type Type { get; }
    object Read(Doc doc, ValueReader reader);
}
