using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Characters;

public enum CharacterEyesState
{
    Auto,
    Closed,
    Opened,
    Specific1,
    Specific2,
    Specific3,
    LockClosed,
    UnLockClosed,
    All,
}

/// <summary>Eyes that blink by themselves or hold a look. Their pictures are: open, closed, then three special looks.</summary>
public class CharacterEyes : InteractableObject
{
    private const int FirstSpecialPicture = 2;
    private const float ShortestRest = 1;
    private const float LongestRest = 6;

    [Authored]
    private Node? m_Eyes;

    private CharacterEyesState m_State;

    /// <summary>Brows drawn down, shown only with the angry face.</summary>
    private Node? m_Frown;

    /// <summary>The look is the face's answer, which ends when the face rests.</summary>
    private bool m_Answering;

    /// <summary>The blink frame shown: 0 at rest, 1 mid-blink.</summary>
    private int m_Frame;
    private float m_Time;
    private Node[]? m_Transforms;

    protected virtual int OpenPicture => 0;
    protected virtual (float Shortest, float Longest) BlinkTime => (0.1f, 0.25f);

    private int ClosedPicture => 1 - OpenPicture;

    public override void Init() => SetEyes(m_Eyes);

    public void SetEyes(Node? eyes)
    {
        m_Eyes = eyes;
        if (eyes.Exists())
        {
            m_Transforms = [.. eyes.Children];
            SetAnimationState(CharacterEyesState.Auto);
        }
        FixEyes();
    }

    /// <summary>Pictures that were destroyed stop the eyes rather than break them.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(m_Transforms))]
    public void FixEyes()
    {
        m_Transforms ??= m_Eyes.Exists() ? [.. m_Eyes.Children] : [];
        if (Array.Exists(m_Transforms, picture => !picture.Exists()))
            m_Transforms = [];
    }

    public void SetFrown(Node? frown) => m_Frown = frown;

    /// <summary>
    /// Eyes left to blink join in the face the mouth pulls, so that it shows above food held at the mouth: wide for
    /// food on its way, open under a frown at food refused. Any other face ends their answer.
    /// </summary>
    public void Answer(ExpressionType type)
    {
        CharacterEyesState? look = type switch
        {
            ExpressionType.Open => CharacterEyesState.Specific2,
            ExpressionType.Mad or ExpressionType.Mad_NoSound => CharacterEyesState.Opened,
            _ => null,
        };
        if (look is { } answer && (m_State == CharacterEyesState.Auto || m_Answering))
        {
            SetAnimationState(answer);
            m_Answering = true;
            if (m_Frown.Exists())
                m_Frown.SetActive(answer == CharacterEyesState.Opened);
        }
        else if (look is null && m_Answering)
            SetAnimationState(CharacterEyesState.Auto);
    }

    public virtual void SetAnimationState(CharacterEyesState state)
    {
        m_Answering = false;
        if (m_Frown.Exists())
            m_Frown.SetActive(false);
        if (m_State == CharacterEyesState.LockClosed && state != CharacterEyesState.UnLockClosed)
            return;
        m_State = state;
        FixEyes();
        switch (state)
        {
            case CharacterEyesState.Auto:
                // Blinking begins at rest, whatever was shown before and however often the eyes are set up.
                m_Frame = 1;
                NextFrame();
                break;
            case CharacterEyesState.Opened:
                ShowOnly(OpenPicture);
                break;
            case CharacterEyesState.Closed or CharacterEyesState.LockClosed or CharacterEyesState.UnLockClosed:
                ShowOnly(ClosedPicture);
                break;
            case >= CharacterEyesState.Specific1 and <= CharacterEyesState.Specific3:
                ShowOnly(FirstSpecialPicture + (state - CharacterEyesState.Specific1));
                break;
            case CharacterEyesState.All:
                foreach (var picture in m_Transforms)
                    picture.SetActive(true);
                break;
        }
    }

    public virtual void NextFrame()
    {
        m_Frame = (m_Frame + 1) % 2;
        var (shortest, longest) = m_Frame == 0 ? (ShortestRest, LongestRest) : BlinkTime;
        m_Time = Rng.Range(shortest, longest);
        ShowOnly(m_Frame);
    }

    public void ContinueAuto()
    {
        NextFrame();
        m_State = CharacterEyesState.Auto;
    }

    public override void OnFixedStep()
    {
        if (m_State != CharacterEyesState.Auto)
            return;
        m_Time -= Time.FixedDelta;
        if (m_Time < 0)
            NextFrame();
    }

    public override void ResetState()
    {
        base.ResetState();
        SetAnimationState(CharacterEyesState.Auto);
    }

    private void ShowOnly(int index)
    {
        FixEyes();
        for (var i = 0; i < m_Transforms.Length; i++)
            m_Transforms[i].SetActive(i == index);
    }
}

/// <summary>Sleepy eyes that stay shut and peep now and then. Their first picture is the closed one.</summary>
public class CharacterEyesInverted : CharacterEyes
{
    protected override int OpenPicture => 1;
    protected override (float Shortest, float Longest) BlinkTime => (0.2f, 0.4f);
}
