/*
 * Counts the registered ships whenever RecalculateNumbers is called, plays the sign at once and
 * leaves the marks to a delayed routine that takes its own count.
 */
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>The slipway's board: a mark lights for every ship out, and past six ships its sign turns to say no more.</summary>
public class ShipLimitBoard : AdvancedMonoBehaviour_Old
{
    public static ShipLimitBoard? m_Instance;

    private const float Delay = 0.3f;

    [Authored]
    private Node[] m_ActiveNumbers = [];

    [Authored]
    private Node[] m_NonActiveNumbers = [];

    [Authored]
    private OptiTwoStateAnimation m_Animation = null!;

    private int m_LastActiveCount;

    public override void OnCreate() => m_Instance = this;

    public override void OnDestroy()
    {
        // Clears the reference only while it is still this board's, so a later board keeps its
        // own.
        if (m_Instance == this)
            m_Instance = null;
    }

    public void RecalculateNumbers()
    {
        var count = ShipCount();
        // Sounds only on a rise: going from 3 ships to 2, or staying at 3, is silent.
        if (m_LastActiveCount < count)
            SoundManager.Instance.OrNull()?.CreateAudio(CastleSounds.MagicDust, Delay, false, Node, true);
        if (Node.IsActive)
            StartRoutine(ShowNumbers());
        m_LastActiveCount = count;
        m_Animation.Play(count > ShipCompositorButton.MaxShips, fast: false);
    }

    private IEnumerator<Wait> ShowNumbers()
    {
        yield return Wait.Seconds(Delay);
        // Counted afresh, since the number may have changed during the wait.
        var count = ShipCount();
        for (var i = 0; i < m_ActiveNumbers.Length; i++)
        {
            // With a count of 2, indices 0 and 1 light; both arrays must pair up by index.
            m_ActiveNumbers[i].SetActive(i < count);
            m_NonActiveNumbers[i].SetActive(i >= count);
        }
    }

    private static int ShipCount() => RegisterManager.Find<ShipRegistrator>()?.GetShipCount() ?? 0;
}
