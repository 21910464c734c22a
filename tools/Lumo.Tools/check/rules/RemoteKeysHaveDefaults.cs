using System.Reflection;
using Lumo.Engine.Content;
using Lumo.Services;

namespace Lumo.Tools;

/// <summary>The defaults of the tunable values can be read, and hold every key that the game asks for.</summary>
internal sealed class RemoteKeysHaveDefaults : ContentRule
{
    private const string Resource = RemoteConfig.RemoteConfigData.Resource;
    private const BindingFlags Constants = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public override IEnumerable<string> Breaches(ContentSurvey content)
    {
        // Content without the services, as in a test, reads no tunable value.
        if (content.Templates.All(template => template.Root.Get<InitRemoteConfig>() is null))
            return [];

        IReadOnlyDictionary<string, object> defaults;
        try
        {
            defaults = RemoteConfig.LocalConfigValues.LoadDefaultConfig().values;
        }
        catch (Exception fault)
        {
            return [$"{Resource}.json:1: {fault.Message}"];
        }
        return from type in typeof(RemoteConfig).Assembly.GetTypes()
            from constant in type.GetFields(Constants)
            where constant.IsDefined(typeof(RemoteConfigKey))
            let key = (string)constant.GetRawConstantValue()!
            where !defaults.ContainsKey(key)
            select $"{Resource}.json:1: \"{key}\", which {type.Name} reads, has no default";
    }
}
