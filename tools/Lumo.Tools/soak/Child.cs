/*
 * Draws random gestures and says each as a script line through m_Say, reading the game's state but
 * changing it only by those lines. Act makes one move: a weighted draw from m_Habits, or a way
 * home after too long elsewhere. m_Down must agree with the press, release and restart lines said,
 * since later lines take their finger numbers from it. One RandomSource serves this class and its
 * Gaze, so adding, dropping or reordering a draw changes what a seed plays.
 */
using Lumo.Application;
using Lumo.Engine;

namespace Lumo.Tools;

/// <summary>A small child at the screen, who says each thing it does as lines of a play script.</summary>
internal sealed class Child
{
    /// <summary>How long it plays on the map, the title or another island before it is brought back.</summary>
    private const int GesturesAway = 20;

    private readonly string m_Home;
    private readonly Action<string> m_Say;
    private readonly RandomSource m_Chance;
    private readonly Gaze m_Gaze;
    private readonly (float Weight, Action Do)[] m_Habits;
    /// <summary>
    /// Fingers put down by a press line and not lifted yet. Taps, drags, flings and holds borrow a
    /// free finger and are not listed.
    /// </summary>
    private readonly List<int> m_Down = [];
    private int m_Away;

    public Child(string home, int seed, Action<string> say)
    {
        (m_Home, m_Say) = (home, say);
        m_Chance = new RandomSource(seed);
        m_Gaze = new Gaze(m_Chance);
        // Weights count only in relation to their sum. The texts are built inside the lambdas, so
        // a spot is picked from the screen as it is when the habit is acted out.
        m_Habits =
        [
            (16, () => WithFreeFinger($"tap {m_Gaze.Touchable()}")),
            (2, Drum),
            (26, () => WithFreeFinger($"drag {m_Gaze.Loose()} to {m_Gaze.Receiver()} in {Seconds(0.6f)}")),
            (8, () => WithFreeFinger($"fling {m_Gaze.Touchable()} to {m_Gaze.Anywhere()} in {Seconds(0.3f)}")),
            (3, () => WithFreeFinger($"fling {m_Gaze.Anywhere()} to {m_Gaze.Anywhere()} in {Seconds(0.3f)}")),
            (2, () => WithFreeFinger($"hold {m_Gaze.Touchable()} for {Seconds(1.5f)}")),
            (8, Press),
            (0.5f, Slap),
            (10, Slide),
            (12, Lift),
            (2, LetGo),
            (2, () => m_Say($"wait {Seconds(2)}")),
            (5, () => WithFreeFinger($"tap {m_Gaze.Button()}")),
            (0.3f, () => m_Say($"wheel {m_Chance.Range(-3, 4)}")),
            (0.3f, GoBack),
            (0.8f, LookAway),
            (0.5f, Restart),
            (0.8f, Wander),
        ];
    }

    public void Act()
    {
        // Place is null on the map and the title, which counts as away. The 21st act in a row away
        // from home wanders, and so does each one after it until home is reached.
        m_Away = Visit.Place == m_Home ? 0 : m_Away + 1;
        if (m_Away > GesturesAway)
        {
            Wander();
            return;
        }
        // The roll is worn down weight by weight: 17 less 16 leaves 1, less 2 is below zero, so
        // Drum is chosen. The first habit is the fallback should rounding leave a rest at the end.
        var roll = m_Chance.Range(0, m_Habits.Sum(habit => habit.Weight));
        m_Habits.FirstOrDefault(habit => (roll -= habit.Weight) <= 0, m_Habits[0]).Do();
    }

    public void LetGo()
    {
        while (m_Down.Count > 0)
            Lift();
    }

    /// <summary>
    /// Invariant, because the script's numbers are read with a point whatever the machine's
    /// culture.
    /// </summary>
    private string Seconds(float most) => FormattableString.Invariant($"{m_Chance.Range(0.03f, most):0.00}");

    /// <summary>
    /// Says the gesture with the lowest free finger and returns that finger, so that Press can
    /// record it. When all are down one is lifted first, so First finds one. Finger 0 goes unsaid,
    /// being the script's default.
    /// </summary>
    private int WithFreeFinger(string gesture)
    {
        if (m_Down.Count == Input.MaxFingers)
            Lift();
        var finger = Enumerable.Range(0, Input.MaxFingers).Except(m_Down).First();
        m_Say(finger == 0 ? gesture : $"{gesture} finger {finger}");
        return finger;
    }

    private void Drum()
    {
        var spot = m_Gaze.Touchable();
        for (var taps = m_Chance.Range(2, 7); taps > 0; taps--)
            WithFreeFinger($"tap {spot}");
    }

    private void Press() => m_Down.Add(WithFreeFinger($"press {m_Gaze.Touchable()}"));

    private void Slap()
    {
        for (var fingers = m_Chance.Range(3, Input.MaxFingers + 1); fingers > 0; fingers--)
            Press();
    }

    private void Slide()
    {
        if (m_Down.Count == 0)
            Press();
        var finger = m_Down[m_Chance.Range(0, m_Down.Count)];
        var to = m_Chance.Value() < 0.2f ? m_Gaze.Edge() : m_Gaze.Receiver();
        m_Say($"move to {to} in {Seconds(0.5f)} finger {finger}");
    }

    private void Lift()
    {
        // With nothing held, Slide presses a finger and moves it, so the draw below has at least
        // one to choose from.
        if (m_Down.Count == 0)
            Slide();
        var finger = m_Down[m_Chance.Range(0, m_Down.Count)];
        m_Down.Remove(finger);
        m_Say($"{(m_Chance.Value() < 0.1f ? "cancel" : "release")} finger {finger}");
    }

    // On the title the key offers to quit, after which there would be nothing left to play.
    private void GoBack() => m_Say(StateManager.Instance.GetState() is IntroState ? "wait 1" : "key back");

    private void LookAway()
    {
        m_Say("focus off");
        m_Say($"wait {Seconds(1)}");
        m_Say("focus on");
    }

    private void Restart()
    {
        // The held fingers are forgotten without release lines, so numbering starts from 0 again.
        m_Down.Clear();
        m_Say(m_Chance.Value() < 0.25f ? "restart killed" : "restart");
    }

    /// <summary>Comes to any spot of its own location, since scrolling alone would leave far rooms unplayed.</summary>
    private void Wander()
    {
        // With no location on show there is no floor to choose. From another location the way is
        // an enter line for home; only at home is a random floor and x picked.
        if (!Visit.IsOnShow)
        {
            Restart();
            return;
        }
        if (Visit.Place != m_Home)
        {
            m_Say($"enter {m_Home}");
            return;
        }
        var floor = m_Chance.Range(0, FloorsManager.Instance.GetFloorTransforms().Length);
        var extent = CameraControll.Instance.Floorer.GetFloorRect(floor);
        m_Say(
            FormattableString.Invariant($"enter {m_Home} floor {floor} x {m_Chance.Range(extent.XMin, extent.XMax):0}")
        );
    }
}
