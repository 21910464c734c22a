namespace Lumo.Engine.Storage;

/// <summary>
/// Small values kept between runs. A key holds one type; asked as another, it gives the fallback.
/// Changes reach the disk at <see cref="Save"/> and when the game quits.
/// </summary>
public static class Prefs
{
    private static PrefsFile File => Runtime.Current.System<PrefsFile>();

    public static bool Has(string key) => File.Find(key) != null;

    public static int GetInt(string key, int fallback = 0) => File.Find(key)?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => File.Find(key)?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") => File.Find(key)?.Text ?? fallback;

    public static void SetInt(string key, int value) => File.Set(new() { Key = key, Int = value });

    public static void SetFloat(string key, float value) => File.Set(new() { Key = key, Float = value });

    public static void SetString(string key, string value) => File.Set(new() { Key = key, Text = value });

    public static void Delete(string key) => File.Delete(key);

    public static void DeleteAll() => File.DeleteAll();

    /// <summary>Writes any changes now. A failure is logged, and the next save tries again.</summary>
    public static void Save() => File.Save();
}
