namespace Lumo.Application;

/// <summary>An arrow that takes the view to a neighbouring floor.</summary>
public abstract class FloorStepButton(int step) : GameButton
{
    private static CameraControll View => CameraControll.Instance;

    public override void Do() =>
        StartRoutine(AfterFrame(() => View.SwitchFloor(View.Floorer.GetCurrentFloor() + step, 0, instant: false)));
}

public sealed class FloorUpButton() : FloorStepButton(1);

public sealed class FloorDownButton() : FloorStepButton(-1);
