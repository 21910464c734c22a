namespace Lumo.Services;

/// <summary>Names made fit for reports and ids.</summary>
internal static class PlainNames
{
    public const int MaxLength = 99;

    private const string Accented = "ąčęėįšųūžĄČĘĖĮŠŲŪŽ";
    private const string Plain = "aceeisuuzACEEISUUZ";

    /// <summary>Lithuanian letters become plain Latin ones.</summary>
    public static string Latin(string name) =>
        string.Concat(name.Select(letter => Accented.IndexOf(letter) is >= 0 and var i ? Plain[i] : letter));

    /// <summary>The same, without spaces.</summary>
    public static string Compact(string name) => Latin(name).Replace(" ", "");
}
