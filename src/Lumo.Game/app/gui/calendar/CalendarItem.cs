/*
 * Draws one calendar box and takes the player to its gift. Calendar passes SetParameters a look
 * number and the box's state; the number picks the wrapping in Dress, and the state decides which
 * parts are shown, tinted and animated. A click closes the dialogs and fades out, with GoToGift
 * handed to the fader to save and switch to the gift's place.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

/// <summary>One box of the calendar: veiled before its day, then leading to its gift, and open once that is found.</summary>
public sealed class CalendarItem : AdvancedMonoBehaviour_Old
{
    private const float VeilAlpha = 0.87f;
    private const int Looks = 1_000_000;

    /// <summary>The template key of the gift.</summary>
    [Authored]
    private string m_MarkName = "";

    [Authored]
    private int m_Day;

    [Authored]
    private string m_Project = "";

    [Authored]
    private int m_Floor;

    [Authored]
    private float m_Side;

    [Authored]
    private Node m_AnimationTransform = null!;

    [Authored]
    private Node m_UnpackedTransform = null!;

    [Authored]
    private UiImage m_Down = null!;

    [Authored]
    private UiImage m_TopOverdraw = null!;

    [Authored]
    private UiImage m_Gui = null!;

    [Authored]
    private Color m_Color;

    [Authored]
    private Color m_UnpackedColor;

    [Authored]
    private UiText m_DayText = null!;

    [Authored]
    private Color m_NormalDayColor;

    [Authored]
    private Color m_CurrientDayColor;

    public string GetMarkName() => m_MarkName;

    public int GetTimeInt() => m_Day;

    public void Generate() => SetParameters(Rng.Range(0, Looks), available: true, unpacked: false, thisDay: false);

    public void SetParameters(int randomIndex, bool available, bool unpacked, bool thisDay)
    {
        // Without a loader or its data the box is left just as it was, state included.
        if (CalendarLoader.Instance.OrNull()?.GetCalendarData() is not { } data)
            return;
        // Widened before Abs, because Math.Abs throws on int.MinValue while the same value as a
        // long gives 2147483648.
        Dress(data, Math.Abs((long)randomIndex));

        // A gift found before its day does not open the box: it stays wrapped and veiled, though
        // the ground already takes the unpacked colour. Both flags are false then, so it does not
        // animate either.
        var isOpen = available && unpacked;
        var isWaiting = available && !unpacked;
        m_UnpackedTransform.SetActive(isOpen);
        m_AnimationTransform.SetActive(!isOpen);
        m_TopOverdraw.Node.SetActive(!available);
        var ground = unpacked ? m_UnpackedColor : m_Color;
        m_Down.Color = ground;
        m_TopOverdraw.Color = new Color(ground.R, ground.G, ground.B, VeilAlpha);
        m_Gui.Enabled = isWaiting;
        m_DayText.Color = thisDay ? m_CurrientDayColor : m_NormalDayColor;
        foreach (var animation in GetAllInChildren<CalendarItemAnimation>(includeInactive: true))
            animation.SetAnimationg(isWaiting);
    }

    public void OnClick()
    {
        GuiDialogsManager.Instance.CloseDialogs();
        // The logo is asked for only when the gift lies in another project than the current world.
        Fader.Instance.FadeIn(GoToGift, logo: World.Instance.GetWorld() != m_Project);
    }

    private void GoToGift()
    {
        // Saved first, while GetState still returns the state being left.
        StateManager.Instance.GetState().AutoSave();
        StateManager.Instance.SetState(new GamePlayState(m_Project, m_Floor, m_Side, ship: false)).Forget();
    }

    /// <summary>Each picture's name says which part of the wrapping it is.</summary>
    private void Dress(CalendarData data, long look)
    {
        // One number indexes all the tables, each by its own length: look 7 takes entry 1 of 3 and
        // entry 2 of 5. A table that is used needs at least one entry, since a remainder by zero
        // throws.
        T Pick<T>(T[] table) => table[look % table.Length];

        foreach (var picture in GetAllInChildren<UiImage>(includeInactive: true))
        {
            var name = picture.Node.Name;
            // The tests are case-sensitive and independent, so one name can match several and the
            // later match wins: a name with both "M" and "Bant" ends in the ribbon's colour. A
            // capital S or M anywhere in a picture's name is enough to recolour it.
            if (name.Contains('S'))
                picture.Color = Pick(data.m_SecColor);
            if (name.Contains('M'))
                picture.Color = Pick(data.m_MainColor);
            if (name.Contains("Patern"))
                picture.Sprite = Pick(data.m_BoxPatern);
            if (name.Contains("Bant"))
                picture.Color = Pick(data.m_RuColor);
            if (name.Contains("Cover"))
                picture.Sprite = Pick(data.m_CoverPaterns);
            if (name.Contains("Expre"))
                picture.Sprite = Pick(data.m_Expression);
        }
    }
}
