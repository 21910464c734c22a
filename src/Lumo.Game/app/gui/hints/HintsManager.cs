using System.Text.Json;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>How often each hint was seen or refused; the two lists run side by side.</summary>
public sealed class HintsManagerData
{
    public List<string> Keys = [];
    public List<int> Counts = [];
}

/// <summary>Shows hint pictures, each only now and then and only a few times in all.</summary>
public sealed class HintsManager : TrackingManagerBase
{
    private const string PrefsKey = "HintsManagerJson";

    public static HintsManager Instance = null!;

    [Authored]
    private int m_Interval = 3;

    [Authored]
    private int m_MaxCount = 2;

    private HintsManagerData m_Data = new();

    public override void OnCreate()
    {
        LoadData();
        InstanceStart(ref Instance);
    }

    public override void OnDestroy() => InstanceStop(ref Instance);

    /// <summary>A refusal counts at once; a hint let through counts only when it has been seen.</summary>
    public bool MustShowKey(string key)
    {
        if (!m_Data.Keys.Contains(key))
        {
            Enlist(key);
            return true;
        }
        var next = m_Data.Counts[Enlist(key)] + 1;
        if (next % m_Interval == 1 && next / m_Interval < m_MaxCount)
            return true;
        Add(key);
        return false;
    }

    /// <summary>Null when the hint is refused. One without a key always shows.</summary>
    public HintEntity? StartHint(Node t, Node? dynamicTransform, string name, string key, float delay, float scale)
    {
        if (key != "" && !MustShowKey(key))
            return null;
        var hint = new HintEntity(t, Node, dynamicTransform, name, key, delay, scale);
        StartEntity(hint);
        return hint;
    }

    public void Add(string key)
    {
        if (m_Data.Keys.IndexOf(key) is not (>= 0 and var index))
            return;
        m_Data.Counts[index]++;
        SaveData();
    }

    /// <summary>The child has done what the hint teaches, so it never shows again.</summary>
    public void FinalizeKey(string key)
    {
        m_Data.Counts[Enlist(key)] = 2 * m_Interval * m_MaxCount;
        SaveData();
    }

    public void ClearDatabase()
    {
        m_Data = new();
        SaveData();
    }

    public void LoadData()
    {
        try
        {
            var stored = RecordJson.Read<HintsManagerData>(Prefs.GetString(PrefsKey, "{}"));
            m_Data = stored is { Keys: { } keys, Counts: { } counts } && keys.Count == counts.Count ? stored : new();
        }
        catch (JsonException)
        {
            // All that is lost is that the child sees some hints again.
            m_Data = new();
        }
    }

    public void SaveData()
    {
        Prefs.SetString(PrefsKey, RecordJson.Write(m_Data));
        Prefs.Save();
    }

    /// <summary>The index of a key, which is added with a count of 0 if it is new.</summary>
    private int Enlist(string key)
    {
        if (!m_Data.Keys.Contains(key))
        {
            m_Data.Keys.Add(key);
            m_Data.Counts.Add(0);
        }
        return m_Data.Keys.IndexOf(key);
    }
}
