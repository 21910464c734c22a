using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Debug lines stamped with the frame, one file to a key, for the keys that are switched on.</summary>
public static class Loger
{
    public delegate string LogerMethod();

    public static readonly List<string> Keys = ["None"];

    public static void Log(string key, LogerMethod? line)
    {
        if (line is null || !Keys.Contains(key))
            return;
        var frame = AdvancedTime.Instance.Exists() ? AdvancedTime.Instance.m_Frame : 0;
        LogFile.Log($"Logs/{key}.log", $"{line()}   {frame}");
    }

    /// <summary>Writes nothing: only lines made on demand are kept.</summary>
    public static void Log(string key, string text) { }

    /// <summary>Clears nothing: keyed files only grow.</summary>
    public static void Clear(string key) { }
}
