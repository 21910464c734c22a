/*
 * Keeps a count per name and a running total over all names, which Add raises together and Clear
 * resets together.
 */
namespace Lumo.Services;

/// <summary>Touches counted by name.</summary>
public sealed class AnalyticsManagerContainer
{
    private readonly OrderedDictionary<string, AnalyticsManagerContainerData> m_Dic = [];
    private int m_Count;

    /// <summary>Gives the name's new count.</summary>
    public int Add(string name, bool character)
    {
        // An unseen name yields a default record with Count 0, so its first touch gives 1.
        var count = m_Dic.GetValueOrDefault(name).Count + 1;
        m_Dic[name] = new AnalyticsManagerContainerData(character, count);
        m_Count++;
        return count;
    }

    public int GetCount() => m_Count;

    /// <summary>
    /// This is the live dictionary, so finish enumerating before calling Add or Clear.
    /// </summary>
    public IReadOnlyDictionary<string, AnalyticsManagerContainerData> GetDictionary() => m_Dic;

    public void Clear()
    {
        m_Dic.Clear();
        m_Count = 0;
    }

    public readonly record struct AnalyticsManagerContainerData(bool Character, int Count);
}
