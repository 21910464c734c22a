using System.Diagnostics;
using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Tools;

/// <summary>The rows measured through the headless driver, where nothing is drawn.</summary>
internal static class HeadlessRows
{
    private const int WarmFrames = 180;
    private const int TimedFrames = 900;
    private const int AddedThings = CrowdFigures.Things;
    private const int AddedCharacters = CrowdFigures.Characters;
    private const float DragRadius = 120;

    public static Row Logic(Survey survey)
    {
        using var play = OnBusiestFloor(survey);
        var frames = Dragging(play, WarmFrames, TimedFrames);
        return new Row(
            "logic",
            $"logic per frame, {survey.Busiest}, three fingers dragging",
            frames.Describe(),
            "median 1.5 ms, 99th 4 ms",
            frames.Median <= 1.5 && frames.P99 <= 4
        )
        {
            Figures = frames.Figures(),
        };
    }

    public static Row Crowd(Survey survey)
    {
        using var play = OnBusiestFloor(survey);
        var chance = new Random(1);
        var floor = FloorsManager.Instance.GetFloorTransforms()[survey.Busiest.Floor];
        var things = floor.Subtree().Where(IsLooseThing).ToList();
        var characters = Stage.FindAll<Character>().Select(character => character.Node).ToList();
        if (things.Count == 0 || characters.Count == 0)
            throw new BenchException($"{survey.Busiest} has no loose thing or no character to copy.");
        double[] shares = [0, 0.25, 0.5, 1];
        List<Sample> samples = [];
        (int things, int characters) added = (0, 0);
        foreach (var share in shares)
        {
            for (; added.things < share * AddedThings; added.things++)
                CopyNear(things[added.things % things.Count], things[chance.Next(things.Count)], chance);
            for (; added.characters < share * AddedCharacters; added.characters++)
                CopyNear(characters[added.characters % characters.Count], things[chance.Next(things.Count)], chance);
            play.Wait(3);
            samples.Add(Dragging(play, WarmFrames, TimedFrames));
        }
        var full = samples[^1];
        int nowThings = floor.Subtree().Count(IsLooseThing);
        int nowCharacters = Stage.FindAll<Character>().Count;
        // The second half of the crowd may cost a quarter more than the first, for noise, and no more.
        double first = samples[2].Median - samples[0].Median;
        double second = full.Median - samples[2].Median;
        bool linear = second <= 0.25 || second <= 1.25 * first;
        var steps = string.Join(
            ", ",
            shares.Zip(samples, (share, sample) => $"{share * 100:0}%: {sample.Median:0.##}")
        );
        var figures = full.Figures();
        for (int i = 0; i < shares.Length; i++)
            figures[$"median at {shares[i] * 100:0}%"] = samples[i].Median;
        return new Row(
            "crowd",
            $"the same with {AddedThings} loose things and {AddedCharacters} characters added",
            $"{full.Describe()}, with {nowThings} loose things and {nowCharacters} characters; medians by share added: {steps} ms",
            "median 5 ms, growing no faster than their number",
            full.Median <= 5 && linear
        )
        {
            Figures = figures,
        };
    }

    public static Row Allocation(Survey survey)
    {
        using var play = OnBusiestFloor(survey);
        play.Wait(10);
        play.Step(WarmFrames);
        long before = GC.GetTotalAllocatedBytes(precise: true);
        play.Step(TimedFrames);
        double perFrame = (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / TimedFrames;
        return new Row(
            "allocation",
            $"allocation per frame while nothing is touched, {survey.Busiest}",
            $"{perFrame:0} bytes on average over {TimedFrames} frames",
            "under 1 KB",
            perFrame < 1024
        )
        {
            Figures = new() { ["bytes"] = perFrame },
        };
    }

    public static Row Entering(Survey survey)
    {
        List<double> times = [];
        for (int i = 0; i < 3; i++)
        {
            using var play = Playthrough.In(survey.Smallest);
            long began = Stopwatch.GetTimestamp();
            play.Enter(survey.Largest);
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        var sample = Sample.Of(times);
        return new Row(
            "entering",
            $"entering {survey.Largest} from {survey.Smallest}, on the real clock while the game's clock runs its waits and fades at once",
            sample.Describe(),
            "1 s",
            sample.Median <= 1000
        )
        {
            Figures = sample.Figures(),
        };
    }

    public static Row Saving(Survey survey)
    {
        using var play = Playthrough.In(survey.Largest);
        var visit = Visit.Loaded ?? throw new BenchException($"{survey.Largest} did not load.");
        List<double> times = [];
        for (int i = 0; i < 23; i++)
        {
            play.Step();
            long began = Stopwatch.GetTimestamp();
            visit.AutoSave();
            if (i >= 3)
                times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
        var sample = Sample.Of(times);
        return new Row("saving", $"saving {survey.Largest}", sample.Describe(), "50 ms", sample.Median <= 50)
        {
            Figures = sample.Figures(),
        };
    }

    /// <summary>The headless game's memory over many journeys, and beside it the window's over random play when given.</summary>
    public static Row Memory(Survey survey, WindowMemory? window = null)
    {
        var places = survey.Locations;
        double after6 = 0;
        double peak = 0;
        double after30;
        using (var play = Playthrough.In(places[0]))
        {
            for (int journey = 1; journey <= 30; journey++)
            {
                play.Enter(places[journey % places.Count]);
                play.Wait(1);
                peak = Math.Max(peak, Resident());
                if (journey == 6)
                    after6 = Settled();
            }
            after30 = Settled();
        }
        double growth = (after30 - after6) / after6 * 100;
        Dictionary<string, double> figures = new()
        {
            ["after 6 MB"] = after6,
            ["after 30 MB"] = after30,
            ["peak MB"] = peak,
        };
        var figure = $"{after6:0} MB after 6, {after30:0} MB after 30 ({growth:+0.#;-0.#} %), {peak:0} MB at most";
        bool met = peak <= 500 && after30 <= 500 && growth < 5;
        if (window != null)
        {
            figure += $"; {window.Describe()}";
            foreach (var (seconds, megabytes) in window.Quarters())
                figures[$"window by {seconds:0} s MB"] = megabytes;
            figures["window peak MB"] = window.Peak;
            figures["window locations entered"] = window.Entered;
            met &= window.Peak <= 500;
        }
        return new Row(
            "memory",
            window == null
                ? "resident memory of the headless game, settled after 6 and after 30 journeys among all locations"
                : "resident memory of the headless game, settled after 6 and after 30 journeys among all locations; of the published window, at most, while a mouse plays in it at random",
            figure,
            "500 MB each, under 5 % more after 30 than after 6",
            met
        )
        {
            Figures = figures,
        };
    }

    public static Playthrough OnBusiestFloor(Survey survey) =>
        Playthrough.In(survey.Busiest.Location, survey.Busiest.Floor, x: 0);

    /// <summary>Three fingers on three things, each going round a circle; gives the logic's time for each frame.</summary>
    private static Sample Dragging(Playthrough play, int warm, int timed)
    {
        var starts = ThingsOnScreen().Take(3).ToList();
        for (int i = starts.Count; i < 3; i++)
            starts.Add(Screen.Size * new Vector2(0.3f + 0.2f * i, 0.5f));
        for (int finger = 0; finger < 3; finger++)
            play.Press(Spot.Pixel(starts[finger].X, starts[finger].Y), finger);
        List<double> times = [];
        for (int frame = 0; frame < warm + timed; frame++)
        {
            float turn = frame * 0.05f;
            var moves = Enumerable
                .Range(0, 3)
                .Select(finger =>
                {
                    var at = Vector2.Clamp(
                        starts[finger]
                            + DragRadius
                                * new Vector2(
                                    MathF.Cos(turn + finger) - MathF.Cos(finger),
                                    MathF.Sin(turn + finger) - MathF.Sin(finger)
                                ),
                        Vector2.Zero,
                        Screen.Size - Vector2.One
                    );
                    return (finger, Spot.Pixel(at.X, at.Y));
                })
                .ToList();
            play.Move(moves, seconds: Time.FrameInterval / 2);
            if (frame >= warm)
                times.Add(play.LastFrameTime.TotalMilliseconds);
        }
        for (int finger = 0; finger < 3; finger++)
            play.Release(finger);
        return Sample.Of(times);
    }

    private static IEnumerable<Vector2> ThingsOnScreen() =>
        Stage
            .FindAll<PhysicsBody>()
            .Where(body => Aim.IsTouchShape(body) && IsLooseThing(body.GetRoot()))
            .Select(body => Aim.At(Aim.Middle(body)))
            .Where(pixel => pixel == Vector2.Clamp(pixel, Screen.Size * 0.1f, Screen.Size * 0.9f))
            .DistinctBy(pixel => (int)(pixel.X / 50) * 1000 + (int)(pixel.Y / 50));

    private static bool IsLooseThing(Node node) => node.Get<DynamicObject>() != null && node.Get<Character>() == null;

    /// <summary>Copies a thing or a character to somewhere near a thing on the floor: other floors are switched off.</summary>
    private static void CopyNear(Node original, Node near, Random chance)
    {
        var copy = original.Copy(near.Parent);
        copy.Position = near.Position + new Vector3((float)(chance.NextDouble() * 6 - 3), 1, 0);
    }

    private static double Resident()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / 1048576.0;
    }

    private static double Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Resident();
    }
}
