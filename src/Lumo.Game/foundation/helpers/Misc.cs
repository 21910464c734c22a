using System.Reflection;
using Lumo.Engine;

namespace Lumo.Foundation;

/// <summary>Small shared operations. This file holds those on lists, fields and the clock.</summary>
public static partial class Misc
{
    public const float Epsilen = 0.0001f;

    private const BindingFlags AnyField =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The fields of an object declared as exactly <typeparamref name="T"/>.</summary>
    public static List<FieldInfo> GetClassFields<T>(object owner) =>
        [.. owner.GetType().GetFields(AnyField).Where(field => field.FieldType == typeof(T))];

    public static FieldInfo? GetClassField<T>(object owner) => GetClassFields<T>(owner).FirstOrDefault();

    public static void RunClassFields<T>(object owner, Action<T?> action)
    {
        foreach (var field in GetClassFields<T>(owner))
            action((T?)field.GetValue(owner));
    }

    public static T[] Splice<T>(T[] source, int start) => source[Math.Clamp(start, 0, source.Length)..];

    /// <summary>The index into a list of that length that a cyclic count stands for; 0 for an empty list.</summary>
    public static int Wrap(int index, int count) => count > 0 ? (int)(((long)index % count + count) % count) : 0;

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>An asset that nothing refers to any more goes with the rest of the garbage.</summary>
    public static void FreeUpMemory() => Platform.ReleaseMemory();

    /// <summary>Today's local date as one number: 20231224.</summary>
    public static int GetTimeInt()
    {
        var today = Time.LocalNow;
        return today.Year * 10000 + today.Month * 100 + today.Day;
    }
}
