/*
 * Gives a character its size and place in the tray and turns it into a magic animal or back. The
 * selection methods derive from Parameters, which subclasses may narrow and which may be null.
 * Each conversion gathers head, clothes and former prefab into a MagicAnimalMicroSaveData and
 * leaves the change itself to MagicAnimalManager. That record is what later lets an animal find
 * its way back to the character.
 */
using Lumo.Application;
using Lumo.Care;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Services;

namespace Lumo.Characters;

public enum CharacterSize
{
    Small,
    Normal,
    Big,
}

/// <summary>A doll that waits in the tray until the child pulls it out.</summary>
public class CharacterBase : ObjectToGUIBase
{
    [RemoteConfigKey]
    public const string ANALYTICS_CHARACTERS_TOUCH = "AnalyticsCharcters";

    public virtual DataCharacterBase? Parameters() => GetConvertedParameters<DataCharacterBase>();

    public CharacterSize GetCharacterSizeType() => CharacterSize.Normal;

    public override void ActionDown(Vector3 position, int finger)
    {
        // The touch is logged only when the manager exists and the remote flag is on; the press
        // itself is passed on either way.
        var analytics = AnalyticsManagerLMZ.Instance;
        if (analytics.Exists() && RemoteConfig.instance.bool_.GetUnreliable(ANALYTICS_CHARACTERS_TOUCH))
            analytics.objLogEvent(RegistratorNamesAndIds.TruncateId(Node.Name), character: true);
        base.ActionDown(position, finger);
    }

    public override void ResetState()
    {
        base.ResetState();
        m_InGui = false;
    }

    public override float GetSelectionWidth() => Parameters()?.m_WidthInGUI ?? 0;

    /// <summary>
    /// Moves the doll against the offset of its body's bottom, shrunk to tray size. With no
    /// correction, an offset of -2 in height at scale 0.75 gives a centre of +1.5.
    /// </summary>
    public override Vector3 GetSelectionCenter() =>
        (Parameters()?.m_PositionInGUICorrection ?? Vector3.Zero)
        - ObjectBottom.TotalOffset(this, ObjectBottomType.Body) * GetSelectionScale(drag: false);

    public override Vector3 GetSelectionScale(bool drag)
    {
        // Missing parameters are reported but not fatal: the scale falls back to 1.
        if (Parameters() is null)
            Log.Error("HIDDEN. CharacterBase params == null", "Target", Node.Name);
        var scale = Parameters()?.m_ScaleInGUI ?? 1;
        // Dividing by the camera's final scale applies only while dragging: 0.75 under a camera
        // scale of 1.5 becomes 0.5.
        if (drag && CameraControll.Instance.Exists())
            scale /= CameraControll.Instance.GetOrthoFinalScale();
        return new Vector3(scale);
    }

    public override Vector3 GetSelectionRotation() => Require<DynamicObject>().GetIdleRotation();

    public override bool CanObjctBeDragedInGui() => true;

    /// <summary>The head this body wears, by its name in the catalogue of heads; empty when none.</summary>
    public virtual string GetHeadName() => "";

    /// <summary>Turns into the animal the potion makes; null when it cannot, or when she is that very animal already.</summary>
    public DynamicObject? DoConvertToMagicAnimalIfPossible(MagicLiquidParameters p)
    {
        // For someone who is already an animal, head, clothes and old prefab come from her saved
        // record, not from her present body. A chain of potions thus keeps pointing to the first
        // character, not to the animal in between.
        var animal = this as MagicAnimalCharacter;
        var head = animal is not null ? animal.GetData()?.HeadName ?? "" : GetHeadName();
        var clothes = animal is not null ? animal.GetData()?.Clothes : WornClothes(null);
        if (Get<DynamicObject>() is not { } thing || MagicAnimalManager.Instance.OrNull() is not { } manager)
            return null;
        var old = animal is not null
            ? animal.GetData()?.OldPrefab ?? ""
            : RegistratorNamesAndIds.TruncateId(thing.GetId());
        var name = manager.GetCharacterName(p.Type);
        // Nothing changes without a head to carry over, without an animal for this potion type, or
        // when the result would equal the present one.
        if (head == "" || name == "" || (animal?.GetData() is { } was && IsSameAnimal(was, p, name)))
            return null;
        var record = new MagicAnimalMicroSaveData
        {
            NewPrefab = name,
            HeadName = head,
            Clothes = clothes,
            OldPrefab = old,
            Color = p.Color,
            Head = p.Head,
            Wing = p.Wings,
            Tail = p.Tail,
            Ear = p.Ears,
        };
        return manager.ConvertToMagicAnimal(thing, record);
    }

    /// <summary>Turns into the ant, whatever she was.</summary>
    public void DoConvertToMagicAnimalIfPossible()
    {
        if (Parameters() is null || Get<DynamicObject>() is not { } thing)
            return;
        // No colours are set here, unlike with a potion, and a character without clothes data is
        // recorded with clothes -1 instead of null.
        var record = new MagicAnimalMicroSaveData
        {
            NewPrefab = MagicAnimalManager.Ant,
            HeadName = GetHeadName(),
            Clothes = WornClothes(new CharacterClothesMicroSaveData(-1)),
            OldPrefab = RegistratorNamesAndIds.TruncateId(thing.GetId()),
        };
        MagicAnimalManager.Instance.OrNull()?.ConvertToMagicAnimal(thing, record);
    }

    /// <summary>A magic animal turns back into the character it first was; anyone else stays.</summary>
    public DynamicObject? DoConvertCharacterBackIfPossible() =>
        this is MagicAnimalCharacter animal
            ? MagicAnimalManager.Instance.OrNull()?.ConvertBackToCharacter(animal)
            : null;

    private CharacterClothesMicroSaveDataBase? WornClothes(CharacterClothesMicroSaveDataBase? none)
    {
        // Starts from the caller's fallback. Where several clothes components answer, the last one
        // with data wins; a null answer keeps what was found before.
        var worn = none;
        RunChildsObjectScope<CharacterClothes>(clothes => worn = clothes.GetClothesData() ?? worn);
        return worn;
    }

    /// <summary>
    /// One differing colour is enough to count as another animal, so the same kind of potion in a
    /// new colour still converts.
    /// </summary>
    private static bool IsSameAnimal(MagicAnimalMicroSaveData was, MagicLiquidParameters p, string name) =>
        was.Color == p.Color
        && was.Ear == p.Ears
        && was.Tail == p.Tail
        && was.Wing == p.Wings
        && was.Head == p.Head
        && was.NewPrefab == name;
}

/// <summary>A character that never goes into the tray.</summary>
public class CharacterNoGuiBase : CharacterBase
{
    /// <summary>
    /// The empty overrides make both moves do nothing, base behaviour included.
    /// </summary>
    public override void MoveObjectToGame() { }

    public override void MoveObjectToGui() { }
}

/// <summary>A person too big for some seats.</summary>
public class GiantCharacter : Person;

/// <summary>A giant made of rock.</summary>
public class GiantRock : GiantCharacter;
