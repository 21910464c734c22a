using Lumo.Engine;
using Lumo.Engine.Particles;
using Lumo.Foundation;

namespace Lumo.Presentation;

/// <summary>Ends the emission of an effect after one time and removes it after another.</summary>
public sealed class GameObjectLifeTime : Component
{
    /// <summary>Below zero, emission goes on to the end.</summary>
    [Authored]
    private float EmitingTime = -1;

    [Authored]
    private float LifeTime = 3;
    private bool m_Stoppped;
    private float m_StopEmitingTime;
    private float m_DestroyTime;

    public override void OnStart()
    {
        if (EmitingTime < 0)
            EmitingTime = LifeTime + 1;
        m_DestroyTime = Time.Now + LifeTime;
        m_StopEmitingTime = Time.Now + EmitingTime;
    }

    public override void OnStep()
    {
        if (Time.Now > m_DestroyTime)
            GameObjectHelper.SafeDestroyObject(Node);
        else if (Time.Now > m_StopEmitingTime)
            StopEmmiting_Internal();
    }

    private void StopEmmiting_Internal()
    {
        if (m_Stoppped)
            return;
        foreach (var emitter in GetAllInChildren<ParticleEmitter>())
            emitter.Emission = false;
        m_Stoppped = true;
    }
}
