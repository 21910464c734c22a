using System.Text;

namespace Lumo.Services;

/// <summary>Splits comma-separated text into rows of cells. Quotes protect commas and line ends.</summary>
public static class CSVReader
{
    public static List<List<string>> ParseFromString(string text)
    {
        text = text.Replace("\r", "");
        List<List<string>> rows = [];
        List<string> row = [];
        var cell = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            var isLast = i == text.Length - 1;
            var endsCell = !quoted && letter is ',' or '\n';
            if (letter == '"' && quoted && !isLast && text[i + 1] == '"')
                cell.Append(text[i++]);
            else if (letter == '"')
                quoted = !quoted;
            else if (!endsCell)
                cell.Append(letter);

            if (!endsCell && !isLast)
                continue;
            row.Add(cell.ToString());
            cell.Clear();
            if (letter == '\n' || isLast)
            {
                rows.Add(row);
                row = [];
            }
        }
        return rows;
    }
}
