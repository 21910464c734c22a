using System.Reflection;
using System.Reflection.Emit;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Audio;
using Lumo.Engine.Content;
using Lumo.Presentation;

namespace Lumo.Tools;

/// <summary>
/// Every sound name that the game's code reads from a table or keeps in a marked constant, and that a clip passes to a
/// method that plays it, has a recipe. The loader sees to the rest of content's.
/// </summary>
internal sealed class NamedSoundsHaveRecipes : ContentRule
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance;

    private static readonly Lazy<List<(string Name, Type User)>> s_Uses = new(() => [.. FindUses().Distinct()]);

    /// <summary>The methods that a clip may call with a sound's name.</summary>
    private static readonly Lazy<HashSet<string>> s_Players = new(() =>
        [
            .. typeof(SoundManager)
                .Assembly.GetTypes()
                .SelectMany(type => type.GetMethods(Declared))
                .Where(method => method.GetParameters().Any(given => given.IsDefined(typeof(SoundNamesAttribute))))
                .Select(method => method.Name),
        ]
    );

    public override IEnumerable<string> Breaches(ContentSurvey content)
    {
        // Content without a sound manager is not a game that could play them.
        if (!content.Trees.Any(tree => tree.Root.GetInChildren<SoundManager>(includeInactive: true) != null))
            return [];
        var recipes = Assets.List<SoundClip>().ToHashSet();
        bool Missing(string? name) => name == null || (!recipes.Contains(name) && !SoundTypeForm.IsSilence(name));
        return s_Uses
            .Value.Where(use => Missing(use.Name))
            .Select(use => $"{use.User.Name}.cs: the sound '{use.Name}' has no recipe")
            .Concat(
                from clip in content.Entries<Clip>()
                from called in clip.Events
                where s_Players.Value.Contains(called.Method) && Missing(called.Argument)
                select $"the clip '{clip.Name}' calls {called}, and the sound '{called.Argument}' has no recipe"
            );
    }

    /// <summary>Looks through the compiled game for the instruction that reads one of the tables' fields.</summary>
    private static IEnumerable<(string Name, Type User)> FindUses()
    {
        var types = typeof(SoundManager).Assembly.GetTypes();
        var names = types
            .Where(type => type.IsDefined(typeof(SoundNamesAttribute)))
            .SelectMany(table => table.GetFields())
            .ToDictionary(field => field.MetadataToken, field => (string)field.GetValue(null)!);

        foreach (var type in types)
        foreach (var field in type.GetFields(Declared))
            if (field.IsLiteral && field.IsDefined(typeof(SoundNamesAttribute)))
                yield return ((string)field.GetRawConstantValue()!, Outermost(type));

        foreach (var type in types)
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
        {
            var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
            for (var i = 0; i + sizeof(int) < code.Length; i++)
                if (
                    code[i] == OpCodes.Ldsfld.Value
                    && names.TryGetValue(BitConverter.ToInt32(code, i + 1), out var name)
                )
                    yield return (name, Outermost(type));
        }
    }

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
}
