using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>The papers, colours, ribbons and faces that the calendar's boxes are dressed in.</summary>
public sealed class CalendarData : DataObject
{
    [Authored]
    public Sprite[] m_BoxPatern = [];

    [Authored]
    public Sprite[] m_CoverPaterns = [];

    [Authored]
    public Color[] m_MainColor = [];

    [Authored]
    public Color[] m_SecColor = [];

    /// <summary>Of the ribbon.</summary>
    [Authored]
    public Color[] m_RuColor = [];

    [Authored]
    public Sprite[] m_Expression = [];
}
