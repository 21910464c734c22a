/*
 * Fades between a playing and a resting clip over half a second; the base class calls Stop on
 * creation, so the scene begins with the resting one.
 */
using Lumo.Engine;
using Lumo.Engine.Animation;

namespace Lumo.Locations;

/// <summary>A poster scene that comes alive while an egg stands in it.</summary>
public class GardensPosterSimpleAnimationScene : GardensPosterSceneBase
{
    public const string PlayClip = "Play";
    public const string StopClip = "Stop";
    private const float FadeTime = 0.5f;

    [Authored]
    protected float m_Speed = 1;

    [Authored]
    protected ClipPlayer m_Animation = null!;

    public override void Play()
    {
        // Without such a clip the speed is simply not set.
        m_Animation[PlayClip]?.Speed = m_Speed;
        m_Animation.CrossFade(PlayClip, FadeTime);
    }

    public override void Stop() => m_Animation.CrossFade(StopClip, FadeTime);
}
