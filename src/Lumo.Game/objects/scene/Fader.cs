namespace Lumo.Objects;

/// <summary>The curtain between screens and between locations.</summary>
public sealed class Fader : GlobalFader
{
    public static new Fader Instance = null!;

    public override void OnCreate()
    {
        InstanceStart(ref Instance);
        ShowInitialState();
    }

    public override void OnDestroy() => InstanceStop(ref Instance);
}
