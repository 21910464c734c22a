using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>
/// A stream of glowing things, or a bolt, that runs along a smooth curve from the fuel station's nozzle into the mouth of
/// the dragon seated there. Each arrival gives the dragon seconds of the stream's kind of fire.
/// </summary>
public class HermiteSpriteStream : AdvancedMonoBehaviour_Old
{
    private const int TemplateDraws = 100000;
    private const float HintTime = 3.5f;

    /// <summary>What it sends: each time one of these at random.</summary>
    [Authored]
    protected Node[] m_ObjectsSources = [];

    /// <summary>The spawn interval in physics steps, the upper bound left out.</summary>
    [Authored]
    protected int m_MinFixedFrames = 5;

    [Authored]
    protected int m_MaxFixedFrames = 20;

    /// <summary>The seat whose dragon is fed.</summary>
    [Authored]
    protected SnapperHolder? m_Holder;

    [Authored]
    public int m_FireIndex;

    /// <summary>A dragon is being fed; once that ends, its gauge is hidden a little later.</summary>
    public bool m_HintEnabled;

    protected Vector3[] m_Positions = [];
    protected Vector3 m_OutPosition;
    protected float m_Length;
    protected List<Node> m_Objects = [];
    public bool m_Enabled;
    public int m_Frames;

    public void SetPositions(Vector3[] positions, Vector3 outPosition)
    {
        m_Positions = positions;
        m_OutPosition = outPosition;
        if (positions.Length == 0)
            return;
        // The station hands every stream the same points: each lowers their depth again by twice its kind.
        var z = positions[0].Z - 2 * m_FireIndex;
        for (var i = 0; i < positions.Length; i++)
            positions[i] = positions[i].WithZ(z);
        m_Length = 0;
        for (var i = 1; i <= positions.Length - 3; i++)
            m_Length += Vector2.Distance(positions[i].XY(), positions[i + 1].XY());
    }

    /// <summary>The point of the curve at a share of its way from the nozzle to the mouth.</summary>
    public Vector3 GetPosition(float f)
    {
        var count = m_Positions.Length;
        if (count < 4)
            return count > 0 ? m_Positions[Math.Max(0, count - 2)] : Vector3.Zero;
        for (var i = 1; i < count - 2 && m_Length > 0; i++)
        {
            var r = f - Vector2.Distance(m_Positions[i].XY(), m_Positions[i + 1].XY()) / m_Length;
            if (r <= 0)
                return Hermite.Hermite3D(m_Positions, i - 1, r >= -1 ? r + 1 : 0, 0, 0);
            f = r;
        }
        return m_Positions[count - 2];
    }

    public Vector3 GetOutPosition() => m_OutPosition;

    public int GetFireIndex() => m_FireIndex;

    public void SetEnabled(bool e)
    {
        m_Enabled = e;
        m_HintEnabled = e;
        if (e)
            m_Frames = 1;
    }

    public override void OnFixedStep()
    {
        if (!m_Enabled)
            return;
        m_Frames--;
        if (m_Frames > 0)
            return;
        CreateStreamEntity();
        RandomizeFrames();
    }

    public void CreateStreamEntity()
    {
        if (m_ObjectsSources.Length == 0)
            return;
        var source = m_ObjectsSources[Rng.Range(0, TemplateDraws) % m_ObjectsSources.Length];
        var entity = source.Copy(Node);
        entity.Get<HermiteSpriteStreamEntity>()?.Init(this);
    }

    public void RandomizeFrames() => m_Frames = Rng.Range(m_MinFixedFrames, m_MaxFixedFrames);

    /// <summary>An arrival: seconds of this stream's fire for the dragon in the seat, and nothing on a test run.</summary>
    public void EntityReached(float value)
    {
        if (m_Holder.OrNull()?.GetAnySnappedSnapper() is not { } dragon)
            return;
        dragon.RunChilds<ColorDragonFire>(fire => fire.SetFireIndex(m_FireIndex, false, value));
    }

    public void Stop()
    {
        RunChilds<HermiteSpriteStreamEntity>(static entity => entity.Stop());
        m_HintEnabled = false;
        StopAllRoutines();
        StartRoutine(HandleHint_Method());
    }

    public override void OnEnable()
    {
        base.OnEnable();
        StopAllRoutines();
        if (!m_HintEnabled)
            StartRoutine(HandleHint_Method());
    }

    public IEnumerator<Wait> HandleHint_Method()
    {
        yield return Wait.Seconds(HintTime);
        m_Holder
            .OrNull()
            ?.GetAnySnappedSnapper()
            ?.GetParentObject()
            ?.Run<ColorDragonHint>(static hint => hint.StopHint());
    }
}
