/*
 * Saves the swarm's game position as one vector and, on load, moves the swarm back there.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>Remembers where the child led the swarm.</summary>
public class FliesStaticPosition : StaticPosition
{
    public override void Init() => RegisterToOrdering(false);

    public override StateMicroSaveData GetState() => new Vector3MicroSaveData(GetGamePosition());

    public override void ApplyState(StateMicroSaveData data)
    {
        // Data of another kind, or null, leaves the swarm where it stands.
        if (data is not Vector3MicroSaveData saved)
            return;
        SetGamePosition(saved.ValueV);
        // Must follow the move, so the child bodies refresh at the restored place.
        RunChilds<PhysicsBody>(static body => body.Refresh());
    }
}
