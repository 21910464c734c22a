using Lumo.Characters;
using Lumo.Engine;

namespace Lumo.Presentation;

public class CharacterNameCount
{
    public string m_Character = "";
    public int m_Count;
}

/// <summary>A designer's tally of how many characters share each voice.</summary>
public class CalculateSoundVariations : Component
{
    [Authored]
    public List<DataCharacterBase> m_CharacterDataList = [];
    public readonly List<CharacterNameCount> m_Data = [];

    /// <summary>The voice's name is that of its first take, up to a "^".</summary>
    public string GetCharacterSoundName(DataCharacterBase c) =>
        c.m_EmotionSoundNames.FirstOrDefault(list => list?.m_Sounds is [_, ..])?.m_Sounds[0]?.Split('^')[0] ?? "";

    /// <summary>Adds to the tally so far.</summary>
    public void Calculate()
    {
        foreach (var voice in m_CharacterDataList.Select(GetCharacterSoundName))
        {
            if (m_Data.Find(entry => entry.m_Character == voice) is { } known)
                known.m_Count++;
            else
                m_Data.Add(new() { m_Character = voice, m_Count = 1 });
        }
    }
}
