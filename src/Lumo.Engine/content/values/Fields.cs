/*
 * Works out by reflection which fields and properties of a type content may write, and pairs the
 * parts of a document with them. Fields.Of keeps one table per type; building a table first builds
 * that of the base class, so a derived type shares its parent's Field objects. Match only pairs
 * and reports mistakes, touching no target object. ValueReader then reads each value and stores it
 * through Field.Set.
 */
using System.Reflection;

namespace Lumo.Engine.Content;

/// <summary>A field or property that content may set.</summary>
internal sealed class Field(MemberInfo member)
{
    public MemberInfo Member { get; } = member;
    public Type Type { get; } = (member as FieldInfo)?.FieldType ?? ((PropertyInfo)member).PropertyType;

    /// <summary>The name without its prefix, as content writes it.</summary>
    public string Key { get; } = KeyOf(member.Name);

    public object? Get(object owner) => Member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)Member).GetValue(owner);

    public void Set(object owner, object? value)
    {
        // DoNotWrapExceptions lets an exception thrown by a property's setter reach the caller as
        // itself, not inside a TargetInvocationException.
        if (Member is FieldInfo field)
            field.SetValue(owner, value);
        else
            ((PropertyInfo)Member).SetValue(owner, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>
    /// "m_Size" and "_size" both become "size", and "Radius" becomes "radius".
    /// </summary>
    private static string KeyOf(string name)
    {
        var bare = name.StartsWith("m_", StringComparison.Ordinal) ? name[2..] : name.TrimStart('_');
        return char.ToLowerInvariant(bare[0]) + bare[1..];
    }
}

/// <summary>The members of one type that content may set, base class first.</summary>
internal sealed class Fields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Fields> s_ByType = [];

    private readonly Type m_Type;
    private readonly Field[] m_All;
    private readonly Field? m_Primary;
    private readonly Dictionary<string, Field> m_ByName = [];
    private readonly Dictionary<string, Field> m_ByKey = new(StringComparer.OrdinalIgnoreCase);

    private Fields(Type type)
    {
        m_Type = type;
        // Reflection promises no order, yet lists are matched by position. Sorting by metadata
        // token puts fields before properties, each in the order of declaration. IsSettable reads
        // m_Type, so that must be set first.
        var own = type.GetMembers(Declared).Where(IsSettable).OrderBy(member => member.MetadataToken);
        m_All = [.. type.BaseType is { } parent ? Of(parent).m_All : [], .. own.Select(member => new Field(member))];
        // Derived members come later and so replace base members of the same name or key in both
        // lookups, though m_All keeps both.
        foreach (var field in m_All)
            m_ByKey[field.Key] = m_ByName[field.Member.Name] = field;

        // Without a marked member, a value alone can go to the one member added by the most
        // derived class that adds any. A component may inherit others besides it; any other type
        // must have just that one.
        var candidates = m_All.Where(field => field.Member.DeclaringType != typeof(Component)).ToList();
        var newest = candidates.FindAll(field => field.Member.DeclaringType == candidates[^1].Member.DeclaringType);
        m_Primary =
            m_All.LastOrDefault(field => field.Member.IsDefined(typeof(PrimaryAttribute)))
            ?? (newest.Count == 1 && (candidates.Count == 1 || type.IsAssignableTo(typeof(Component))) ? newest[0] : null);
    }

    public static Fields Of(Type type)
    {
        if (!s_ByType.TryGetValue(type, out var fields))
            s_ByType[type] = fields = new Fields(type);
        return fields;
    }

    /// <summary>The field here that stands for one of another class, if there is one.</summary>
    public Field? Inherited(Field other) => m_All.Contains(other) ? other : m_ByName.GetValueOrDefault(other.Member.Name);

    /// <summary>Pairs each value written with its field.</summary>
    public List<(Field Field, Doc Value)> Match(Doc doc, params ReadOnlySpan<string> otherKeys)
    {
        if (!doc.IsMap && !doc.IsNull)
            return MatchUnnamed(doc);

        var matches = new List<(Field Field, Doc Value)>();
        foreach (var (key, value) in doc.Entries)
        {
            if (otherKeys.Contains(key))
                continue;
            // The exact member name is tried before the key, which ignores case, so "m_Size",
            // "size" and "SIZE" can all reach one field. That is why repeats are found by field,
            // not by spelling.
            if (!m_ByName.TryGetValue(key, out var field) && !m_ByKey.TryGetValue(key, out field))
                throw value.Unknown($"field of {m_Type.Name}", key, m_All.Select(known => known.Key));
            if (matches.Exists(match => match.Field == field))
                throw value.Error($"'{field.Key}' is written twice");
            matches.Add((field, value));
        }
        return matches;
    }

    private List<(Field, Doc)> MatchUnnamed(Doc doc)
    {
        if (m_Primary != null)
            return [(m_Primary, doc)];
        // A shorter list fills only the leading members: [1, 2] for x, y and z leaves z as it was.
        // A longer one is refused.
        if (doc.IsList && doc.Items.Count <= m_All.Length && !m_Type.IsAssignableTo(typeof(Entity)))
            return [.. m_All.Zip(doc.Items)];
        throw doc.Expected($"the fields of {m_Type.Name} ({string.Join(", ", m_All.Select(field => field.Key))})");
    }

    private bool IsSettable(MemberInfo member)
    {
        // Entity, its subclasses and its base types expose only members marked Authored. Other
        // types also offer public fields and properties with public setters.
        var isRecord = !m_Type.IsAssignableTo(typeof(Entity)) && !m_Type.IsAssignableFrom(typeof(Entity));
        return member switch
        {
            FieldInfo field => IsAuthored(field) || (isRecord && field.IsPublic),
            PropertyInfo { SetMethod: { } set } property => property.GetIndexParameters().Length == 0
                && (IsAuthored(property) || (isRecord && set.IsPublic)),
            _ => false,
        };
    }

    private static bool IsAuthored(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: false);
}
