/*
 * Runs an oven that swaps a snapped food for a random output of its matching rule. Colliders
 * entering and leaving drive the tongue, Snap starts the bake clip and remembers the food, and the
 * clip calls back through the Anim_ methods, where Anim_ObjectSwap leads to DoSwap. The oven's
 * bodies are disabled during a click or bake and enabled again by the clip's end callbacks.
 * FinalizeAction cuts all this short around saving, loading, enabling and resetting, finishing a
 * pending swap at once.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The bakery oven with a face: it puts its tongue out for food it can bake, bakes it, and hands out what it made.</summary>
public class Kepykla : SnapperHolder
{
    [Authored]
    private KepyklaAnimator m_Animator = null!;

    [Authored]
    private ParticleEmitter m_FireParticles = null!;

    [Authored]
    private List<ParticleEmitter> m_SmokeParticles = [];

    [Authored]
    private ChangableObject[] m_Changables = [];

    [Authored]
    private KepyklaIC m_ObjectCreator = null!;

    /// <summary>
    /// The food now baking, and the only record that a bake is under way. Snap sets it for food
    /// that passes the bake test, and DoSwap clears it.
    /// </summary>
    private Snapper? m_Snapper;
    private readonly HashSet<Snapper> m_EnteredSnappers = [];

    public bool IsBaking => m_Snapper.Exists();

    public override bool CanSnapOnlyObjectTest(Snapper snapper)
    {
        if (!base.CanSnapOnlyObjectTest(snapper))
            return false;
        if (snapper.GetParentObject() is not { } thing || thing.Get<FoodParameters>() is not { m_CanBeBaked: true })
            return false;
        // A sandwich part is refused while the root of its stack holds another part.
        if (thing.GetInChildren<SandwichSH>() is { } part && part.IsSandwichingAtTheMoment())
            return false;
        return GetChangableObject(snapper) is not null;
    }

    public ChangableObject? GetChangableObject(Snapper? snapper)
    {
        if (snapper?.GetParentObject() is not { } thing)
            return null;
        // Rules are matched on the node name after TruncateId, so m_Input must equal that
        // shortened name exactly; the first match wins.
        var name = RegistratorNamesAndIds.TruncateId(thing.Node.Name);
        return m_Changables.FirstOrDefault(rule => rule.m_Input == name);
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        foreach (var snapper in other.GetRoot().GetAll<Snapper>())
        {
            // Add returns false for a snapper already in the set, so a food with several colliders
            // counts once. The tongue comes out only for the first food: a second one makes the
            // count 2 and changes nothing.
            if (CanSnap(snapper) && m_EnteredSnappers.Add(snapper) && m_EnteredSnappers.Count == 1)
                Say("TongueOut", CastleSounds.Floor2.BakeryOpen);
        }
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        var had = m_EnteredSnappers.Count;
        // Destroyed snappers are dropped along with the leaving one, as they would otherwise keep
        // the count above zero and the tongue out. The earlier count keeps the closing sound from
        // playing when nothing had entered.
        m_EnteredSnappers.RemoveWhere(snapper => !snapper.Exists() || snapper.Node == other.GetRoot());
        if (had > 0 && m_EnteredSnappers.Count == 0)
            Say("TongueIn", CastleSounds.Floor2.BakeryClose);
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        if (GetAnySnappedSnapper() is not null)
            return;
        m_Animator.Set("Click", fast: false);
        // Blocks further touches until the click clip calls Anim_EndClick.
        EnablePhysicsBodies(false);
    }

    public override void Snap(Snapper snapper)
    {
        base.Snap(snapper);
        // Snap also runs for the finished product. One that has no bake rule fails this test, so
        // it just rests in the oven and m_Snapper stays null.
        if (CanSnapOnlyObjectTest(snapper))
        {
            m_Animator.Set("Bake", fast: false);
            m_Snapper = snapper;
            Say(null, CastleSounds.Floor2.BakeryAction);
        }
        EnablePhysicsBodies(false);
    }

    public override void Release(Snapper snapper)
    {
        base.Release(snapper);
        Say("TongueIn", CastleSounds.Floor2.BakeryClose);
    }

    public override AudioElement? PlayDefaultSound(Node thing) => IsBaking ? base.PlayDefaultSound(thing) : null;

    public override void PreSave()
    {
        base.PreSave();
        FinalizeAction();
    }

    public override void ResetState()
    {
        base.ResetState();
        FinalizeAction();
        m_EnteredSnappers.Clear();
    }

    public override void OnEnable()
    {
        base.OnEnable();
        FinalizeAction();
    }

    public override void PreLoad()
    {
        base.PreLoad();
        FinalizeAction();
    }

    public override void PostLoad()
    {
        base.PostLoad();
        FinalizeAction();
    }

    public void EnablePhysicsBodies(bool e) => Node.EnableBodies(e, HashText);

    /// <summary>Brings the oven to rest at once, a food in it baked.</summary>
    public void FinalizeAction()
    {
        // The swap comes first because it calls Snap, which disables the bodies and may set a
        // trigger; the steps below then settle the face and enable the bodies again.
        if (IsBaking)
            DoSwap();
        StopOneShots();
        m_Animator.Set(GetAnySnappedSnapper() is not null ? "TongueOut" : "TongueIn", fast: true);
        m_FireParticles.Stop();
        m_SmokeParticles.ForEach(smoke => smoke.Stop());
        EnablePhysicsBodies(true);
        // Also drops a SwapAtEndOfFrame that has not run yet.
        StopAllRoutines();
    }

    public void DoSwap()
    {
        if (!m_Snapper.Exists() || m_Snapper.GetParentObject() is not { } food)
            return;
        // The rule is found through the food's name, so it has to be looked up before the food is
        // destroyed.
        var rule = GetChangableObject(m_Snapper);
        food.Node.DestroyNow();
        // Cleared before Snap below, which sets it again if the product can itself be baked.
        m_Snapper = null;
        if (rule is null || rule.m_Outputs.Count == 0)
            return;
        var baked = m_ObjectCreator.CreateObjectOwn(rule.GetSource());
        if (baked.Get<Snapper>() is not { } next)
            return;
        Snap(next);
        baked.Get<BehaviourModelBase>()?.InstantFinalization();
    }

    // Called by the clips of the face.
    public void Anim_EndClick() => EnablePhysicsBodies(true);

    public void Anim_ObjectSwap() => StartRoutine(SwapAtEndOfFrame());

    public void Anim_BakeEnded() => EnablePhysicsBodies(true);

    public void Anim_ReleaseSmoke()
    {
        m_FireParticles.Play();
        m_SmokeParticles.ForEach(smoke => smoke.Play());
    }

    public void Anim_ReleaseSmokeMinor()
    {
        m_SmokeParticles.ForEach(smoke => smoke.Play());
        Say(null, CastleSounds.Floor2.BakeryWhistle);
    }

    public void Anim_PlaySoundEffect() => Say(null, CastleSounds.ElevatorStop);

    private IEnumerator<Wait> SwapAtEndOfFrame()
    {
        // Holds the destroying and snapping back until the frame's end, outside the clip's own
        // callback.
        yield return Wait.EndOfFrame;
        DoSwap();
    }

    private void Say(string? face, string sound)
    {
        if (face is not null)
            m_Animator.Set(face, fast: false);
        StopOneShots();
        SoundManager.Instance.CreateAudio(sound, 0, false, Node, true);
    }

    private void StopOneShots() => SoundManager.Instance.OrNull()?.DestroyEveryNotLoopedAudio(Node);
}
