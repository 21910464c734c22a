/*
 * Displays a running average of the frame rate on a canvas of its own. Instantiate creates the
 * node and has the stage keep it, and OnCreate builds the label on it. From then on OnStep feeds a
 * queue with one rate per frame, while the routine begun in OnStart writes the mean of that queue
 * to the label at each interval.
 */
using Lumo.Engine;
using Lumo.Engine.Ui;

namespace Lumo.Foundation;

/// <summary>Shows the frame rate in the upper left corner.</summary>
public sealed class FpsCounter : Component
{
    private const int FRAME_COUNT_TO_AVERAGE_FROM = 10;
    private const float UPDATE_INTERVAL = 1;
    private const int LinesPerScreen = 30;

    private static FpsCounter? instance;

    private readonly Queue<float> frameTimes = new(FRAME_COUNT_TO_AVERAGE_FROM);
    private readonly Rect rect = new(10, 10, 200, 200);
    private readonly Wait wait = Wait.Seconds(UPDATE_INTERVAL);
    private UiText label = null!;

    public string fps => label.Text;

    public static void Instantiate()
    {
        // Calling again while the counter exists does nothing.
        if (instance.Exists())
            return;

        instance = new Node("FpsCounter").Add<FpsCounter>();
        Stage.Keep(instance.Node);
    }

    public override void OnCreate()
    {
        Node.Add(new UiCanvas { Height = Screen.Height, SortingOrder = int.MaxValue });
        var corner = new Node("Label", Node);
        // The y of the rect counts downwards from the corner, hence the minus sign: 10 becomes
        // -10.
        corner
            .Add(
                new UiRect
                {
                    Anchor = Anchor.TopLeft,
                    Pivot = Vector2.UnitY,
                    Size = rect.Size,
                }
            )
            .AnchoredPosition = new Vector2(rect.X, -rect.Y);
        label = corner.Add(new UiText { Align = Anchor.TopLeft });
    }

    public override void OnStart()
    {
        label.Color = Color.Blue;
        // A thirtieth of the screen's height: 1080 gives 36.
        label.Size = Screen.Height / LinesPerScreen;
        StartRoutine(ShowAverage());
    }

    public override void OnStep()
    {
        // The oldest entry leaves first, so the queue stays at ten at most.
        if (frameTimes.Count == FRAME_COUNT_TO_AVERAGE_FROM)
            frameTimes.Dequeue();
        // The queue holds rates, not durations: a frame of 0.02 s goes in as 50.
        frameTimes.Enqueue(1 / Time.RealDelta);
    }

    private IEnumerator<Wait> ShowAverage()
    {
        while (true)
        {
            // The text stays unchanged until ten frames are in. Nine frames at 60 and one at 10
            // then show 55.
            if (frameTimes.Count == FRAME_COUNT_TO_AVERAGE_FROM)
                label.Text = $"{Maths.RoundToInt(frameTimes.Average())}";
            yield return wait;
        }
    }
}
