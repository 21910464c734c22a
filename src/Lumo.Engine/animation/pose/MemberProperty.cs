/*
 * Finds members by reflection and turns their values into four lanes of numbers and back, so that
 * clips can key them. Find looks a name up in a table that MembersOf builds once for each
 * component type and keeps for later calls. Of then ties the member found to one component, as a
 * Property that reads and writes through Get and Set.
 */
using System.Reflection;

namespace Lumo.Engine.Animation;

/// <summary>A component's authored or public member that is made of numbers, and so can be keyed.</summary>
internal sealed class MemberProperty(MemberInfo member, Type type)
{
    private static readonly Dictionary<Type, int> s_Lanes = new()
    {
        [typeof(bool)] = 1,
        [typeof(int)] = 1,
        [typeof(float)] = 1,
        [typeof(Vector2)] = 2,
        [typeof(Vector3)] = 3,
        [typeof(Color)] = 4,
    };

    private static readonly Dictionary<Type, Dictionary<string, MemberProperty>> s_ByOwner = [];

    public Type Type => type;
    /// <summary>
    /// The lookup cannot miss, because MembersOf only creates entries for types listed in the
    /// table.
    /// </summary>
    public int Lanes => s_Lanes[type];
    public bool Blends => type != typeof(bool) && type != typeof(int);

    /// <summary>
    /// The prefix is dropped on both sides and case is ignored, so "m_Speed" and "speed" find the
    /// same member. An unknown name gives null.
    /// </summary>
    public static MemberProperty? Find(Type owner, string name) => MembersOf(owner).GetValueOrDefault(Bare(name));

    public static IEnumerable<string> Names(Type owner) => MembersOf(owner).Keys;

    public Property Of(Component owner) =>
        Property.Of(owner, member.Name, () => ToLanes(Get(owner)), lanes => Set(owner, FromLanes(lanes)), Blends);

    private static string Bare(string name) => name.StartsWith("m_", StringComparison.Ordinal) ? name[2..] : name;

    private static Dictionary<string, MemberProperty> MembersOf(Type owner)
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (s_ByOwner.TryGetValue(owner, out var members))
            return members;
        members = new(StringComparer.OrdinalIgnoreCase);
        // Reflection does not return a base class's private members from a derived type, so each
        // level is searched by itself. Going from the derived type up, TryAdd lets the derived
        // member win when names clash.
        for (var level = owner; level != null; level = level.BaseType)
        {
            foreach (var member in level.GetMembers(Own))
            {
                var authored = member.IsDefined(typeof(AuthoredAttribute));
                // A property needs a setter, and one with a public getter but a private setter
                // counts only when authored.
                var type = member switch
                {
                    FieldInfo field when authored || field.IsPublic => field.FieldType,
                    PropertyInfo { SetMethod: { } setter } p when authored || setter.IsPublic => p.PropertyType,
                    _ => null,
                };
                if (type != null && s_Lanes.ContainsKey(type))
                    members.TryAdd(Bare(member.Name), new(member, type));
            }
        }
        return s_ByOwner[owner] = members;
    }

    /// <summary>
    /// A single number fills all four lanes, with true as 1 and false as 0; FromLanes reads back
    /// only the first.
    /// </summary>
    private static Vector4 ToLanes(object? value) =>
        value switch
        {
            Color color => color.AsVector4(),
            Vector3 vector => new(vector, 0),
            Vector2 vector => new(vector, 0, 0),
            _ => new(Convert.ToSingle(value)),
        };

    /// <summary>
    /// For an int, ChangeType rounds to the nearest whole number, so 1.6 becomes 2, and halves go
    /// to the even one. For a bool, anything but 0 is true.
    /// </summary>
    private object FromLanes(Vector4 lanes) =>
        Lanes switch
        {
            4 => Property.ToColor(lanes),
            3 => lanes.AsVector3(),
            2 => lanes.AsVector2(),
            _ => Convert.ChangeType(lanes.X, type),
        };

    /// <summary>
    /// The cast holds because MembersOf admits only fields and properties.
    /// </summary>
    private object? Get(Component owner) =>
        member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);

    private void Set(Component owner, object value)
    {
        if (member is FieldInfo field)
            field.SetValue(owner, value);
        else
            ((PropertyInfo)member).SetValue(owner, value);
    }
}
