using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>The letters that float up from a sleeper.</summary>
public class CharacterZzz : ParticlesController
{
    public override void Init()
    {
        base.Init();
        Enable(false, true);
    }

    public override void ResetState()
    {
        base.ResetState();
        Enable(false, true);
    }
}
