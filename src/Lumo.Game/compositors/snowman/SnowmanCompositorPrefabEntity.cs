using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>
/// A part in the snowman kit's picker. An entry with a calendar countdown on it cannot be picked before its day, and
/// greets the day with sparkles and a sound.
/// </summary>
public class SnowmanCompositorPrefabEntity : UniversalSelectorEntityBase, ITimedLock
{
    private const float StartScale = 0.001f;
    private const float SparkleSeconds = 2;

    [Authored]
    private Node m_Prefab = null!;

    [Authored]
    private float m_ParticlesScale = 1;

    private bool m_Locked = true;
    private SnowmanCompositorViewBase? m_Parent;
    private bool m_Pressed;

    public override bool IsPressed() => m_Pressed;

    public bool IsLocked() => m_Locked;

    public void UnPress() => m_Pressed = false;

    public void SetParent(SnowmanCompositorViewBase parent) => m_Parent = parent;

    public void DoLock(bool locked, bool silent)
    {
        m_Locked = locked;
        if (locked || silent)
            return;
        var at = new Vector3(m_Width / 2, -0.5f, -2);
        ParticleManager.CreateEffect(ParticleType.ClothesWear, at, new Vector3(m_ParticlesScale), Node, SparkleSeconds);
        SoundManager.Instance.OrNull()?.CreateAudio(CastleSounds.MagicDust, 0, false, Node, true);
    }

    /// <summary>Inside the entry, and, when it has a countdown, on or after its day.</summary>
    public override bool CanSelect(Vector3 position) =>
        base.CanSelect(position) && (Get<EventTimer>() is not { } timer || timer.IsComplete());

    public override Node? Eject(int fingerIndex)
    {
        m_Pressed = true;
        var p = Node.Position + new Vector3(Node.WorldScale.X * m_Width / 2, 0, 0);
        var part = ObjectInstanceCreator.StaticCreateObject(m_Prefab, p, Quaternion.Identity, StartScale);
        var compositor = m_Parent.OrNull()?.GetCompositor();
        part.Get<CompositorObjectBehaviourModel>()?.SetCompositor(compositor);
        compositor.OrNull()?.SetRadiusFor(part);
        InputProcess.Instance.ForceObjectDown(part, p, fingerIndex, body: null);
        compositor.OrNull()?.EjectObject(part);
        return part;
    }
}
