using System.Text.RegularExpressions;

namespace Lumo.Engine.Content;

/// <summary>The values of a template's parameters at one place where it is used.</summary>
internal sealed partial class Parameters
{
    private readonly Dictionary<string, Doc> m_Written = [];
    private readonly Dictionary<string, Doc> m_Given = [];
    private readonly HashSet<string> m_Expanding = [];

    public IEnumerable<string> Names => m_Written.Keys;

    public bool Has(string name) => m_Written.ContainsKey(name);

    /// <summary>Takes a template's own parameters, and its values for inherited ones. These may use one another.</summary>
    public void Declare(Doc template)
    {
        foreach (var (name, value) in template["params"]?.Entries ?? [])
        {
            if (NodePlanner.Keys.Contains(name) || !char.IsLower(name[0]))
                throw value.Error($"'{name}' cannot name a parameter: it is a node key or is not lower-case");
            m_Written[name] = value;
        }
        foreach (var (key, value) in template.Entries)
            if (Has(key))
                m_Written[key] = value;
    }

    /// <summary>Takes the values given where the template is placed, whose own parameters are filled in already.</summary>
    public void Give(Doc placement)
    {
        foreach (var (key, value) in placement.Entries)
            if (Has(key))
                m_Given[key] = value;
    }

    /// <summary>The doc with every parameter filled in; null when it hangs on one that has no value.</summary>
    public Doc? Fill(Doc doc)
    {
        if (!doc.HasParameters)
            return doc;
        if (doc.IsList)
            return doc.List(doc.Items.Select(Fill).OfType<Doc>());
        if (doc.IsMap)
            return doc.Map(doc.Entries.Select(entry => entry with { Value = Fill(entry.Value)! }).Where(entry => entry.Value != null));
        return FillText(doc);
    }

    private Doc? FillText(Doc doc)
    {
        if (Use().Match(doc.Text) is var whole && whole.Length == doc.Text.Length && whole.Groups["name"].Success)
            return Value(whole.Groups["name"].Value, doc);

        var complete = true;
        var text = Use().Replace(doc.Text, Piece);
        return complete ? doc.Scalar(text) : null;

        string Piece(Match use)
        {
            var piece = use.Groups["name"].Success ? Value(use.Groups["name"].Value, doc)?.Text : "$";
            complete &= piece != null;
            return piece ?? "";
        }
    }

    private Doc? Value(string name, Doc where)
    {
        if (!m_Given.TryGetValue(name, out var value))
        {
            if (!m_Written.TryGetValue(name, out var written))
                throw where.Unknown("parameter", name, Names);
            if (!m_Expanding.Add(name))
                throw where.Error($"the parameter '{name}' depends on itself");
            value = Fill(written);
            m_Expanding.Remove(name);
        }
        return value is { IsNull: false } ? value : null;
    }

    [GeneratedRegex(@"\$(?:(?<name>[a-z][A-Za-z0-9]*)|\((?<name>\w+)\)|\$)")]
    private static partial Regex Use();
}
