using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// A garden tree's fruit maker. It grows a fruit of its own now and then, up to a few, and one more each time it has
/// drunk its fill; each fruit goes to a free spot on the crown, and the kinds of fruit come in turn.
/// </summary>
public class GardenTreeIC : ObjectInstanceCreator
{
    /// <summary>How far a wait may fall either side of the designer's.</summary>
    private const float WaitSpread = 10;

    [Authored]
    protected GardenTreeFruitsSH m_FruitsSH = null!;

    /// <summary>Carried for the designer's data; the waits are drawn round <see cref="m_TimeToGrow"/>.</summary>
    [Authored]
    protected float m_PassiveGrowthTime = 30;

    /// <summary>The tree grows fruit by itself while fewer than this hang on it.</summary>
    [Authored]
    protected int m_MaxAutoGrowth = 2;

    /// <summary>The designer's wait between two fruits grown by themselves; in play, the wait now drawn.</summary>
    [Authored]
    protected float m_TimeToGrow = 30;

    protected float m_TimeSinceLast;

    /// <summary>
    /// The designer's wait, kept aside so that every new wait is drawn round it: drawn round the last one, the waits
    /// would drift over a long visit, and could fall to nothing and fill the tree at once.
    /// </summary>
    private float m_DesignedTimeToGrow;

    public float GetTimeToGrow() => m_TimeToGrow;

    public override void Init()
    {
        base.Init();
        m_DesignedTimeToGrow = m_TimeToGrow;
        m_TimeToGrow = DrawWait();
    }

    public override void OnStep()
    {
        m_TimeSinceLast += Time.Delta;
        if (m_TimeSinceLast <= m_TimeToGrow)
            return;
        m_TimeSinceLast = 0;
        m_TimeToGrow = DrawWait();
        if (m_FruitsSH.GetSnappedCount() < m_MaxAutoGrowth)
            CreateFruit();
    }

    /// <summary>Hangs the next fruit on the crown. False when the crown is full, or the tree has no fruit to grow.</summary>
    public bool CreateFruit()
    {
        m_TimeSinceLast = 0;
        if (m_FruitsSH.GetFreeSpotIndex(null) < 0 || m_PossibleObjectsToCreate.Count == 0)
            return false;
        var fruit = CreateObject();
        if (fruit.Get<Snapper>() is not { } snapper)
        {
            Log.Error($"{Node.Name} grew {fruit.Name}, which cannot hang on a tree.");
            GameObjectHelper.SafeDestroyObject(fruit);
            return false;
        }
        m_FruitsSH.Snap(snapper);
        return true;
    }

    private float DrawWait() => Rng.Range(m_DesignedTimeToGrow - WaitSpread, m_DesignedTimeToGrow + WaitSpread);
}
