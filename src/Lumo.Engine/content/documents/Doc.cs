using System.Globalization;

namespace Lumo.Engine.Content;

/// <summary>One key of a mapping, with its value.</summary>
public readonly record struct DocEntry(string Key, Doc Value);

/// <summary>A piece of a content file (nothing, a scalar, a list or a mapping) that knows where it was written.</summary>
public sealed class Doc
{
    private readonly string? m_Text;
    private readonly Doc[]? m_Items;
    private readonly DocEntry[]? m_Entries;

    internal Doc(string file, int line, string? text = null, Doc[]? items = null, DocEntry[]? entries = null)
    {
        (File, Line, m_Text, m_Items, m_Entries) = (file, line, text, items, entries);
        HasParameters =
            text?.Contains('$')
            ?? items?.Any(item => item.HasParameters)
            ?? entries?.Any(entry => entry.Value.HasParameters)
            ?? false;
    }

    /// <summary>The file's path within the content.</summary>
    public string File { get; }

    /// <summary>Counted from 1. A mapping's value has the line of its key.</summary>
    public int Line { get; }

    public bool IsScalar => m_Text != null;
    public bool IsList => m_Items != null;
    public bool IsMap => m_Entries != null;
    public bool IsNull => !IsScalar && !IsList && !IsMap;
    internal bool HasParameters { get; }

    public string Text => m_Text ?? throw Expected("a single value");

    public float Float =>
        float.TryParse(m_Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Expected("a number");

    public int Int =>
        int.TryParse(m_Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Expected("a whole number");

    public bool Bool =>
        m_Text switch
        {
            "true" => true,
            "false" => false,
            _ => throw Expected("true or false"),
        };

    /// <summary>The items of a list; none when nothing was written.</summary>
    public IReadOnlyList<Doc> Items => m_Items ?? (IsNull ? [] : throw Expected("a list"));

    /// <summary>The items of a list, or this alone when it is no list.</summary>
    public IReadOnlyList<Doc> OneOrMany => m_Items ?? (IsNull ? [] : [this]);

    /// <summary>The entries of a mapping in the order written; none when nothing was written.</summary>
    public IReadOnlyList<DocEntry> Entries => m_Entries ?? (IsNull ? [] : throw Expected("a mapping"));

    /// <summary>The value of a mapping's key, or null without that key.</summary>
    public Doc? this[string key]
    {
        get
        {
            var entries = Entries;
            for (var i = 0; i < entries.Count; i++)
                if (entries[i].Key == key)
                    return entries[i].Value;
            return null;
        }
    }

    public static Doc Parse(string yaml, string file = "(text)", int firstLine = 1) =>
        new DocParser(yaml, file, firstLine).Parse();

    public Doc Require(string key) => this[key] ?? throw Error($"'{key}' is missing");

    /// <summary>Fails on any key of this mapping but the given ones.</summary>
    public Doc Allow(params string[] keys)
    {
        foreach (var (key, value) in Entries)
            if (!keys.Contains(key))
                throw value.Unknown("key", key, keys);
        return this;
    }

    /// <summary>Reads this as any value that an authored field can hold, save references into a node tree.</summary>
    public T As<T>() => ValueReader.Plain.Read<T>(this);

    public T Get<T>(string key, T fallback) => this[key] is { } value ? value.As<T>() : fallback;

    /// <summary>A scalar that counts as written here.</summary>
    public Doc Scalar(string text) => new(File, Line, text);

    /// <summary>A list that counts as written here.</summary>
    public Doc List(params IEnumerable<Doc> items) => new(File, Line, items: [.. items]);

    /// <summary>A mapping that counts as written here.</summary>
    public Doc Map(params IEnumerable<DocEntry> entries) => new(File, Line, entries: [.. entries]);

    public Doc Map(string key, Doc value) => Map(new DocEntry(key, value));

    public Doc Without(params string[] keys) => Map(Entries.Where(entry => !keys.Contains(entry.Key)));

    /// <summary>This laid over another: mappings merge key by key, anything else replaces what was there.</summary>
    public Doc Over(Doc under)
    {
        if (!IsMap || !under.IsMap)
            return this;
        var kept = under.Entries.Select(old => old with { Value = this[old.Key]?.Over(old.Value) ?? old.Value });
        return Map(kept.Concat(Entries.Where(entry => under[entry.Key] == null)));
    }

    public ContentException Error(string problem) => new(File, Line, problem);

    /// <summary>The error for a name that is none of the valid ones; it offers the nearest.</summary>
    public ContentException Unknown(string what, string name, IEnumerable<string> valid) =>
        Error(Spelling.Unknown(what, name, valid));

    public ContentException Expected(string what) => Error($"expected {what}, found {this}");

    public override string ToString() =>
        IsScalar ? $"'{m_Text}'"
        : IsList ? $"a list of {Items.Count}"
        : IsMap ? "a mapping"
        : "nothing";
}
