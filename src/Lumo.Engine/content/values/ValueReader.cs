/*
 * Converts a document into a value of a requested type by testing the type against a fixed
 * sequence of cases, with records as the last resort. Records recurse: ReadRecord creates or
 * copies an object, Fill has Fields match the document to members, and Set reads and stores each
 * value. Forms are handed the reader so that they can read values nested in theirs. The only state
 * of an instance is Tree, against which references are resolved.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Lumo.Engine.Content;

/// <summary>Turns what is written into the values that fields hold.</summary>
public sealed class ValueReader
{
    internal const string ClassKey = "class";

    /// <summary>
    /// Keyed by the type each form reads, so two forms for one type make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<Type, IValueForm> s_Forms = Discovery
        .CreateAll<IValueForm>()
        .ToDictionary(form => form.Type);

    /// <summary>
    /// MemberwiseClone is protected, so it is reached through a delegate that takes the object to
    /// copy as its argument. The copy keeps the object's runtime class.
    /// </summary>
    private static readonly Func<object, object> s_ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    internal ValueReader(References? tree) => Tree = tree;

    /// <summary>The reader for values that belong to no node tree.</summary>
    public static ValueReader Plain { get; } = new(null);

    internal References? Tree { get; }

    public T Read<T>(Doc doc) => (T)Read(doc, typeof(T))!;

    public object? Read(Doc doc, Type type) => Read(doc, type, null);

    /// <summary>Sets the fields that a mapping names, passing over keys that the caller reads itself.</summary>
    public T Fill<T>(T target, Doc doc, params ReadOnlySpan<string> otherKeys)
        where T : class
    {
        // The runtime type is used, so members of a derived class can be set through a variable of
        // its base type.
        foreach (var (field, value) in Fields.Of(target.GetType()).Match(doc, otherKeys))
            Set(target, field, value);
        return target;
    }

    internal static IValueForm? FormOf(Type type) => s_Forms.GetValueOrDefault(type);

    /// <summary>Whether a value changes part of what its field holds, rather than replacing it.</summary>
    internal static bool Amends(Doc doc, Type type) =>
        doc.IsMap
        && doc[ClassKey] == null
        && FormOf(type) == null
        && !type.IsAssignableTo(typeof(Entity))
        && !type.IsAssignableTo(typeof(IEnumerable));

    /// <summary>
    /// If a field holds a record with x 1 and y 2, {y: 5} gives it a copy with x 1 and y 5. If the
    /// mapping names a class, or the field holds null, a new object is made.
    /// </summary>
    internal void Set(object target, Field field, Doc doc) =>
        field.Set(target, Read(doc, field.Type, Amends(doc, field.Type) ? field.Get(target) : null));

    private object? Read(Doc doc, Type type, object? amended)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return doc.IsNull ? null : Read(doc, underlying, amended);
        // Null for a value type goes on, leaving the matching case below to decide.
        if (doc.IsNull && !type.IsValueType)
            return null;
        if (type.IsAssignableTo(typeof(Asset)))
            return Assets.Store.Read(doc, type);
        // Forms come before the general cases, so a form can take over an enum, a collection or a
        // record type.
        if (FormOf(type) is { } form)
            return form.Read(doc, this);
        if (type == typeof(string))
            return doc.Text;
        if (type.IsEnum)
            return ReadEnum(doc, type);
        if (type.IsPrimitive)
            return ReadPrimitive(doc, type);
        if (References.Fits(type))
            return References.Resolve(doc, type, Tree);
        if (type.IsArray || (type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable))))
            return ReadCollection(doc, type);
        // Collection interfaces were taken by the case above. For other interfaces a scalar is a
        // reference, while a mapping goes on to ReadRecord, where its class key can choose the
        // implementation.
        if (type.IsInterface && doc.IsScalar)
            return References.Resolve(doc, type, Tree);
        return ReadRecord(doc, type, amended);
    }

    private static object ReadPrimitive(Doc doc, Type type)
    {
        if (type == typeof(float))
            return doc.Float;
        if (type == typeof(int))
            return doc.Int;
        if (type == typeof(bool))
            return doc.Bool;
        try
        {
            // Handles the remaining primitives, such as byte, where "300" overflows and is
            // reported as a content error. The invariant culture keeps the result independent of
            // the machine's settings.
            return Convert.ChangeType(doc.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw doc.Expected($"a {type.Name}");
        }
    }

    private static object ReadEnum(Doc doc, Type type)
    {
        var names = Enum.GetNames(type);
        var bits = 0L;
        // A flags enum accepts a list and combines it: names worth 1 and 4 give 5. Exact spelling
        // is tried first, so names that differ only in case stay distinct.
        foreach (var item in type.IsDefined(typeof(FlagsAttribute)) ? doc.OneOrMany : [doc])
        {
            var name =
                Array.Find(names, name => name == item.Text)
                ?? Array.Find(names, name => name.Equals(item.Text, StringComparison.OrdinalIgnoreCase))
                ?? throw item.Unknown(type.Name, item.Text, names);
            bits |= Convert.ToInt64(Enum.Parse(type, name));
        }
        return Enum.ToObject(type, bits);
    }

    private object ReadCollection(Doc doc, Type type)
    {
        // Two type arguments mean a dictionary, one means a sequence.
        var arguments = type.IsArray ? [type.GetElementType()!] : type.GetGenericArguments();
        if (arguments is [var keyType, var valueType])
        {
            var map = (IDictionary)Activator.CreateInstance(type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(arguments) : type)!;
            // Keys are wrapped as scalars so that they pass through Read like any value. Keys that
            // read as equal overwrite each other, and the last stays.
            foreach (var (key, value) in doc.Entries)
                map[Read(value.Scalar(key), keyType)!] = Read(value, valueType);
            return map;
        }

        var items = doc.OneOrMany;
        var array = Array.CreateInstance(arguments[0], items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], arguments[0]), i);
        if (type.IsArray)
            return array;
        // An interface gets a List; a concrete collection needs a constructor that accepts the
        // array, as HashSet has.
        return Activator.CreateInstance(type.IsInterface ? typeof(List<>).MakeGenericType(arguments) : type, [array])!;
    }

    private object ReadRecord(Doc doc, Type type, object? amended)
    {
        // A field's default may be an instance that others share.
        var record = amended != null ? s_ShallowCopy(amended) : Create(ClassOf(doc, type), doc);
        // Passing ClassKey keeps Match from rejecting it as an unknown field. A struct stays boxed
        // here, so every Set changes the same instance.
        return Fill(record, doc, ClassKey);
    }

    /// <summary>The class that a mapping asks for, else the declared one.</summary>
    internal static Type ClassOf(Doc doc, Type declared) =>
        doc.IsMap && doc[ClassKey] is { } name ? Discovery.Resolve(name.Text, declared, declared.Name, name) : declared;

    internal static object Create(Type type, Doc where)
    {
        if (type.IsAbstract)
            throw where.Error($"say which {type.Name} this is, with '{ClassKey}'");
        // Constructors that take the type itself are skipped, which rules out a record's copy
        // constructor. Of the rest, the one with fewest parameters is used.
        var constructor = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(candidate => candidate.GetParameters().All(parameter => parameter.ParameterType != type))
            .MinBy(candidate => candidate.GetParameters().Length);
        // A struct that declares no constructor has none to reflect on.
        if (constructor == null)
            return Activator.CreateInstance(type)!;
        // Reflection turns null into zero for a value parameter, so (int a, float b = 2) is called
        // with 0 and 2.
        return constructor.Invoke([
            .. constructor.GetParameters().Select(parameter => parameter.HasDefaultValue ? parameter.DefaultValue : null),
        ]);
    }
}
