namespace Lumo.Compositors;

/// <summary>The kinds of snowman part, which are also the views of the kit's picker.</summary>
public enum SnowmanViewType
{
    Body,
    Eyes,
    Nose,
    Mouth,
    Hands,
    HeadTop,
    Other,
}
