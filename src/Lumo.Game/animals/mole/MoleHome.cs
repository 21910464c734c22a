using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Animals;

/// <summary>
/// The molehill: the mole's home, which sinks while the mole digs, moves to a new spot in the areas marked for it and
/// rises again there. Its place is kept.
/// </summary>
public class MoleHome : AutomaticsGardensHome
{
    private const int Draws = 100;

    /// <summary>How much of the screen's width on either side does not count as in sight.</summary>
    private const float ScreenBorder = 0.15f;

    /// <summary>The hill's rise and fall: off is the full hill, on the sunken one.</summary>
    [Authored]
    public OptiTwoStateAnimation? m_Animation;

    [Authored]
    public Node? m_Camera;

    /// <summary>Raises the hill for a mole that comes up, or lets it sink while the mole digs below.</summary>
    public void EnableHome(bool a)
    {
        m_Animation?.Play(!a, fast: false);
        SoundManager.Instance.OrNull()?.CreateAudio(GardensSounds.MoleDig, 0, false, Node, true);
    }

    /// <summary>Moves the hill to a spot drawn by area from the marked places, in sight if one is found.</summary>
    public void Displace()
    {
        var areas = Stage.FindAll<MoleHomePhysics>().Select(area => area.GetBody()).OfType<PhysicsBody>().ToList();
        if (areas.Count == 0)
            return;
        var sums = new float[areas.Count];
        var total = 0f;
        for (var i = 0; i < areas.Count; i++)
            sums[i] = total += areas[i].GetArea();
        var point = Vector2.Zero;
        for (var draw = 0; draw < Draws; draw++)
        {
            point = areas[PickByArea(sums, Rng.Range(0, total))].GetRandomPoint();
            if (CameraControll.Instance.OrNull()?.IsInScreen(new Vector3(point, 0), ScreenBorder) != false)
                break;
        }
        MoveTo(new Vector3(point, 0));
        Node.Get<StaticPosition>()?.UsePosition();
        RefreshBodies();
    }

    /// <summary>The first index whose running sum passes the draw; the last when none does.</summary>
    public static int PickByArea(float[] sums, float r)
    {
        for (var i = 0; i < sums.Length; i++)
        {
            if (r < sums[i])
                return i;
        }
        return sums.Length - 1;
    }

    /// <summary>Where the mole sits inside: the last point of the track.</summary>
    public Node GetParentForMole() => m_Track[^1];

    public override StateMicroSaveData? GetState() =>
        new Vector3MicroSaveData(Node.Get<StaticPosition>()?.GetGamePosition() ?? Node.Position);

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not Vector3MicroSaveData saved)
            return;
        MoveTo(saved.ValueV);
        Node.Get<StaticPosition>()?.SetGamePosition(saved.ValueV);
        RefreshBodies();
    }

    private void MoveTo(Vector3 position)
    {
        Node.Position = position;
        Node.Get<StaticPosition>()?.SetGamePosition(position);
    }

    private void RefreshBodies()
    {
        foreach (var body in Node.GetAllInChildren<PhysicsBody>(includeInactive: true))
            body.Refresh();
    }
}
