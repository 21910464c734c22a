namespace Lumo.Characters;

/// <summary>A person on the shared body, given limbs, a skin colour and a head at the first start.</summary>
public class Character : CharacterBase
{
    public const string HeadBonePath = "Scaler/Model/Body1/Spine1/Spine2/Spine3/Head 1";

    public string m_HeadName = "";

    public override DataCharacter? Parameters() => GetConvertedParameters<DataCharacter>();
}

/// <summary>A harpy, who keeps the limbs, colours and head she was authored with.</summary>
public class CharacterHarpy : Character
{
    public override void Init() { }
}

/// <summary>A character of ordinary size that keeps the limbs, colours and head it was authored with.</summary>
public class NotGiantCharacter : Character
{
    public override void Init() { }
}
