using Lumo.Objects;

namespace Lumo.Characters;

/// <summary>A character dangles from the finger, on its way between the tray and the location or about either.</summary>
public class InputCharacterDraggingPlacementModel : InputObjForGUIDraggingPlacementModel
{
    public override void Construct()
    {
        base.Construct();
        this.SetRestingFace(ExpressionType.Neutral_NoSound);
    }

    public override void RefreshActionAnimation() => this.ShowPose(static central => central.GetAnimationForDrag());

    public override void MoveToGui()
    {
        base.MoveToGui();
        this.SetInGame(false);
    }

    public override void MoveToGame()
    {
        base.MoveToGame();
        this.SetInGame(true);
    }

    public override void Displace(Vector2 displacement)
    {
        base.Displace(displacement);
        Run<CharacterDragger>(dragger => dragger.Displace(displacement));
    }
}
