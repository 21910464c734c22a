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
        var (quoted, open) = (false, false);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            var isLast = i == text.Length - 1;
            open = true;
            if (quoted && letter == '"' && !isLast && text[i + 1] == '"')
            {
                cell.Append('"');
                i++;
                continue;
            }
            if (letter == '"')
                quoted = !quoted;
            else if (quoted || letter is not (',' or '\n'))
                cell.Append(letter);
            // A comma that ends the text ends its row too, with no empty cell after it.
            else if (letter == ',' && !isLast)
                EndCell();
            else
                EndRow();
        }
        // The text may end in the middle of a row.
        if (open)
            EndRow();
        return rows;

        void EndCell()
        {
            row.Add(cell.ToString());
            cell.Clear();
            open = false;
        }

        void EndRow()
        {
            EndCell();
            rows.Add(row);
            row = [];
        }
    }
}
