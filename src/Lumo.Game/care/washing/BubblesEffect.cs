/*
 * Tracks which washing tools touch a body and turns that into marks that appear on its Putos spots
 * or vanish from them. Collider events enter each pressed tool in the matching BodyEffect objects,
 * and a change in contacts restarts two routines: Scrub, which changes at most one spot a frame,
 * and GiveOffParticles, which keeps the emitters in step with the spots. Other code can also mark
 * or clear spots directly through the public methods. AutoFoundEntities must have gathered the
 * spots before any of this shows.
 */
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Presentation;
using Contacts = System.Collections.Generic.Dictionary<
    Lumo.Contact.PhysicsBody,
    System.Collections.Generic.HashSet<Lumo.Contact.PhysicsBody>
>;

namespace Lumo.Care;

/// <summary>A body that gets foamy or dirty, spot by spot, and laughs when it has been sponged clean.</summary>
public class BubblesEffect : InteractableObject
{
    private const float CelebrationDelay = 0.5f;
    private const float LaughDelay = 1.5f;

    // Earlier kinds win when several tools are at work.
    private readonly OrderedDictionary<PutosSpriteType, BodyEffect> m_Effects = new()
    {
        [PutosSpriteType.Putos] = new DirtBodyEffect<BubblesController>(PutosSpriteType.Putos),
        [PutosSpriteType.DirtLeaves] = new DirtBodyEffect<SmellParticlesController>(PutosSpriteType.DirtLeaves),
        [PutosSpriteType.Hearts] = new BodyEffect(),
        [PutosSpriteType.Web] = new BodyEffect(),
        [PutosSpriteType.Fish] = new DirtBodyEffect<StinkParticlesController>(PutosSpriteType.Fish),
        [PutosSpriteType.Cream] = new DirtBodyEffect<Cream1Controller>(PutosSpriteType.Cream),
        [PutosSpriteType.Warms] = new BodyEffect(),
        [PutosSpriteType.Flys] = new BodyEffect(),
    };

    // From a tool's body to the own bodies that it touches.
    private readonly Contacts m_SoapingEnters = [];
    private readonly Contacts m_SpongingEnters = [];

    private Putos[] m_Entities = [];
    private Routine? m_Particles;

    public override void OnCreate() => AutoFoundEntities();

    /// <summary>
    /// Both routines start only on an active node, so they have to be started again here.
    /// </summary>
    public override void OnEnable() => Refresh();

    public void AutoFoundEntities()
    {
        m_Entities = [.. GetAllInChildren<Putos>()];
        foreach (var spot in m_Entities)
            spot.SetParent(this);
    }

    public void ForgetEntities() => m_Entities = [];

    public bool HasBodyEffect() => Array.Exists(m_Entities, spot => spot.IsOn());

    /// <summary>Marks the first clean spot, or else the first that shows something different.</summary>
    public void AddRandomBubbleEntity(PutosSpriteType kind)
    {
        var next =
            Array.Find(m_Entities, spot => !spot.IsOn())
            ?? Array.Find(m_Entities, spot => spot.GetSpriteType() != kind);
        if (next is null)
            return;
        next.Active(kind);
        RefreshParticles();
    }

    public void AddAllBubbleEntities(PutosSpriteType kind)
    {
        SetAll(kind);
        RefreshParticles();
    }

    /// <summary>
    /// With no marked spot, MaxBy yields null and nothing happens.
    /// </summary>
    public void RemoveSingleBubbleEntityFromTop() =>
        m_Entities.Where(spot => spot.IsOn()).MaxBy(spot => spot.Node.Position.Y)?.Active(PutosSpriteType.None);

    public void RemoveAllEntities() => SetAll(PutosSpriteType.None);

    public void RefreshParticles()
    {
        var any = false;
        foreach (var (kind, effect) in m_Effects)
        {
            var shown = Array.Exists(m_Entities, spot => spot.GetSpriteType() == kind);
            // Kinds that are not shown are told as well, because an emitter whose last spot has
            // gone must be switched off.
            effect.SetParticles(shown, this);
            any |= shown;
        }
        // The old routine goes first, or two would drive the same emitters.
        StopRoutine(m_Particles);
        m_Particles = any && Node.IsActive ? StartRoutine(GiveOffParticles()) : null;
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        var changed = false;
        foreach (var tool in other.GetRoot().GetAll<WashingTool>())
        {
            // The press is tested first, so an unpressed tool leaves no contact behind and Part
            // later ignores its exit.
            if (tool.IsPressed() && Touch(ContactsOf(tool), other, own))
            {
                SetAtWork(tool, true);
                changed = true;
            }
        }
        if (changed)
            Refresh();
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (!other.Exists() || !own.Exists())
            return;
        var changed = false;
        foreach (var tool in other.GetRoot().GetAll<WashingTool>())
        {
            if (Part(ContactsOf(tool), other, own))
            {
                SetAtWork(tool, false);
                changed = true;
            }
        }
        if (changed)
            Refresh();
    }

    public override void ResetState()
    {
        base.ResetState();
        foreach (var effect in m_Effects.Values)
            effect.Reset();
        StopAllRoutines();
        m_Particles = null;
    }

    public override void PostLoad()
    {
        base.PostLoad();
        RefreshParticles();
    }

    /// <summary>True for the first contact of that tool body.</summary>
    private static bool Touch(Contacts contacts, PhysicsBody tool, PhysicsBody own)
    {
        // A sponge body that meets an arm and then the belly gives true, then false; leaving the
        // arm still leaves one entry, so only leaving the belly makes Part return true. The tool
        // thus counts once, however many own bodies it overlaps.
        var first = contacts.TryAdd(tool, []);
        contacts[tool].Add(own);
        return first;
    }

    /// <summary>True when that was the last contact of that tool body.</summary>
    private static bool Part(Contacts contacts, PhysicsBody tool, PhysicsBody own)
    {
        if (!contacts.TryGetValue(tool, out var touched))
            return false;
        touched.Remove(own);
        return touched.Count == 0 && contacts.Remove(tool);
    }

    private Contacts ContactsOf(WashingTool tool) => tool is SoapingObject ? m_SoapingEnters : m_SpongingEnters;

    private void SetAtWork(WashingTool tool, bool working)
    {
        // A sponge is entered under each kind, since it wipes whatever it meets. Soap is entered
        // only under its own kind but taken out of all of them, so it cannot linger if its type
        // has changed meanwhile.
        foreach (var (kind, effect) in m_Effects)
        {
            if (tool is SpongingObject sponge)
                effect.Remover(working, sponge);
            else if (tool is SoapingObject soap && (!working || soap.GetSoapingType() == kind))
                effect.Adder(working, soap);
        }
    }

    private void SetAll(PutosSpriteType kind)
    {
        foreach (var spot in m_Entities)
            spot.Active(kind);
    }

    private void Refresh()
    {
        // The order matters: RefreshInteraction stops every routine, the particle one included,
        // and RefreshParticles then starts that one afresh.
        RefreshInteraction();
        RefreshParticles();
    }

    private void RefreshInteraction()
    {
        StopAllRoutines();
        if (m_Entities.Length > 0 && Node.IsActive && m_Effects.Values.Any(effect => effect.GetActivitiesCount() > 0))
            StartRoutine(Scrub());
    }

    private IEnumerator<Wait> Scrub()
    {
        while (true)
        {
            yield return Wait.Frame;
            // Looked up right before the change, so only a spot wiped by a tool here brings the
            // celebration; marks that time out or are cleared by RemoveAllEntities between frames
            // do not.
            var wasMarked = HasBodyEffect();
            ChangeOneSpot();
            if (wasMarked && !HasBodyEffect())
                Cleaned();
        }
    }

    private void ChangeOneSpot()
    {
        // At most one spot changes per call, and within a kind soap goes before sponge. As sponges
        // stand under every kind, a sponge with a spot in reach is served under Putos before Cream
        // soap gets a turn.
        foreach (var (kind, effect) in m_Effects)
        {
            if (effect.GetMinDistanceAdderEntity(m_Entities, kind) is { } soaped)
            {
                soaped.Active(kind);
                return;
            }
            if (effect.GetMinDistanceRemoverEntity(m_Entities) is { } wiped)
            {
                wiped.Active(PutosSpriteType.None);
                return;
            }
        }
    }

    private IEnumerator<Wait> GiveOffParticles()
    {
        while (true)
        {
            // Emission follows the spots each frame, so wiping the last one brings the rate to 0
            // even before RefreshParticles runs again.
            foreach (var effect in m_Effects.Values)
                effect.ParticlesUpdate(this, m_Entities);
            yield return Wait.Frame;
        }
    }

    private void Cleaned()
    {
        RunChildsObjectScope<AchievementMarker>(marker =>
            marker.StartAchievement(AchievementType.SimpleAchievement, CelebrationDelay)
        );
        Run<CharacterEmotions>(face => face.PlayExpressionDelayed(ExpressionType.Laugh, LaughDelay));
    }
}
