/*
 * Defines the dated table and derives its calendar half from the names of the prefabs present.
 * Derive lists the prefabs, takes a year from each matching name and writes one December entry for
 * it as JSON under the table's path. The other half, Objects, stays empty in the derived text.
 */
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Storage;

namespace Lumo.Application;

/// <summary>The table of what comes and goes with the date. Dates are written like 20261224; both ends count.</summary>
public sealed class AdditionalsByDateData
{
    public const string Table = "Save/Additionals/AdditionalsByDate";

    public CalendarEntity[] Calendars = [];
    public AdditionalsByDateDataEntity[] Objects = [];

    /// <summary>A screen named like "Calendar2026" is out for the whole December of that year.</summary>
    private sealed class Decembers : IDerivedText
    {
        private const string Screen = "Calendar";
        private const string Prefix = $"LargeDataPrefabs/{Screen}";

        public string Path => Table;

        public string Derive() =>
            RecordJson.Write(new AdditionalsByDateData { Calendars = [.. Years().Select(December)] });

        private static IEnumerable<int> Years()
        {
            foreach (var path in Assets.List<Node>("LargeDataPrefabs"))
            {
                // "LargeDataPrefabs/Calendar2026" yields 2026, and from it the range 20261201 to
                // 20261231. A name whose tail is not a whole number is skipped.
                if (
                    path.StartsWith(Prefix, StringComparison.Ordinal)
                    && int.TryParse(path[Prefix.Length..], out var year)
                )
                    yield return year;
            }
        }

        private static CalendarEntity December(int year) =>
            new()
            {
                From = year * 10000 + 1201,
                To = year * 10000 + 1231,
                Prefab = $"{Screen}{year}",
            };
    }
}

/// <summary>
/// Year, month and day sit in falling order of weight, so comparing two dates as plain integers
/// puts them in calendar order.
/// </summary>
public sealed class CalendarEntity
{
    public int From;
    public int To;
    public string Prefab = "";
}

public sealed class AdditionalsByDateDataEntity
{
    public int From;
    public int To;
    public string Save = "";
    public string Project = "";
}
