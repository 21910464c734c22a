using Lumo.Application;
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

    public override Vector3 GetSelectionCenter() =>
        (Parameters()?.m_PositionInGUICorrection ?? Vector3.Zero)
        - ObjectBottom.TotalOffset(this, ObjectBottomType.Body) * GetSelectionScale(drag: false);

    public override Vector3 GetSelectionScale(bool drag)
    {
        if (Parameters() is null)
            Log.Error("HIDDEN. CharacterBase params == null", "Target", Node.Name);
        var scale = Parameters()?.m_ScaleInGUI ?? 1;
        if (drag && CameraControll.Instance.Exists())
            scale /= CameraControll.Instance.GetOrthoFinalScale();
        return new Vector3(scale);
    }

    public override Vector3 GetSelectionRotation() => Require<DynamicObject>().GetIdleRotation();

    public override bool CanObjctBeDragedInGui() => true;
}

/// <summary>A character that never goes into the tray.</summary>
public class CharacterNoGuiBase : CharacterBase
{
    public override void MoveObjectToGame() { }

    public override void MoveObjectToGui() { }
}

/// <summary>A person too big for some seats.</summary>
public class GiantCharacter : Person;

/// <summary>A giant made of rock.</summary>
public class GiantRock : GiantCharacter;
