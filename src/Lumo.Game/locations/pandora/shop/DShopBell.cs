/*
 * Two shop props worked by a press. The bell restarts its ring clip, plays its sound and signals
 * through its base class. The light switch steps an index that ToggleLights turns into node
 * states; only that index is saved, and PostLoad must follow ApplyState for the lights to match
 * it.
 */
using Lumo.Application;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The shop's bell: rung, it calls every colour dragon to circle it.</summary>
public class DShopBell : ColorDragonCallCenterRadius
{
    public const string RingClip = "DShop_BellRing";

    [Authored]
    protected ClipPlayer m_Animation = null!;

    [Authored]
    protected SoundType m_SoundType;

    public override void ActionDown(Vector3 position, int finger)
    {
        m_Pressed = true;
        m_Animation.Stop();
        m_Animation.Play(RingClip);
        SoundManager.Instance.CreateAudio(m_SoundType, 0, false, Node, true);
        Signal();
    }
}

/// <summary>The shop's light switch: each press shows the next light, and after the last, none.</summary>
public class DShopLights : InteractableObject
{
    [Authored]
    protected List<Node> m_Lights = [];

    /// <summary>
    /// Index into m_Lights of the one lit node; -1 leaves them all dark.
    /// </summary>
    [Authored]
    protected int m_LightIndex = -1;

    public int GetLightIndex() => m_LightIndex;

    public override void ActionDown(Vector3 position, int finger)
    {
        base.ActionDown(position, finger);
        m_LightIndex++;
        // With 3 lights, presses from dark give 0, 1, 2, then -1 again; an empty list stays at -1.
        if (m_LightIndex >= m_Lights.Count)
            m_LightIndex = -1;
        ToggleLights();
        SoundManager.Instance.CreateAudio(PandoraSounds.LightMchine, 0, false, Node, true);
    }

    public void ToggleLights()
    {
        for (var i = 0; i < m_Lights.Count; i++)
            m_Lights[i].SetActive(i == m_LightIndex);
    }

    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_LightIndex };

    public override void ApplyState(StateMicroSaveData data)
    {
        // Only the number is restored here; the nodes keep their old state until ToggleLights
        // runs.
        if (data is IntMicroSaveData saved)
            m_LightIndex = saved.ValueI;
    }

    public override void PostLoad()
    {
        base.PostLoad();
        ToggleLights();
    }
}
