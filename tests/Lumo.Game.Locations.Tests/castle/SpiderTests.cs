/*
 * Pulls a spider about on its thread and checks how it stretches, springs back, bobs and looks at
 * things. The spider's behaviour is a set of placement models known by name, and a test follows it
 * from InputDown while held, through PostDrag after the release, to IdleGround when it bobs.
 * Distances are measured from Anchor, the world position of the spider's parent. The last test
 * turns to the eyes, which follow a carried thing.
 */
using Lumo.Engine;
using Lumo.Engine.Audio;
using Lumo.Locations;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SpiderTests : IDisposable
{
    private readonly Playthrough m_Play = Playthrough.In("CastleProject", floor: 0, x: -8);

    // Held, it hangs from the finger and not under its anchor.
    private readonly Node m_Spider;

    /// <summary>
    /// Looked up before anything is pressed, while the path through the anchor still leads to the
    /// spider.
    /// </summary>
    public SpiderTests() => m_Spider = m_Play.Find("YardSpider/Spider");

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// A restart leaves the noted node dead. Nothing is held then, so the path finds the new one.
    /// </summary>
    private Node Spider => m_Spider.Exists() ? m_Spider : m_Play.Find("YardSpider/Spider");

    private Vector2 Anchor => m_Play.Find("YardSpider").Position.XY();

    private string? Model => Spider.Require<SpiderDynamicBehaviourModel>().GetCurModelType();

    /// <summary>
    /// Up to two units the spider keeps up with the finger. Beyond that the thread holds back: with
    /// the finger six away, the four extra units give two, and the spider hangs at four.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f)]
    [InlineData(2, 2)]
    [InlineData(6, 4)]
    public void Pulled_far_the_thread_gives_ever_less(float finger, float shown)
    {
        m_Play.Press(Spider);
        m_Play.Move(Anchor + new Vector2(0, -finger), seconds: 0.5f);
        m_Play.Wait(0.5f);

        Assert.Equal(shown, Vector2.Distance(Spider.Position.XY(), Anchor), 0.05f);
        Assert.Equal("InputDown", Model);
        m_Play.Release();
    }

    [Fact]
    public void Let_go_it_springs_back_to_its_anchor_whole_and_bobs_again()
    {
        m_Play.Press(Spider);
        m_Play.Move(Anchor + new Vector2(3, -3), seconds: 0.5f);
        m_Play.Wait(0.3f);
        // Measured before the release, as the time the way back takes is worked out from this
        // distance.
        var away = Vector2.Distance(Spider.Position.XY(), Anchor);
        m_Play.Release();
        Assert.Equal("PostDrag", Model);
        Assert.Contains(Mixer.Current.Playing, source => source.Clip!.Name == "C_F1_SpiderRelease");

        // About a third of a second a unit, and a little more.
        m_Play.Wait(SpiderReturnPlacementModel.ReturnSeconds(away) + 0.1f);
        Assert.Equal("IdleGround", Model);
        Assert.Equal(Vector3.One, Spider.LocalScale);
        Assert.Equal(Quaternion.Identity, Spider.LocalRotation);

        // Samples four seconds of bobbing, 40 times 0.1, so that high and low points are both
        // likely to be caught. The movement must be up and down alone, with X staying at zero.
        var heights = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            m_Play.Wait(0.1f);
            heights.Add(Spider.LocalPosition.Y);
        }
        Assert.True(heights.Max() - heights.Min() > 0.2f, "it bobs");
        Assert.Equal(0, Spider.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void Let_go_on_its_anchor_it_bobs_at_once()
    {
        var behaviour = m_Play.Find<SpiderDynamicBehaviourModel>("YardSpider/Spider");
        // Sets the spider a hair's breadth from its anchor and asks for the return directly,
        // without a finger. So short a way is skipped: the model goes straight on to IdleGround
        // and the remaining 0.005 is set to zero.
        Spider.LocalPosition = new Vector3(0.005f, 0, 0);

        behaviour.CreatePlacementModel("PostDrag");

        Assert.Equal("IdleGround", Model);
        Assert.Equal(Vector3.Zero, Spider.LocalPosition);
    }

    [Fact]
    public void After_a_restart_it_hangs_bobbing_under_its_anchor()
    {
        m_Play.Press(Spider);
        m_Play.Move(Anchor + new Vector2(-3, -2), seconds: 0.3f);

        // The finger hasn't let go: the save is made while the spider is held away from its
        // anchor.
        m_Play.Restart();
        m_Play.Wait(1);

        Assert.Equal("IdleGround", Model);
        Assert.Equal(0, Spider.LocalPosition.X, 0.001f);
        Assert.InRange(Spider.LocalPosition.Y, -1.4f, -0.05f);
    }

    [Fact]
    public void The_eyes_follow_a_carried_thing_and_keep_their_turn_when_nothing_is()
    {
        var eye = m_Play.Find("YardSpider/Spider/Eyes/LeftOpen");
        m_Play.Press("Piglet");
        m_Play.Move(eye.Position.XY() + new Vector2(3, 0), seconds: 0.4f);
        m_Play.Wait(0.2f);
        var piglet = m_Play.Find("Piglet").Position;
        // The pupil is drawn on the left, so it turns half round more than the angle to the thing.
        var towards = SpiderEyeTracking.GetRelativeAngle(eye.Position, piglet) + 180;
        // The piglet is carried to the right of the eye, so its angle lies within 90 degrees of
        // zero, and the half turn moves that range to 90 to 270.
        Assert.InRange(towards, 90, 270);
        // Both angles are brought into one turn first, so that -170 and 190 count as the same.
        Assert.Equal(Maths.Repeat(towards, 360), Maths.Repeat(Rotations.ToEuler(eye.LocalRotation).Z, 360), 1f);

        m_Play.Release();
        m_Play.Wait(1);
        // Noted a second after the release, once the eye has had time to settle, and compared
        // exactly a second later.
        var kept = eye.LocalRotation;
        m_Play.Wait(1);
        Assert.Equal(kept, eye.LocalRotation);
    }
}
