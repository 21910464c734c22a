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
        if (!Crowding.Grounded(floor).Any() || !Stage.FindAll<Character>().Any())
            throw new BenchException($"{survey.Busiest} has no loose thing or no character to copy.");
        (int Things, int Characters)? start = null;
        double[] shares = [0, 0.25, 0.5, 1];
        List<Sample> samples = [];
        Crowding added = new(floor, chance);
        foreach (var share in shares)
        {
            added.Characters((int)(share * AddedCharacters));
            added.Things((int)(share * AddedThings));
            // The floor settles for longer before the first figure, which the others are held against: in its first
            // seconds the tray's people and those of other floors go their way, and what fell lands.
            play.Wait(share == 0 ? 10 : 3);
            start ??= (floor.Subtree().Count(IsLooseThing), Stage.FindAll<Character>().Count);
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
            $"{full.Describe()}, with {nowThings} loose things on the floor and {nowCharacters} characters (from {start?.Things} and {start?.Characters}); medians by share added: {steps} ms",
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
            // The warm frames take as long as the window would show them: run back to back, they were all over
            // before the runtime had compiled their code at its best, and the first timed frames took several times
            // what they take a moment later.
            if (frame < warm)
                Thread.Sleep(TimeSpan.FromSeconds(Time.FrameInterval));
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

    internal static bool IsLooseThing(Node node) => node.Get<DynamicObject>() != null && node.Get<Character>() == null;

    /// <summary>Whether a thing or a person is held by another: in a holder, a cart or a hand.</summary>
    internal static bool IsCarried(Node node)
    {
        for (var above = node.Parent; above != null; above = above.Parent)
        {
            if (above.Get<DynamicObject>() != null)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Copies things and characters to somewhere near a thing on the floor (other floors are switched off), counting
    /// the loose things and the characters that each copy brings with it. Only what stands by itself is copied, as
    /// what lies in a holder or a hand comes with its copy.
    /// </summary>
    internal sealed class Crowding(Node floor, Random chance)
    {
        private int m_Things;
        private int m_Characters;
        private int m_Next;
        private int m_NextCharacter;

        /// <summary>The floor's loose things that no other holds, as they stand now: the game may have eaten some.</summary>
        public static List<Node> Grounded(Node floor) =>
            [.. floor.Subtree().Where(node => IsLooseThing(node) && !IsCarried(node))];

        /// <summary>Copies people until as many have been added as asked; what they carry counts among the things.</summary>
        public void Characters(int until)
        {
            var characters = Stage
                .FindAll<Character>()
                .Select(character => character.Node)
                .Where(node => !IsCarried(node))
                .ToList();
            var ground = Ground(Grounded(floor));
            for (int tried = 0; m_Characters < until; tried++)
            {
                var original = characters[m_NextCharacter++ % characters.Count];
                var (carried, people) = Count(original);
                if (people <= until - m_Characters && carried <= AddedThings - m_Things)
                    CopyNear(original, ground);
                else if (tried > characters.Count * 2)
                    throw new BenchException($"No character can be copied without passing {until} characters.");
            }
        }

        /// <summary>Copies things in turn until as many loose things have been added as asked, passing over a holder that would bring too many.</summary>
        public void Things(int until)
        {
            var things = Grounded(floor);
            var ground = Ground(things);
            for (int tried = 0; m_Things < until; tried++)
            {
                var original = things[m_Next++ % things.Count];
                var (carried, people) = Count(original);
                if (carried <= until - m_Things && people == 0)
                    CopyNear(original, ground);
                else if (tried > things.Count * 2)
                    throw new BenchException($"No thing can be copied without passing {until} loose things.");
            }
        }

        /// <summary>The things that lie among the floor's own, where a copy may go: not in a holder's spot, whose holder would put it away.</summary>
        private static List<Node> Ground(List<Node> things) =>
            [.. things.GroupBy(thing => thing.Parent).MaxBy(group => group.Count())!];

        private void CopyNear(Node original, List<Node> ground)
        {
            var near = ground[chance.Next(ground.Count)];
            var copy = original.Copy(near.Parent);
            copy.Position = near.Position + new Vector3((float)(chance.NextDouble() * 6 - 3), 1, 0);
            var (carried, people) = Count(copy);
            m_Things += carried;
            m_Characters += people;
        }

        private static (int Things, int Characters) Count(Node node)
        {
            var nodes = node.Subtree();
            return (nodes.Count(IsLooseThing), nodes.Count(each => each.Get<Character>() != null));
        }
    }

    private static double Resident()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / 1048576.0;
    }

    /// <summary>
    /// The memory after a collection that compacts and gives its free memory back, as the window's pause between
    /// locations does: a plain one leaves the collector to keep freed memory for as long as it likes, so the figure
    /// told more of what the rows before had built than of what the journeys keep.
    /// </summary>
    private static double Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Resident();
    }
}
