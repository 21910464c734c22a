namespace Lumo.Engine.Tests;

/// <summary>Writes down every hook it hears, and does what a test tells it to in one of them.</summary>
public sealed class Probe : Component
{
    public List<string> Heard { get; init; } = [];

    public Dictionary<string, Action> On { get; } = [];

    public override void OnConstruct() => Hear("construct");

    public override void OnCreate() => Hear("create");

    public override void OnEnable() => Hear("enable");

    public override void OnStart() => Hear("start");

    public override void OnFixedStep() => Hear("fixed");

    public override void OnStep() => Hear("step");

    public override void OnLateStep() => Hear("late");

    public override void OnPreRender() => Hear("render");

    public override void OnDisable() => Hear("disable");

    public override void OnDestroy() => Hear("destroy");

    private void Hear(string hook)
    {
        Heard.Add(Node.Name + hook);
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
