using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The balloons tied to a trophy: each cup has its own colours, and they float off when the cup is grabbed.</summary>
public class PandoraCupBaloons : InteractableObject
{
    private const int SeedEnd = 1000000;
    private const int DrawEnd = 10000;
    private const float FloatTime = 4;

    [Authored]
    protected Node[] m_BaloonsRoot = [];

    [Authored]
    protected SpriteRenderer[] m_Baloons = [];

    [Authored]
    protected Color[] m_Colors = [];

    protected Vector3[] m_BaloonsPositions = [];

    [Authored]
    protected float m_Time;

    /// <summary>How fast the balloons rise; it quickens as they go.</summary>
    [Authored]
    protected float m_Speed = 0.5f;

    public bool IsFloating() => m_Time > 0;

    /// <summary>
    /// Every balloon draws its colour from a seed of its own, put into the shared chance, so the colours of a cup follow
    /// from one number; the shared chance goes on from the last of those seeds.
    /// </summary>
    public override void OnCreate()
    {
        base.OnCreate();
        if (m_Colors.Length == 0)
            return;
        var seed = Rng.Range(0, SeedEnd);
        for (var i = 0; i < m_Baloons.Length; i++)
        {
            Rng.Seed(seed);
            m_Baloons[i].Color = m_Colors[Rng.Range(0, DrawEnd) % m_Colors.Length];
            seed += i + 10;
        }
    }

    public override void Init()
    {
        base.Init();
        m_BaloonsPositions = new Vector3[m_BaloonsRoot.Length];
    }

    /// <summary>The balloons let go of the cup where they are and rise on their own for a few seconds.</summary>
    public void Taken()
    {
        if (m_BaloonsPositions.Length != m_BaloonsRoot.Length)
            m_BaloonsPositions = new Vector3[m_BaloonsRoot.Length];
        var any = false;
        for (var i = 0; i < m_BaloonsRoot.Length; i++)
        {
            // Balloons that have already flown off stay gone.
            if (!m_BaloonsRoot[i].IsUnder(Node))
                continue;
            m_BaloonsPositions[i] = m_BaloonsRoot[i].Position;
            m_BaloonsRoot[i].SetParent(null, keepWorld: true);
            any = true;
        }
        if (any)
            m_Time = FloatTime;
    }

    /// <summary>Balloons that have let go are no longer part of the cup, but they go with it.</summary>
    public override void OnDestroy()
    {
        base.OnDestroy();
        foreach (var balloon in m_BaloonsRoot)
            if (balloon.Exists() && !balloon.IsUnder(Node))
                balloon.Destroy();
    }

    public override void OnStep()
    {
        base.OnStep();
        if (m_Time <= 0)
            return;
        var step = Time.Delta;
        m_Time -= step;
        m_Speed += 2 * step;
        for (var i = 0; i < m_BaloonsRoot.Length; i++)
        {
            m_BaloonsPositions[i].Y += ((i + 1) * 0.5f + m_Speed) * step;
            m_BaloonsRoot[i].Position = m_BaloonsPositions[i];
        }
        if (m_Time <= 0)
            foreach (var balloon in m_BaloonsRoot)
                balloon.SetActive(false);
    }

    /// <summary>A saved cup was taken long ago: its balloons are gone.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        foreach (var balloon in m_BaloonsRoot)
            balloon.SetActive(false);
    }
}
