using System.Collections.Concurrent;
using System.Reflection;

namespace Lumo.Engine;

/// <summary>Marks a field or property that content may set and that copies carry over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>A value that never changes once made, so that copies may share it.</summary>
public interface IImmutable;

/// <summary>One <see cref="AuthoredAttribute">authored</see> field or property.</summary>
public sealed record AuthoredMember(MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    internal const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> s_ByType = new();

    public string Name => Info.Name;

    /// <summary>The authored members of a class, those of its base first.</summary>
    public static AuthoredMember[] Of(Type type) => s_ByType.GetOrAdd(type, Discover);

    private static AuthoredMember[] Discover(Type type) =>
        [
            .. type.BaseType is { } parent ? Of(parent) : [],
            .. type.GetFields(Declared)
                .Where(IsAuthored)
                .Select(field => new AuthoredMember(field, field.FieldType, field.GetValue, field.SetValue)),
            .. type.GetProperties(Declared)
                .Where(IsAuthored)
                .Select(p => new AuthoredMember(p, p.PropertyType, p.GetValue, p.SetValue)),
        ];

    private static bool IsAuthored(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: false);
}
