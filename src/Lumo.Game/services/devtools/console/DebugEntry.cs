/*
 * Describes the rows of the console panel as data: a button carries an action, and an option
 * carries one delegate to read its text and one to step it. DebugOption.Of wraps a typed getter
 * and setter into these, so the panel needs to know nothing of the value's type.
 */
using System.Globalization;

namespace Lumo.Services;

/// <summary>One row of the <see cref="DebugPanel"/>.</summary>
public abstract record DebugEntry(string Title, string Category);

public sealed record DebugButton(string Title, string Category, Action OnClick) : DebugEntry(Title, Category);

/// <summary>How far one press moves a number, and between which bounds.</summary>
public sealed record OptionAttributes(double Increment = 1, double Min = double.MinValue, double Max = double.MaxValue);

/// <summary>A value that is shown as text and stepped by -1 or 1.</summary>
public sealed record DebugOption(string Title, string Category, Func<string> Read, Action<int> Step)
    : DebugEntry(Title, Category)
{
    public static DebugOption Of<T>(
        string title,
        string category,
        Func<T> getter,
        Action<T> setter,
        OptionAttributes attributes
    )
        where T : struct, IConvertible =>
        new(title, category, () => $"{getter()}", steps => setter((T)Stepped(getter(), steps, attributes)));

    /// <summary>
    /// The result is boxed in the value's own type, because Of unboxes it with a cast to T.
    /// </summary>
    private static object Stepped(IConvertible value, int steps, OptionAttributes attributes)
    {
        // A flag has two states, so either direction flips it.
        if (value is bool flag)
            return !flag;
        if (value is Enum)
        {
            var all = Enum.GetValues(value.GetType());
            // Adding the length keeps the index from going negative: with three values, -1 from
            // index 0 gives (0 - 1 + 3) % 3 = 2, the last one.
            return all.GetValue((Array.IndexOf(all, value) + steps + all.Length) % all.Length)!;
        }
        // Numbers stop at their bounds instead of wrapping: 9 with an increment of 2 and a maximum
        // of 10 steps up to 10.
        var number = value.ToDouble(CultureInfo.InvariantCulture) + steps * attributes.Increment;
        return Convert.ChangeType(
            Math.Clamp(number, attributes.Min, attributes.Max),
            value.GetType(),
            CultureInfo.InvariantCulture
        );
    }
}
