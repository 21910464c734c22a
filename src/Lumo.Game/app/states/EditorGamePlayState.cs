using Lumo.Engine;

namespace Lumo.Application;

/// <summary>Play in a location that is loaded already, with no loading and no saving.</summary>
public sealed class EditorGamePlayState : GamePlayState
{
    public EditorGamePlayState(string worldName)
        : base(worldName) { }

    public EditorGamePlayState(string worldName, int index, float side)
        : base(worldName, index, side, ship: false) { }

    public override Task Start() => Tasks.NextFrame();

    public override void Update() { }

    public override void OnMap() { }

    public override void AutoSave() { }
}
