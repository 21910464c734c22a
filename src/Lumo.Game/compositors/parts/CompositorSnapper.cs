/*
 * Tracks the holders a held part touches and keeps one line drawn to the nearest that takes it. A
 * press starts a contact simulation, which ActionStay moves along with the node and ActionUp
 * stops. Enter and exit callbacks keep m_Holders up to date, and RefreshLine turns that list into
 * a line or none. ResetState and OnDestroy also take the line away, since it is a separate copy of
 * the prefab.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>The part of a kit piece that fits into holders: while it is held, a line runs to the nearest one that takes it.</summary>
public class CompositorSnapper : Snapper
{
    [Authored]
    protected Node? m_LinePrefab;

    protected Node? m_LineTransform;

    /// <summary>The holders in contact; one may be listed again for each contact it makes.</summary>
    protected readonly List<CompositorSnapperHolder> m_Holders = [];

    private readonly DynamicSimulationEntity m_Contacts = new(
        PhysicsBodyType.SnapperHolder,
        PhysicsBodyType.Snapper,
        onlySelfTracking: true
    );

    public Node? Line => m_LineTransform;

    public override void Init()
    {
        base.Init();
        SetAvailable(false);
    }

    public override void OnDestroy()
    {
        m_Contacts.Clear();
        DestroyLine();
    }

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_Contacts.Create(Node.Position, Node);
    }

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        m_Contacts.Update(Node.Position);
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_Contacts.Stop(Node.Position, Node);
        // With m_Pressed false this refresh finds no holder, so the line goes.
        RefreshLine();
    }

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        if (other is not CompositorSnapperHolderPhysicsCircle)
            return;
        // IsOther leaves out the places on this same part, which lie within reach all the time it
        // is dragged.
        if (other.GetRoot().OrNull()?.Get<CompositorSnapperHolder>() is { } holder && IsOther(holder))
            m_Holders.Add(holder);
        RefreshLine();
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (other.GetRoot().OrNull()?.Get<CompositorSnapperHolder>() is { } holder && IsOther(holder))
        {
            // Takes out one entry only: a holder listed for two contacts stays a candidate until
            // the second one ends.
            m_Holders.Remove(holder);
            RefreshLine();
        }
        // A destroyed holder can no longer be matched through its body's root, so dead entries are
        // swept out here.
        if (m_Holders.RemoveAll(static holder => !holder.Exists()) > 0)
            RefreshLine();
    }

    public override void OnStep()
    {
        // The nearest holder can change as the part moves, with no contact beginning or ending.
        if (m_Pressed && m_Holders.Count > 0)
            RefreshLine();
    }

    public override void ResetState()
    {
        base.ResetState();
        DestroyLine();
        m_Holders.Clear();
    }

    public override void PlayEffects(SnapperHolder holder)
    {
        base.PlayEffects(holder);
        RunChilds<CompositorClickPhysicsPolygon>(static polygon => polygon.ConvertPolygon());
    }

    public override bool CanBeSnapped(SnapperHolder holder) => holder is CompositorSnapperHolder;

    public void SetAvailable(bool a) =>
        RunChildsObjectScope<CompositorSnapperConnectionMarker>(marker => marker.SetAvailable(a));

    /// <summary>Joins the part to the nearest holder that would take it, or takes the line away.</summary>
    public void RefreshLine()
    {
        try
        {
            var best = m_Pressed ? CompositorCompositionRoot.GetNearestSnapperHolder(this, m_Holders) : null;
            if (best is null || m_LinePrefab is null)
            {
                DestroyLine();
                return;
            }
            // One copy serves the whole drag and is only pointed at a new holder.
            if (!m_LineTransform.Exists())
                m_LineTransform = m_LinePrefab.Copy();
            m_LineTransform.Require<CompositorConnectionLine>().Set(this, best);
        }
        catch (Exception failure)
        {
            // A failed refresh leaves no line behind, rather than one that points at an old
            // holder.
            Log.Exception(failure);
            DestroyLine();
        }
    }

    public void DestroyLine()
    {
        GameObjectHelper.SafeDestroyObject(m_LineTransform);
        m_LineTransform = null;
    }

    private bool IsOther(CompositorSnapperHolder holder) => holder.GetParentObject() != GetParentObject();
}
