namespace Lumo.Compositors;

/// <summary>The kinds of wind toy part, which are also the views of its kit. There is only one.</summary>
public enum WindViewType
{
    Stick,
}
