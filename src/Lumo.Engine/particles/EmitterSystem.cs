using Lumo.Engine.Drawing;

namespace Lumo.Engine.Particles;

/// <summary>Steps the emitters that are playing or still have particles in the air.</summary>
internal sealed class EmitterSystem : EngineSystem
{
    private const string DotSvg = """<svg xmlns="http://www.w3.org/2000/svg"><circle r="25" fill="#fff"/></svg>""";

    private readonly List<ParticleEmitter> m_Busy = [];

    /// <summary>What an emitter without sprites gives off.</summary>
    public Sprite Dot => field ??= new Sprite(new SvgFile(DotSvg).Drawing());

    public void Add(ParticleEmitter emitter)
    {
        if (!emitter.IsListed)
            m_Busy.Add(emitter);
        emitter.IsListed = true;
    }

    public override void Run(Phase phase)
    {
        if (phase == Phase.Particles)
            m_Busy.RemoveAll(static emitter => !(emitter.IsListed = emitter.Step(Time.Delta)));
    }
}
