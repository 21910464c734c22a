/*
 * Builds the console's rows by copying authored templates into a list. Show empties the list, adds
 * a heading per category with its entries below, then makes the panel visible and fills in the
 * values. Each button runs its action and then ShowValues, which reads every option again.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Services;

/// <summary>The developer console's scrolling list of buttons and options, under their headings.</summary>
public sealed class DebugPanel : Component
{
    [Authored]
    private Node m_List = null!;

    [Authored]
    private Node m_Heading = null!;

    [Authored]
    private Node m_Button = null!;

    [Authored]
    private Node m_Option = null!;

    /// <summary>
    /// Pairs each value label with its option. It must be emptied with the rows, or ShowValues
    /// would write to destroyed labels.
    /// </summary>
    private readonly List<(UiText Label, DebugOption Option)> m_Values = [];

    public void Show(IEnumerable<DebugEntry> entries)
    {
        m_Values.Clear();
        // ToList takes a copy, so that destroying rows does not disturb the loop.
        foreach (var row in m_List.Children.ToList())
            row.DestroyNow();

        // GroupBy keeps the order in which categories first appear, and the order of entries
        // within them.
        foreach (var category in entries.GroupBy(entry => entry.Category))
        {
            AddRow(m_Heading, category.Key);
            foreach (var entry in category)
            {
                if (entry is DebugButton button)
                    OnClick(AddRow(m_Button, button.Title), button.OnClick);
                else if (entry is DebugOption option)
                    AddOption(option);
            }
        }
        Node.SetActive(true);
        ShowValues();
    }

    public void Close() => Node.SetActive(false);

    /// <summary>
    /// The templates need a child named "Title" with a UiText on it; option rows also need "Less",
    /// "More" and "Value".
    /// </summary>
    private Node AddRow(Node template, string title)
    {
        var row = template.Copy(m_List);
        row.Name = title;
        row.Find("Title")!.Get<UiText>()!.Text = title;
        return row;
    }

    private void AddOption(DebugOption option)
    {
        var row = AddRow(m_Option, option.Title);
        OnClick(row.Find("Less")!, () => option.Step(-1));
        OnClick(row.Find("More")!, () => option.Step(1));
        m_Values.Add((row.Find("Value")!.Get<UiText>()!, option));
    }

    // Any entry may change what an option shows.
    private void OnClick(Node button, Action action) =>
        button.Get<UiButton>()!.Clicked.AddListener(action + ShowValues);

    private void ShowValues()
    {
        foreach (var (label, option) in m_Values)
            label.Text = option.Read();
    }
}
