using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>The five lamps of the raft's light board, one for each kind of rubbish that has been sorted.</summary>
public class RaftTabloMicroSaveData : StateMicroSaveData
{
    public const int LampCount = 5;

    public List<bool> Lights = [.. Enumerable.Repeat(false, LampCount)];
}

/// <summary>The raft's light board: a lamp lights with a sparkle for each kind of rubbish put in its own bin.</summary>
public class RaftTablo : InteractableObject
{
    private const float LightDelay = 1.7f;
    private const float SparkleTime = 2;
    private const float SparkleNearer = 0.2f;

    [Authored]
    private List<Node> m_Lights = [];

    private RaftTabloMicroSaveData? m_Data = new();

    private List<bool> Lights => (m_Data ??= new()).Lights;

    public bool IsLit(int index) => Lights[index];

    public void EnableLight(int index, bool on, bool silent)
    {
        if (index < 0 || index >= Lights.Count)
            return;
        Lights[index] = on;
        if (!on || silent)
        {
            ShowLamp(index, on);
            return;
        }
        StartRoutine(DelayedMethod(() => LightUp(index), LightDelay));
    }

    public void Clear()
    {
        for (var i = 0; i < Lights.Count; i++)
            EnableLight(i, false, silent: true);
    }

    public bool IsFullFilled() => Lights.TrueForAll(static lit => lit);

    public override StateMicroSaveData? GetState() => m_Data;

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is RaftTabloMicroSaveData saved)
            m_Data = saved;
    }

    /// <summary>A record from a file keeps exactly one entry for each lamp, whatever it held.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        m_Data ??= new();
        var lamps = RaftTabloMicroSaveData.LampCount;
        if (Lights.Count > lamps)
            Lights.RemoveRange(lamps, Lights.Count - lamps);
        while (Lights.Count < lamps)
            Lights.Add(false);
        for (var i = 0; i < lamps; i++)
            EnableLight(i, Lights[i], silent: true);
    }

    private void LightUp(int index)
    {
        if (!Lights[index])
            return;
        ShowLamp(index, true);
        SoundManager.Instance.CreateAudio(CastleSounds.MagicDust, 0, false, Node, false);
        if (index >= m_Lights.Count)
            return;
        var sparkle = ParticleManager.CreateEffect(
            ParticleType.ClothesWear,
            m_Lights[index].Position - new Vector3(0, 0, SparkleNearer),
            SparkleTime
        );
        StartRoutine(DelayedMethod(() => GameObjectHelper.SafeDestroyObject(sparkle), SparkleTime));
    }

    private void ShowLamp(int index, bool shown)
    {
        if (index < m_Lights.Count)
            m_Lights[index].SetActive(shown);
    }
}
