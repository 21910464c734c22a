using System.Reflection;

namespace Lumo.Engine.Content;

/// <summary>The classes of the engine and of everything built on it, so that nobody keeps a list of them.</summary>
public static class Discovery
{
    private const string OurPrefix = "Lumo.";

    private static readonly Type[] s_Types = [.. Assemblies().SelectMany(assembly => assembly.GetTypes()).Where(IsConcrete)];
    private static readonly ILookup<string, Type> s_ByName = s_Types.ToLookup(type => type.Name);

    /// <summary>The concrete types that are a <paramref name="baseType"/>, by full name.</summary>
    public static IEnumerable<Type> TypesOf(Type baseType) =>
        s_Types.Where(baseType.IsAssignableFrom).OrderBy(type => type.FullName, StringComparer.Ordinal);

    /// <summary>A new instance of each concrete <typeparamref name="T"/>.</summary>
    public static T[] CreateAll<T>() =>
        [.. TypesOf(typeof(T)).Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!)];

    /// <summary>The class that content names; where two share a name, "Utils.Name" tells them apart.</summary>
    internal static Type Resolve(string name, Type baseType, string what, Doc where)
    {
        var dot = name.LastIndexOf('.');
        var types = s_ByName[name[(dot + 1)..]]
            .Where(baseType.IsAssignableFrom)
            .Where(type => dot < 0 || $".{DottedName(type)}".EndsWith($".{name}", StringComparison.Ordinal))
            .ToList();
        return types.Count switch
        {
            0 => throw where.Unknown(what, name, TypesOf(baseType).Select(type => type.Name)),
            1 => types[0],
            _ => throw where.Error($"'{name}' could be {string.Join(" or ", types.Select(DottedName))}"),
        };
    }

    private static string DottedName(Type type) => type.FullName!.Replace('+', '.');

    private static bool IsConcrete(Type type) => !type.IsAbstract && !type.ContainsGenericParameters && type.Name[0] != '<';

    // The runtime loads an assembly only when its code first runs, which may be after content names its classes.
    private static IEnumerable<Assembly> Assemblies() =>
        Directory
            .EnumerateFiles(AppContext.BaseDirectory, $"{OurPrefix}*.dll")
            .Select(NameOfAssembly)
            .OfType<AssemblyName>()
            .Select(Assembly.Load)
            .Union(AppDomain.CurrentDomain.GetAssemblies())
            .Where(assembly => assembly.FullName!.StartsWith(OurPrefix, StringComparison.Ordinal));

    // A game compiled ahead into one image keeps that image beside its assemblies under a name like theirs; it is
    // not one of them.
    private static AssemblyName? NameOfAssembly(string file)
    {
        try
        {
            var name = AssemblyName.GetAssemblyName(file);
            return name.Name == Path.GetFileNameWithoutExtension(file) ? name : null;
        }
        catch (BadImageFormatException)
        {
            return null;
        }
    }
}
