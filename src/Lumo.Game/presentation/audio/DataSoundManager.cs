/*
 * Resolves a sound's name to a clip for SoundManager.GetClip. The authored lists are searched as
 * one sequence, in the order Lists gives them, and the first entry with exactly that name wins;
 * which list an entry sits in has no other effect. An entry gives its own clip or, failing that,
 * the recipe its file name points to. A name with no entry is itself looked up as a recipe.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Engine.Content;

namespace Lumo.Presentation;

/// <summary>Turns sound names into clips. A name without an entry plays the recipe of that name.</summary>
public sealed class DataSoundManager : Asset
{
    [Authored]
    private List<CustomSound2> m_Pick = [];

    [Authored]
    private List<CustomSound2> m_Drop = [];

    [Authored]
    private List<CustomSound2> m_Castle = [];

    [Authored]
    private List<CustomSound2> m_CastleF1 = [];

    [Authored]
    private List<CustomSound2> m_CastleF2 = [];

    [Authored]
    private List<CustomSound2> m_CastleF3 = [];

    [Authored]
    private List<CustomSound2> m_Mountain = [];

    [Authored]
    private List<CustomSound2> m_MountainF1 = [];

    [Authored]
    private List<CustomSound2> m_MountainF2 = [];

    [Authored]
    private List<CustomSound2> m_MountainF3 = [];

    [Authored]
    private List<CustomSound2> m_Forest = [];

    [Authored]
    private List<CustomSound2> m_ForestF1 = [];

    [Authored]
    private List<CustomSound2> m_ForestF2 = [];

    [Authored]
    private List<CustomSound2> m_RockBand = [];

    [Authored]
    private List<CustomSound2> m_Map = [];

    [Authored]
    private List<CustomSound2> m_Pandora = [];

    [Authored]
    private List<CustomSound2> m_Vikings = [];

    [Authored]
    private List<CustomSound2> m_Gardens = [];

    [Authored]
    private List<CustomSound2> m_XmasMarket = [];

    [Authored]
    private List<CustomSound2> m_SummerVacation = [];

    /// <summary>
    /// Built anew at each read, so it shows the lists as they stand. GetCustomSound searches
    /// nothing that is left out here, and the order decides which of two entries with the same name
    /// is used.
    /// </summary>
    private List<CustomSound2>[] Lists =>
        [
            m_Pick,
            m_Drop,
            m_Castle,
            m_CastleF1,
            m_CastleF2,
            m_CastleF3,
            m_Mountain,
            m_MountainF1,
            m_MountainF2,
            m_MountainF3,
            m_Forest,
            m_ForestF1,
            m_ForestF2,
            m_RockBand,
            m_Map,
            m_Pandora,
            m_Vikings,
            m_Gardens,
            m_XmasMarket,
            m_SummerVacation,
        ];

    public SoundClip? GetCustomSound(string type)
    {
        var entry = Lists.SelectMany(list => list).FirstOrDefault(sound => sound.m_SoundEnum == type);
        // An entry hides the recipe of its own name: with m_AudioClip unset, only m_FileName is
        // tried, not the name that was asked for.
        return entry == null ? SoundClip.Find(type) : entry.m_AudioClip ?? SoundClip.Find(entry.m_FileName);
    }
}

/// <summary>A sound name and its clip, held directly or named.</summary>
public sealed class CustomSound2
{
    [Authored]
    public string m_SoundEnum = "";

    [Authored]
    public SoundClip? m_AudioClip;

    [Authored]
    public string m_FileName = "";

    [Authored]
    public string m_FileId = "";
}
