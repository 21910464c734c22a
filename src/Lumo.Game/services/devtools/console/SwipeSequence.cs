/*
 * Looks at the first touch once a frame and turns its position into a region number. Each change
 * of region goes into a queue no longer than the wanted sequence, and the event is raised when the
 * queue equals that sequence within the time limit. Run never ends by itself, so the caller starts
 * it without waiting.
 */
using Lumo.Engine;

namespace Lumo.Services;

/// <summary>Watches for a quick path over a grid of screen regions, numbered row by row from the bottom left.</summary>
public sealed class SwipeSequence(int columns, int rows, int[] sequence, float maxSequenceSeconds)
{
    private readonly Queue<RegionEntry> sequenceQueue = new(sequence.Length);
    private int? lastRegionId;

    public event Action? swipeSequenceComplete;

    public async Task Run()
    {
        while (true)
        {
            Look();
            await Tasks.NextFrame();
        }
    }

    private void Look()
    {
        if (Input.Touches.IsEmpty)
            return;
        var position = Input.Touches[0].Position;
        // On a grid of two by two, the top right cell is 1 + 2 * 1 = 3.
        var region = Cell(position.X, Screen.Width, columns) + columns * Cell(position.Y, Screen.Height, rows);
        // A finger resting in one region counts once, so a sequence with the same region twice in
        // a row cannot match.
        if (region != lastRegionId)
            Add(region);
        lastRegionId = region;
    }

    // A finger may stray onto the bars beside the view.
    private static int Cell(float position, int extent, int cells) =>
        Math.Clamp((int)MathF.Floor(position / (extent / cells)), 0, cells - 1);

    private void Add(int region)
    {
        // Drops the oldest entry to make room, so that the queue holds just the latest regions.
        if (sequenceQueue.Count == sequence.Length)
            sequenceQueue.Dequeue();
        sequenceQueue.Enqueue(new RegionEntry(Time.Real, region));

        // Measured from the oldest entry kept to now, so the limit covers the whole path and not
        // each step.
        var inTime = Time.Real - sequenceQueue.Peek().time <= maxSequenceSeconds;
        if (!inTime || !sequenceQueue.Select(entry => entry.regionId).SequenceEqual(sequence))
            return;
        swipeSequenceComplete?.Invoke();
        sequenceQueue.Clear();
    }

    private readonly record struct RegionEntry(float time, int regionId);
}
