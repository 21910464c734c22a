/*
 * Fits each piece of food into the pot by scaling and shifting the spot it hangs on, not the food
 * itself. Init records where the spots stand, SnapSilent works from those records, and ResetState
 * puts them back. Whenever a spot moves, its bob base is set too, so that the two agree.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A small pot in which food bobs, made to fit inside it however big the food is.</summary>
public class MiniPuodasSH : WaterSnapperHolder
{
    /// <summary>The width inside the pot.</summary>
    [Authored]
    private float m_Width = 1;

    private Vector3[] m_OrentPositions = [];
    private readonly Dictionary<Node, int> m_Indexes = [];

    public override void Init()
    {
        base.Init();
        m_OrentPositions = [.. m_SnapTransforms.Select(spot => spot.LocalPosition)];
        m_Indexes.Clear();
        for (var i = 0; i < m_SnapTransforms.Count; i++)
            m_Indexes[m_SnapTransforms[i]] = i;
    }

    public override bool CanSnapOnlyObjectTest(Snapper snapper) =>
        snapper.GetParentObject()?.Get<FoodParameters>() is { m_IsSpices: false }
        && base.CanSnapOnlyObjectTest(snapper);

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        // The base call comes first, because the food's parent is then looked up as one of the
        // known spots; any other parent ends the fitting here.
        var spot = snapper.GetParentObject()?.Node.Parent;
        if (spot is null || !m_Indexes.TryGetValue(spot, out var index))
            return;
        var bottom = snapper.GetParentObject()?.Get<ObjectBottom>();
        var width = bottom?.GetWidth(ObjectBottomType.Ground) ?? 0;
        // Food 2 wide in a pot 1 wide is scaled by 0.5; narrower food, or food without an
        // ObjectBottom, keeps its size.
        var scale = width > m_Width ? m_Width / width : 1;
        spot.LocalScale = new Vector3(scale, scale, 1);
        // Starting from the recorded place keeps the shift of an earlier piece from adding to this
        // one.
        spot.LocalPosition = m_OrentPositions[index];

        var foot = spot.Position.X + (bottom?.GetOffset(ObjectBottomType.Ground).X ?? 0);
        var half = MathF.Min(width, m_Width) / 2;
        var middle = Node.Position.X;
        // With no bottom offset, a pot 1 wide centred on 0 and food 0.4 wide at 0.5 give 0.5 + 0.2
        // - 0.5 = 0.2 too far right, so the spot moves to 0.3. As half is at most half the pot's
        // width, both sides cannot stick out at once.
        var overRight = foot + half - (middle + m_Width / 2);
        var overLeft = middle - m_Width / 2 - (foot - half);
        if (overRight > 0)
            spot.Position = spot.Position with { X = foot - overRight };
        else if (overLeft > 0)
            spot.Position = spot.Position with { X = foot + overLeft };
        SetBobBase(index, spot.LocalPosition);
    }

    public override Node? PlayDefaultParticles(Node thing)
    {
        var splash = base.PlayDefaultParticles(thing);
        if (splash is not null && GetParentObject()?.Get<LiquidContainer>() is { } soup)
        {
            foreach (var emitter in splash.GetAllInChildren<ParticleEmitter>(includeInactive: true))
                Misc.SetStartColor(emitter, soup.GetColor());
        }
        return splash;
    }

    public override void ResetState()
    {
        base.ResetState();
        for (var i = 0; i < m_OrentPositions.Length && i < m_SnapTransforms.Count; i++)
        {
            m_SnapTransforms[i].LocalPosition = m_OrentPositions[i];
            m_SnapTransforms[i].LocalScale = Vector3.One;
            SetBobBase(i, m_OrentPositions[i]);
        }
    }
}
