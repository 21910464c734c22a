using Lumo.Application;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Care;

/// <summary>
/// Runs a character's gold or stone changes one at a time: the newest waits until the one before has faded, and a
/// newer one still takes its place. A character saved golden or stone turns so again when it is loaded.
/// </summary>
public sealed class CharacterMaterializer : InteractableObject
{
    private const int NoEffect = -1;

    private readonly List<MaterializerBase> m_Materializers = [];

    /// <summary>The kind loaded, until the character takes it on.</summary>
    private int? m_Pending;

    public void CreateNew(MaterializerBase effect)
    {
        effect.SetParent(this);
        if (m_Materializers.Count == 2)
            Drop(1);
        m_Materializers.Add(effect);
        if (m_Materializers.Count == 1)
            effect.StartEffect();
    }

    /// <summary>Forgets a waiting change and turns the running one back.</summary>
    public void StopEffect()
    {
        if (m_Materializers.Count == 2)
            Drop(1);
        if (m_Materializers.Count > 0)
            m_Materializers[0].StopEffect();
    }

    public MaterializerBase? GetCurientMaterializer() => m_Materializers.Count > 0 ? m_Materializers[^1] : null;

    /// <summary>In the tray a golden or stone character keeps holding still.</summary>
    public void ToSelectificator()
    {
        if (IsMaterializing())
            Run<CharacterAnimator>(static animator => animator.SetMainAnimation("Hold"));
    }

    public override void OnStep()
    {
        if (m_Materializers.Count == 0 || m_Materializers[0].Update())
            return;
        m_Materializers[0].Destroy();
        m_Materializers.RemoveAt(0);
        if (m_Materializers.Count == 1)
            m_Materializers[0].StartEffect();
    }

    public override StateMicroSaveData? GetState() =>
        new IntMicroSaveData
        {
            ValueI =
                IsMaterializing() && GetCurientMaterializer() is SimpleAdditionalTextureMaterializer effect
                    ? (int)effect.GetMaterializationType()
                    : m_Pending ?? NoEffect,
        };

    public override void ApplyState(StateMicroSaveData data)
    {
        // Only a kind this game knows: a damaged save leaves the character as it is.
        if (
            data is not IntMicroSaveData { ValueI: >= 0 and var type }
            || !Enum.IsDefined((CharacterMaterializationType)type)
        )
            return;
        m_Pending = type;
        StartRoutine(TurnAfterLoad());
    }

    // What is put away, as in the closed tray, runs no routines: it turns when it is next shown.
    public override void OnEnable()
    {
        base.OnEnable();
        if (m_Pending is not null)
            StartRoutine(TurnAfterLoad());
    }

    private bool IsMaterializing() =>
        GetCurientMaterializer() is SimpleAdditionalTextureMaterializer { } effect && effect.GetDirection() > 0;

    private IEnumerator<Wait> TurnAfterLoad()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (m_Pending is { } type)
        {
            CreateNew(new SimpleAdditionalTextureMaterializer(type));
            // One loaded into the tray was posed there before it turned: it takes its statue's pose now.
            if (Get<ObjectToGUIBase>()?.IsInGui() == true)
                ToSelectificator();
        }
        m_Pending = null;
    }

    private void Drop(int index)
    {
        if (m_Materializers[index] is SimpleAdditionalTextureMaterializer waiting)
            waiting.RemoveShimmer();
        m_Materializers.RemoveAt(index);
    }
}
