using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Lumo.Tools;

/// <summary>
/// The static fields of an assembly as a fresh process has them, with the collections and objects they reach.
/// Putting them back is what lets one process play many runs.
/// </summary>
public sealed class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const int FirstConstructedTypeToken = 0x1B000001;

    private readonly Assembly m_Assembly;
    private readonly HashSet<Type> m_Types = [];
    private readonly HashSet<object> m_Reached = new(ReferenceEqualityComparer.Instance);
    private readonly List<(object? Owner, FieldInfo Field, object? Value)> m_Fields = [];
    private readonly List<(Array Live, Array Copy)> m_Arrays = [];

    private StaticState(Assembly assembly)
    {
        m_Assembly = assembly;
        foreach (var type in assembly.GetTypes().Concat(ConstructedTypes(assembly.ManifestModule)))
            AddType(type);
        var fields = m_Types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static));
        foreach (var field in fields.Where(field => !field.IsLiteral))
            Record(null, field, canChange: !field.IsInitOnly);
    }

    /// <summary>Runs the assembly's static initialisers and records what they made.</summary>
    public static StaticState Of(Assembly assembly) => new(assembly);

    public void Restore()
    {
        foreach (var (owner, field, value) in m_Fields)
            field.SetValue(owner, value);
        foreach (var (live, copy) in m_Arrays)
            Array.Copy(copy, live, copy.Length);
    }

    // Each closed form of a generic class has statics of its own, and some are only ever named inside a method.
    private static List<Type> ConstructedTypes(Module module)
    {
        List<Type> types = [];
        for (int token = FirstConstructedTypeToken; ; token++)
        {
            try
            {
                types.Add(module.ResolveType(token));
            }
            catch (ArgumentOutOfRangeException)
            {
                return types;
            }
            catch (ArgumentException)
            {
                // An open form such as Pool<T>, which holds no state.
            }
        }
    }

    private void AddType(Type? type)
    {
        if (type == null || type.Assembly != m_Assembly || type.ContainsGenericParameters || IsGenerated(type))
            return;
        if (!m_Types.Add(type))
            return;
        RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        AddType(type.BaseType);
    }

    private static bool IsGenerated(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    private void Record(object? owner, FieldInfo field, bool canChange)
    {
        object? value = field.GetValue(owner);
        if (canChange)
            m_Fields.Add((owner, field, value));
        Reach(value);
    }

    private void Reach(object? value)
    {
        if (value == null || !HoldsState(value.GetType()) || !m_Reached.Add(value))
            return;
        if (value is Array array)
        {
            m_Arrays.Add((array, (Array)array.Clone()));
            foreach (object? item in array)
                Reach(item);
            return;
        }
        // A struct is put back with the field or array that holds it; only what it refers to is recorded here.
        for (var type = value.GetType(); type != null; type = type.BaseType)
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                Record(value, field, canChange: value is not ValueType);
    }

    private bool HoldsState(Type type) =>
        !type.IsEnum
        && !type.IsAssignableTo(typeof(Delegate))
        && (
            type.IsArray
            || type.Assembly == m_Assembly
            || type.IsAssignableTo(typeof(ITuple))
            || type == typeof(StringBuilder)
            || type.Name == typeof(Lazy<>).Name
            || type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true
        );
}
