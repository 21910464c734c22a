using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A hole in the wall where a bat hides: while one is inside, its eyes blink now in one niche, now in another.</summary>
public sealed class HidingBat : InteractableObject
{
    private const string Blink = "Blink";
    private const float FirstWait = 3;
    private const float EyesShowFor = 5.5f;
    private const float EyesHiddenFor = 3;

    [Authored]
    private List<Node> m_Nisos = [];

    [Authored]
    private List<PhysicsSingleCircle> m_Collider = [];

    [Authored]
    private float m_ColliderSize = 0.5f;

    private bool m_BatInside;

    public bool HasBat() => m_BatInside;

    public override void OnEnable() => SetBatInside(m_BatInside);

    public override StateMicroSaveData? GetState() => new BoolMicroSaveData { ValueB = m_BatInside };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is BoolMicroSaveData saved)
            SetBatInside(saved.ValueB);
    }

    /// <summary>Sets whether a bat is in the hole, and starts or stops its eyes.</summary>
    public void SetBatInside(bool inside)
    {
        m_BatInside = inside;
        StopAllRoutines();
        if (inside)
            StartRoutine(Peeking());
        else
            for (var niche = 0; niche < m_Nisos.Count; niche++)
                ShowEyes(niche, false);
    }

    private IEnumerator<Wait> Peeking()
    {
        yield return Wait.Seconds(FirstWait);
        while (m_Nisos.Count > 0)
        {
            var niche = Rng.Range(0, m_Nisos.Count);
            ShowEyes(niche, true);
            yield return Wait.Seconds(EyesShowFor);
            ShowEyes(niche, false);
            yield return Wait.Seconds(EyesHiddenFor);
        }
    }

    // A niche can be touched only while its eyes show: a body of no size answers no finger.
    private void ShowEyes(int niche, bool show)
    {
        if (niche >= m_Nisos.Count)
            return;
        m_Nisos[niche].OrNull()?.Get<Animator>()?.SetBool(Blink, show);
        if (niche < m_Collider.Count)
            m_Collider[niche].OrNull()?.SetRadius(show ? m_ColliderSize : 0);
    }
}
