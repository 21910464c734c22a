/*
 * Asks a sum and runs a waiting action according to the outcome. Guard stores the action and
 * InitLock picks a question and slides the dialog in; digits from buttons or keyboard then gather
 * in m_CurrentAnswer until there are two. The right pair closes the gate and runs the granted
 * action, a wrong one clears the input and leaves the gate open, and Close runs the denied action.
 * The delegates serve one opening: Finish clears them all before it runs one.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Ui;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Services;

/// <summary>The parental gate: a sum that a small child cannot do, before all that is meant for grown-ups.</summary>
public sealed class KidLock : AdvancedMonoBehaviour_Old, ICustomValidation
{
    private const int AnswerLength = 2;
    private const string Digits = "123456789";

    public static KidLock Instance = null!;

    [Authored]
    private string[] m_Questions = [];

    [Authored]
    private string[] m_Answers = [];

    [Authored]
    private ClipPlayer m_DeniedAnimation = null!;

    private SlidingDialog m_Dialog = null!;
    private UiText m_QuestionText = null!;
    private UiText m_AnswerText = null!;
    private Action? m_DelegateUnlock;
    private Action? m_DelegateDenied;
    private Action? m_DelegateDialogShow;
    private int m_QuestionID;
    private string m_CurrentAnswer = "";
    private bool m_Opened;

    /// <summary>Opens the gate; the action runs only on the right answer.</summary>
    public static void Guard(Action granted)
    {
        Instance.SetAccessGrantedDelegate(granted);
        Instance.InitLock();
    }

    public override void OnStart()
    {
        InstanceStart(ref Instance);
        m_Dialog = SlidingDialog.FromAbove(Node);
        // Each button is named after its digit, and each handler keeps the digit of its own turn
        // of the loop.
        foreach (var digit in Digits.Select(char.ToString))
            m_Dialog.Part<UiButton>(digit).Clicked.AddListener(() => PressDigit(digit));
        m_QuestionText = m_Dialog.Part<UiText>("QuestionText");
        m_AnswerText = m_Dialog.Part<UiText>("AnswerText");
        m_Dialog.Part<UiButton>("BackgroundBack").Clicked.AddListener(Close);
        m_Dialog.Part<UiButton>("Back").Clicked.AddListener(Close);
    }

    /// <summary>A grown-up at a keyboard types the answer with the number keys, as if on the dialog's own.</summary>
    public override void OnStep()
    {
        // A quick typist's keys may come in one frame: they count in their order, and a right answer closes the gate,
        // so that the keys after it are not typed.
        foreach (var key in Input.KeysPressed)
        {
            if (!m_Opened)
                break;
            if (key is < Key.Digit1 or > Key.Digit9)
                continue;
            // The key's distance from Digit1 is the index into Digits: Digit3 gives 2, and so "3".
            var digit = Digits[key - Key.Digit1].ToString();
            m_Dialog.Part<ClipPlayer>(digit).Play();
            PressDigit(digit);
        }
    }

    public bool IsOpened() => m_Opened;

    public void SetAccessGrantedDelegate(Action? action) => m_DelegateUnlock = action;

    /// <summary>
    /// Runs when the dialog is closed without the right answer. A wrong sum does not run it, since
    /// the child may try again.
    /// </summary>
    public void SetAccessDeniedDelegate(Action? action) => m_DelegateDenied = action;

    public void SetDialogShowDelegate(Action? action) => m_DelegateDialogShow = action;

    public void InitLock()
    {
        // This one index picks the question here and its answer in CheckAnswer, so both arrays
        // must keep the same order.
        m_QuestionID = Rng.Range(0, m_Questions.Length);
        m_QuestionText.Text = m_Questions[m_QuestionID];
        SetInput("");
        EnableDialog(true);
    }

    public void Close()
    {
        PanelSounds.Click(Node);
        EnableDialog(false);
        Finish(m_DelegateDenied);
    }

    public void EnableDialog(bool value)
    {
        StateManager.Instance.m_State.SetGuiElementsVisible(!value, "KidLock");
        // An open gate that is opened again gets a new question from InitLock but does not slide a
        // second time.
        if (m_Opened == value)
            return;
        // Set before the slide ends, so keys count while the panel is still coming in and stop
        // counting as soon as it starts to leave.
        m_Opened = value;
        m_Dialog.Slide(value, OnShown);
    }

    public void AddNumber(string value)
    {
        SetInput(m_CurrentAnswer + value);
        CheckAnswer();
    }

    public void RedrawInput() => m_AnswerText.Text = m_CurrentAnswer;

    public void CheckAnswer()
    {
        // For the answer "12", the "1" alone returns here, and the "2" brings the comparison. The
        // input never grows past two digits, because either outcome ends it.
        if (m_CurrentAnswer.Length != AnswerLength)
            return;
        if (m_CurrentAnswer != m_Answers[m_QuestionID])
        {
            SetInput("");
            PanelSounds.Play(MountainSounds.KidLockDenied, Node);
            m_DeniedAnimation.Play();
            return;
        }
        // The gate closes before the action runs. The other way round, an action that opened the
        // gate anew would have it shut again at once.
        EnableDialog(false);
        PanelSounds.Play(MountainSounds.KidLockAccept, Node);
        Finish(m_DelegateUnlock);
    }

    public void Clear() => m_DelegateUnlock = m_DelegateDenied = m_DelegateDialogShow = null;

    public IEnumerable<ICustomError> Validate()
    {
        if (m_Questions.Length == 0 || m_Answers.Length != m_Questions.Length)
            yield return new CustomError("The gate needs questions, and an answer to each.");
        // No button or key gives a 0 and only two digits are compared, so an answer such as "10"
        // or "7" could never be entered.
        foreach (var answer in m_Answers.Where(answer => answer.Length != AnswerLength || !answer.All(Digits.Contains)))
            yield return new CustomError($"The answer \"{answer}\" is not two of the digits 1 to 9.");
    }

    private void PressDigit(string digit)
    {
        AddNumber(digit);
        PanelSounds.Click(Node);
    }

    private void SetInput(string typed)
    {
        m_CurrentAnswer = typed;
        RedrawInput();
    }

    private void OnShown()
    {
        var shown = m_DelegateDialogShow;
        // Cleared before the call, so that the action runs once and may set another for a later
        // opening.
        m_DelegateDialogShow = null;
        shown?.Invoke();
    }

    // Cleared first, since the action may open the gate anew.
    private void Finish(Action? outcome)
    {
        Clear();
        outcome?.Invoke();
    }
}
