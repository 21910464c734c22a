using Lumo.Engine;

namespace Lumo.Application;

/// <summary>One problem met while saving or loading. It is collected and printed, never thrown.</summary>
public sealed record SaveLoadException(string Name, string Object = "", string Message = "")
{
    public void Print(string destination) => Journal.Info($"{destination}. {Name} {Object} {Message}");
}
