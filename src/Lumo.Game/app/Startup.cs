namespace Lumo.Application;

/// <summary>What every host needs to know to start the game.</summary>
public static class Startup
{
    public const string FirstScene = "Preloader";

    /// <summary>The scene that the first one loads, and that stays for the whole run.</summary>
    public const string RootScene = "Root";
}
