using System.Text.Json;
using Lumo.Application;
using Lumo.Engine.Storage;
using Lumo.Foundation;

namespace Lumo.Contact;

/// <summary>What a container holds, as saved.</summary>
public class LiquidContainerMicroSaveData : StateMicroSaveData
{
    private static readonly Dictionary<string, Type> ParameterClasses = typeof(LiquidParameters)
        .Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(LiquidParameters)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    public int ValueI;
    public uint Color;
    public string LiquidParameters = "";
    public string LiquidParametersType = "";

    public void WriteParameters(LiquidParameters? parameters)
    {
        LiquidParameters = parameters is null ? "" : RecordJson.Write(parameters);
        LiquidParametersType = parameters?.GetType().Name ?? "";
    }

    /// <summary>Null when there are none, or when the file names a class that is no kind of liquid or garbles it.</summary>
    public LiquidParameters? ReadParameters()
    {
        if (
            string.IsNullOrEmpty(LiquidParameters)
            || !ParameterClasses.TryGetValue(LiquidParametersType ?? "", out var type)
        )
            return null;
        try
        {
            return (LiquidParameters)RecordJson.Read(LiquidParameters, type);
        }
        catch (JsonException wrong)
        {
            // The level and colour beside them are still good.
            Log.Error($"Liquid parameters unreadable: {wrong.Message}", "Type", type.Name);
            return null;
        }
    }
}
