using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Objects;

/// <summary>Ids of things: the template's key, "%", the second of making, "_" and a counter.</summary>
public static class RegistratorNamesAndIds
{
    private const string CopySuffix = "(Clone)";
    private const int StepAfterClash = 10;

    private static int m_GlobalId;

    public static string GenerateId(string name)
    {
        var taken = RegisterManager.Find<AllObjectsRegistrator>();
        while (true)
        {
            var id = $"{TruncateId(name)}%{EpochTime.GetTime()}_{m_GlobalId}";
            var free = taken?.GetObjectByKey(id) is null;
            m_GlobalId += free ? 1 : StepAfterClash;
            if (free)
                return id;
        }
    }

    /// <summary>The key of the template a thing was made from.</summary>
    public static string TruncateId(string name) => Halves(name)[0];

    /// <summary>Whether a thing was made from this template; asked often, so it cuts no strings for a plain id.</summary>
    public static bool IsOfTemplate(string name, string template)
    {
        if (name.Contains(CopySuffix, StringComparison.Ordinal))
            return TruncateId(name) == template;
        var cut = name.IndexOf('%');
        return name.AsSpan(0, cut < 0 ? name.Length : cut).SequenceEqual(template);
    }

    public static string GetExtension(string name) => Halves(name)[^1];

    private static string[] Halves(string name) => name.Replace(CopySuffix, "").Split('%', 2);
}
