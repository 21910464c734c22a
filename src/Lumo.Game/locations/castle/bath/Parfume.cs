using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Locations;

/// <summary>A perfume bottle: held up, it puffs a scent that makes one more person nearby smile with pleasure at each puff.</summary>
public class Parfume : EnableParticlesOnDown
{
    private const int SprayEveryFrames = 40;

    [Authored]
    private PhysicsSingleCircle m_ParfumeCircle = null!;

    private readonly HashSet<CharacterEmotions> m_ParfumedCharacters = [];

    public override void ActionStay(Vector3 position)
    {
        base.ActionStay(position);
        if (AdvancedTime.Instance.m_Frame % SprayEveryFrames == 0)
            Spray();
    }

    /// <summary>Pleases the nearest person this press has not pleased yet.</summary>
    public virtual void Spray()
    {
        var reached = PhysicsBroadphase.Instance.GetCollisionsList(m_ParfumeCircle, PhysicsBodyType.Click);
        foreach (var body in reached.OrderBy(body => body.Node.Position.Z))
        {
            if (body.GetRoot().Get<CharacterEmotions>() is not { } face || m_ParfumedCharacters.Contains(face))
                continue;
            face.PlayExpression(ExpressionType.Pleasure, loop: false, silent: false, time: 1);
            m_ParfumedCharacters.Add(face);
            return;
        }
    }

    public override void ActionUp(Vector3 position)
    {
        base.ActionUp(position);
        m_ParfumedCharacters.Clear();
    }

    public override void ResetState()
    {
        base.ResetState();
        m_ParfumedCharacters.Clear();
    }
}
