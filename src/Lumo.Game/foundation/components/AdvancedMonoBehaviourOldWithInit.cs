namespace Lumo.Foundation;

/// <summary>A component whose <see cref="Init"/> runs once, even when a spawner or a load starts it early.</summary>
public class AdvancedMonoBehaviourOldWithInit : AdvancedMonoBehaviour_Old
{
    protected bool m_Initialized;

    public override void OnStart()
    {
        if (m_Initialized)
            return;
        Init();
        m_Initialized = true;
    }

    public virtual void Init() { }
}
