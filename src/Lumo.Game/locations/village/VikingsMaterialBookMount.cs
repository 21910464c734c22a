using Lumo.Care;
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>
/// The long hall's spell book of gold, or of stone: its reader says the spell and turns to that; read by one already
/// turned, it turns them back, or into the other.
/// </summary>
public sealed class VikingsMaterialBookMount : BookMountBase
{
    private const float SpellTime = 0.5f;

    [Authored]
    private CharacterMaterializationType m_Type;

    public override void DoInteraction(CharacterTrigger trigger)
    {
        if (trigger.GetParentObject() is not { } reader)
            return;
        if (reader.Get<BehaviourDecisionBase>()?.IsOn<StonedDecisionType>() != true)
        {
            StartRoutine(Spell(reader));
            return;
        }
        if (reader.Get<CharacterMaterializer>() is not { } materializer)
            return;
        StopAllRoutines();
        StartRoutine(
            materializer.GetCurientMaterializer() switch
            {
                null => Undo(reader, materializer),
                SimpleAdditionalTextureMaterializer effect when effect.GetMaterializationType() == m_Type => Undo(
                    reader,
                    materializer
                ),
                _ => Change(reader, materializer),
            }
        );
    }

    public override void FinishInteraction(CharacterTrigger trigger)
    {
        StopAllRoutines();
        if (trigger.GetParentObject() is { } reader)
            Express(reader, ExpressionType.Neutral_NoSound);
    }

    private IEnumerator<Wait> Spell(ObjectBase reader)
    {
        yield return Wait.Seconds(Express(reader, ExpressionType.Talk));
        yield return Wait.For(Cast(reader));
        reader.Get<CharacterMaterializer>()?.CreateNew(new SimpleAdditionalTextureMaterializer(m_Type));
    }

    private IEnumerator<Wait> Undo(ObjectBase reader, CharacterMaterializer materializer)
    {
        yield return Wait.Seconds(Express(reader, ExpressionType.Talk));
        yield return Wait.For(Cast(reader));
        materializer.StopEffect();
    }

    private IEnumerator<Wait> Change(ObjectBase reader, CharacterMaterializer materializer)
    {
        yield return Wait.Seconds(Express(reader, ExpressionType.Talk));
        materializer.StopEffect();
        yield return Wait.For(Cast(reader));
        materializer.CreateNew(new SimpleAdditionalTextureMaterializer(m_Type));
    }

    /// <summary>The book answers the spell with its sound and sparkle, and the magic takes a moment to come.</summary>
    private IEnumerator<Wait> Cast(ObjectBase reader)
    {
        Express(reader, ExpressionType.Neutral_NoSound);
        PlaySoundOwn();
        PlayParticlesOwn();
        yield return Wait.Seconds(SpellTime);
    }
}
