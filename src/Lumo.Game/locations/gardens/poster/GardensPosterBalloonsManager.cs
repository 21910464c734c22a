using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>Lets balloons rise on the poster after a win, at most three at once, and pops them away.</summary>
public class GardensPosterBalloonsManager : AdvancedMonoBehaviour_Old
{
    private const int MostBalloons = 3;
    private const int LaterWinBalloons = 2;
    private const float DepthStep = 0.01f;
    private const float PopSoundDelay = 0.1f;
    private const float SwellScale = 1.2f;
    private const float SwellTime = 0.3f;

    [Authored]
    protected Node m_LeftTop = null!;

    [Authored]
    protected Node m_RightBottom = null!;

    [Authored]
    protected List<Node> m_SpawnPosition = [];

    [Authored]
    protected Node m_Bloon = null!;

    protected List<Node> m_Balloons = [];

    public IReadOnlyList<Node> Balloons => m_Balloons;

    /// <summary>The first win brings one balloon and every later win two, as far as room allows.</summary>
    public void SpawnBalloons(int winTimes)
    {
        if (winTimes >= 3)
            winTimes = Rng.Range(LaterWinBalloons, LaterWinBalloons + 1);
        for (var i = 0; i < winTimes && m_Balloons.Count < MostBalloons; i++)
        {
            var place = m_SpawnPosition[Rng.Range(0, m_SpawnPosition.Count)];
            var balloon = m_Bloon.Copy(place.Position, Quaternion.Identity, Node);
            m_Balloons.Add(balloon);
            SortBalloons();
            balloon
                .Get<GardensPosterBalloon>()
                ?.BalloonParams(m_LeftTop.Position.XY(), m_RightBottom.Position.XY(), this);
        }
    }

    /// <summary>Two balloons, as far as room allows; for the scene's own calls.</summary>
    public void NewBalloon() => SpawnBalloons(10);

    /// <summary>Spreads the balloons in depth, so that none flickers through another.</summary>
    public void SortBalloons()
    {
        for (var k = 0; k < m_Balloons.Count; k++)
        {
            var balloon = m_Balloons[k];
            balloon.Position = balloon.Position.WithZ(balloon.Position.Z + DepthStep * k);
        }
    }

    public void BalloonDestroyed(Node balloon, Color color)
    {
        m_Balloons.Remove(balloon);
        SoundManager.Instance.CreateAudio(GardensSounds.BalloonPop, PopSoundDelay, false, Node, true);
        TweenAdaptive
            .Begin(balloon)
            .Stop()
            .LocalScale(new Vector3(SwellScale), SwellTime)
            .FinishMethod(() => GameObjectHelper.SafeDestroyObject(balloon))
            .Go();
    }

    public override void OnDisable()
    {
        for (var i = m_Balloons.Count - 1; i >= 0; i--)
            GameObjectHelper.SafeDestroyObject(m_Balloons[i]);
        m_Balloons.Clear();
    }
}
