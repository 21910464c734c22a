using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>A worm that wriggles out beside a stone's hole, waits for a bird a while, and then is gone too.</summary>
public class Worm : StoneHoleTimer
{
    public Worm() => m_TimeToDestroy = 20;

    /// <summary>The worm's key in the registry.</summary>
    public string Key => HashText;

    /// <summary>Spreads its lifetime as a hole does, once, and lists the worm for the birds.</summary>
    public override void Init()
    {
        base.Init();
        RegisterManager.Find<WormRegistrator>()?.Register(Key, this);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        SafeRun(() => RegisterManager.Find<WormRegistrator>()?.Unregister(Key));
    }
}
