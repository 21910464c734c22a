/*
 * Moves the ship's origin to a floor's parent and position and swaps the rig to match. MoveToFloor
 * switches off the bodies of all entities, then either Jump places the ship at once or Glide
 * tweens it and Land finishes. Both ways end by switching on the new floor's bodies and calling
 * Settle, which records the floor in prevFloor. Floor 0 is special: its look includes the sails
 * that ShipMoving controls.
 */
using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Map;

/// <summary>The travel ship follows the view from floor to floor, and changes its sails for each floor's own rig.</summary>
public sealed class ShipRepositioner : ElevatorBase
{
    private const float GlideDelay = 0.2f;
    private const float GlideTime = 1.5f;
    private const float GlideSmoothing = 0.5f;

    /// <summary>Carries the ship.</summary>
    [Authored]
    private Node m_Origin = null!;

    /// <summary>For each floor, where the origin rests under that floor's parent.</summary>
    [Authored]
    private Vector3[] m_Positions = [];

    [Authored]
    private Node[] m_Parents = [];

    [Authored]
    private ParticleEmitter m_PoofFX = null!;

    /// <summary>
    /// -1 stands for no floor yet, so the first move makes no puff.
    /// </summary>
    private int prevFloor = -1;

    private ShipMoving Ship => Require<ShipMoving>();

    private List<ShipRepositionerEntity> Entities => GetAllInChildren<ShipRepositionerEntity>(includeInactive: true);

    public override void MoveToFloor(int floor, bool silent)
    {
        base.MoveToFloor(floor, silent);
        // Comes before any positioning, because m_Positions holds local positions under this
        // parent. Both arrays need an entry for the floor.
        m_Origin.SetParent(m_Parents[floor]);
        ToggleElementsOff();
        if (silent)
            Jump(floor);
        else
            Glide(floor);
    }

    public void ToggleElementsOff() => Entities.ForEach(entity => ToggleElements(entity, on: false));

    public void ToggleElementsOn(int floor)
    {
        foreach (var entity in Entities.Where(entity => entity.m_Index == floor))
            ToggleElements(entity, on: true);
    }

    public void ToggleRenderersOnly(int floor, bool silent)
    {
        // Hides the ship's own sails and ends their movement; an entity for floor 0 brings them
        // back below.
        Ship.ForceSailsAnimAndRenderersFinish(false);
        Entities.ForEach(entity => Show(entity, on: false));
        foreach (var entity in Entities.Where(entity => entity.m_Index == floor))
        {
            Show(entity, on: true);
            // Compares with the floor being left, so it must run before Settle. On a glide, 0 to 1
            // puffs at departure and 1 to 0 on landing; a move between 1 and 2 makes no puff.
            if ((floor == 0 && prevFloor == 1 && !silent) || (floor == 1 && prevFloor == 0))
                Poof();
            if (floor == 0)
                Ship.ForceSailsAnimAndRenderersFinish(true);
        }
    }

    private void Jump(int floor)
    {
        // A glide under way would carry the ship on to the floor it was bound for.
        m_Origin.Get<TweenAdaptive>()?.Stop();
        m_Origin.LocalPosition = m_Positions[floor];
        ToggleElementsOn(floor);
        ToggleRenderersOnly(floor, silent: true);
        Settle(floor);
    }

    private void Glide(int floor)
    {
        // On the way to floor 0 the old rig stays up until Land swaps it.
        if (floor != 0)
            ToggleRenderersOnly(floor, silent: false);
        Ship.OnAnchor(false, silent: false);
        TweenAdaptive
            .Begin(m_Origin)
            .Stop()
            .Delay(GlideDelay)
            .LocalPosition(m_Positions[floor], GlideTime)
            .SmoothOut(GlideSmoothing)
            .FinishMethod(() => Land(floor))
            .Go();
    }

    private void Land(int floor)
    {
        ToggleElementsOn(floor);
        if (floor == 0)
            ToggleRenderersOnly(floor, silent: false);
        Ship.OnAnchor(true, silent: false);
        Settle(floor);
    }

    private void Settle(int floor)
    {
        prevFloor = floor;
        // Bodies are refreshed once the origin is in its final place.
        RunChilds<PhysicsBody>(body => body.Refresh());
    }

    private void Poof()
    {
        m_PoofFX.Play();
        SoundManager.Instance.CreateAudio(PandoraSounds.CloudImpact, 0, loop: false, Node, inGame: true);
    }

    private void ToggleElements(ShipRepositionerEntity entity, bool on)
    {
        foreach (var part in entity.m_Transforms)
        {
            part.EnableBodies(on, HashText);
            part.GetAllInChildren<MovingColliderRefresh>(includeInactive: true).ForEach(deck => deck.Enabled = on);
        }
    }

    private static void Show(ShipRepositionerEntity entity, bool on) =>
        entity.GetAllInChildren<Renderer>(includeInactive: true).ForEach(renderer => renderer.Enabled = on);
}
