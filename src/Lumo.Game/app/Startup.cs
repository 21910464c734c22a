namespace Lumo.Application;

/// <summary>What every host needs to know to start the game.</summary>
public static class Startup
{
    public const string FirstScene = "Preloader";
}
