/*
 * Two things start the flow: a seated dragon, through PlayEffects or PostLoad, and a tap, through
 * TestStream. Both fill m_SnaperTransforms with four nodes, and that array being set is what marks
 * the station as pouring. Each physics step then passes the nodes' positions to the streams and,
 * with a dragon seated, checks its fire gauge. SetStream(null) ends the flow, but the streams'
 * Stop must follow to deal with what is already in flight. The head control and physics bodies
 * that SnapSilent switches off are switched on again by Release.
 */
using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Compositors;

/// <summary>
/// The fuel station: a seat where a dragon tanks up a special fire. While it sits there the streams pour into its mouth;
/// once full, it laughs and gets off. A tap with nobody there runs the streams for a moment.
/// </summary>
public class OilStationSnapperHolder : DragonLeftRightSnapperHolder
{
    private const float TestTime = 2;
    private const float Full = 0.999f;
    private const float LaughDelay = 1;
    private const float RunPitch = 0.85f;

    /// <summary>A point behind the nozzle that sets the stream's first bend, and the nozzle.</summary>
    [Authored]
    protected Node[] m_StreamTransforms = [];

    [Authored]
    protected Node m_OutStreamTransform = null!;

    /// <summary>The first stream's kind is the station's.</summary>
    [Authored]
    protected HermiteSpriteStream[] m_Streams = [];

    /// <summary>Where a test run aims, with nobody to feed.</summary>
    [Authored]
    protected Node[] m_TestTransforms = [];

    [Authored]
    protected StaticHint? m_Hint;

    protected bool m_Testing;
    protected Node[]? m_SnaperTransforms;
    protected Vector3[]? m_Positions;
    protected AudioElement? m_GlugSound;
    protected AudioElement? m_FuelRunSound;

    /// <summary>
    /// SnapSilent switches off and Release switches on under this same key, so it must not change
    /// while a dragon sits here.
    /// </summary>
    private string Key => Hash.ToString();

    public bool IsTesting() => m_Testing;

    /// <summary>
    /// True during a test run too, since TestStream fills the same array.
    /// </summary>
    public bool IsPouring() => m_SnaperTransforms is not null;

    public override void Init()
    {
        base.Init();
        m_GlugSound ??= SoundManager.Instance.CreateAudioLoop(PandoraSounds.GlugFuel, Node, true);
        m_FuelRunSound ??= SoundManager.Instance.CreateAudioLoop(
            CastleSounds.WaterLoop,
            Node,
            true,
            new AudioPitch(RunPitch)
        );
    }

    public override void Snap(Snapper snapper)
    {
        // Ends a test run before the dragon's own stream starts. The delayed call that TestStream
        // left behind then finds m_Testing false and returns, instead of cutting off the dragon's
        // stream.
        StopTest();
        var kind = StationKind();
        snapper.RunChildsObjectScope<ColorDragonFire>(fire =>
        {
            // A dragon that already carries the station's kind keeps its fire as it is.
            if (fire.GetFireIndex() != kind)
                fire.SetFireIndex(kind, true, 0);
        });
        // A dragon tanks up alone: its riders fall off.
        snapper.RunChildsObjectScope<ColorDragonCharacterSH>(static seat => seat.ReleaseForced());
        m_Hint?.StopHint();
        m_Hint?.Forget();
        base.Snap(snapper);
    }

    public override void SnapSilent(Snapper snapper)
    {
        base.SnapSilent(snapper);
        var key = Key;
        snapper.RunChildsObjectScope<ColorDragonFire>(static fire => fire.EnableFire(false));
        snapper.RunChildsObjectScope<ColorDragonHeadControl>(head => head.EnableHeadControl(false, key));
        snapper
            .GetParentObject()
            ?.Run<ColorDragonEmotions>(static face => face.PlayExpression(ExpressionType.Fire, true, true, 1));
        snapper.GetParentObject()?.Run<ColorDragonHint>(static hint => hint.StartHint());
        SetPhysicsForDragon(snapper, false);
    }

    public void SetPhysicsForDragon(Snapper snapper, bool on)
    {
        var key = Key;
        snapper.RunChildsObjectScope<PhysicsBody>(body =>
        {
            if (body.GetBodyType() != PhysicsBodyType.Click)
                body.EnableBy(on, key);
        });
    }

    public override void PlayEffects(Snapper snapper)
    {
        base.PlayEffects(snapper);
        SetStream(snapper);
    }

    /// <summary>
    /// The curve runs only from the second node, the nozzle, to the third, the mouth; the outer two
    /// give it its bend. A dragon without a FireBack node uses Fire twice, and one with neither
    /// uses its own node. Null, or a snapper with no parent object, clears the nodes and pauses
    /// both loops.
    /// </summary>
    public void SetStream(Snapper? snapper)
    {
        if (snapper is not null && snapper.GetParentObject() is { } dragon)
        {
            m_Positions = new Vector3[4];
            m_SnaperTransforms =
            [
                m_StreamTransforms[0],
                m_StreamTransforms[1],
                dragon.FindInObjectScope("Fire") ?? dragon.Node,
                dragon.FindInObjectScope("FireBack") ?? dragon.FindInObjectScope("Fire") ?? dragon.Node,
            ];
            EnableStreams();
            PassPositions();
            PauseLoops(false);
            return;
        }
        foreach (var stream in m_Streams)
        {
            stream.m_Enabled = false;
            stream.m_HintEnabled = false;
        }
        m_SnaperTransforms = null;
        m_Positions = null;
        PauseLoops(true);
    }

    public void PassPositions()
    {
        if (m_SnaperTransforms is null || m_Positions is null)
            return;
        // Refilled before each hand-over, because the dragon may move and because SetPositions
        // lowers the depth in this very array: a single stream of kind 1 turns a depth of 10 into
        // 8, and without the refill the next step would make it 6.
        for (var j = 0; j < m_SnaperTransforms.Length; j++)
            m_Positions[j] = m_SnaperTransforms[j].Position;
        foreach (var stream in m_Streams)
            stream.SetPositions(m_Positions, m_OutStreamTransform.Position);
    }

    public override void OnFixedStep()
    {
        if (m_SnaperTransforms is null)
            return;
        PassPositions();
        if (GetAnySnappedSnapper() is not { } snapper)
            return;
        // Stays 0 for a dragon without a ColorDragonFire, which therefore never counts as full.
        var proc = 0f;
        snapper.RunChilds<ColorDragonFire>(fire => proc = fire.GetProc());
        if (proc < Full)
            return;
        var dragon = snapper.GetParentObject();
        dragon?.Run<CharacterAnimator>(static animator => animator.SetMainAnimation("Idle"));
        // Clearing the nodes makes the next physics step return at its top, so this farewell is
        // not started twice.
        SetStream(null);
        foreach (var stream in m_Streams)
            stream.Stop();
        dragon?.Run<ColorDragonEmotions>(static face => face.PlayExpression(ExpressionType.Default, true, true, 1));
        snapper.Run<CharacterEmotions>(static face =>
            face.PlayExpressionDelayed(ExpressionType.Laugh, LaughDelay, loop: false, silent: false, cut: true)
        );
        ReleaseForced(snapper);
    }

    public override void Release(Snapper snapper)
    {
        SetPhysicsForDragon(snapper, true);
        base.Release(snapper);
        SetStream(null);
        snapper
            .GetParentObject()
            ?.Run<ColorDragonEmotions>(static face => face.PlayExpression(ExpressionType.Default, true, true, 1));
        foreach (var stream in m_Streams)
            stream.Stop();
        var key = Key;
        snapper.RunChildsObjectScope<ColorDragonHeadControl>(head => head.EnableHeadControl(true, key));
        snapper.GetParentObject()?.Run<ColorDragonHint>(static hint => hint.StopHint());
    }

    public override void PostLoad()
    {
        base.PostLoad();
        // A dragon loaded in its seat is fed again; an empty seat gives null, which turns the
        // streams and loops off.
        SetStream(GetAnySnappedSnapper());
    }

    /// <summary>With nobody seated, a tap runs the streams at the test points for a moment.</summary>
    public void TestStream()
    {
        // The first test point stands in for the mouth and the second sets the last bend, so both
        // are needed.
        if (GetAnySnappedSnapper() is not null || m_Testing || m_TestTransforms.Length < 2)
            return;
        m_Positions = new Vector3[4];
        m_SnaperTransforms = [m_StreamTransforms[0], m_StreamTransforms[1], m_TestTransforms[0], m_TestTransforms[1]];
        EnableStreams();
        PassPositions();
        PauseLoops(false);
        m_Testing = true;
        CallLater(StopTest, TestTime);
    }

    public void StopTest()
    {
        if (!m_Testing)
            return;
        SetStream(null);
        foreach (var stream in m_Streams)
            stream.Stop();
        m_Testing = false;
    }

    private int StationKind() => m_Streams.Length > 0 ? m_Streams[0].m_FireIndex : ColorDragonFire.OrdinaryFire;

    private void EnableStreams()
    {
        foreach (var stream in m_Streams)
        {
            stream.m_Enabled = true;
            stream.m_HintEnabled = true;
            // The first thing leaves on the stream's next physics step, whatever count was left
            // from an earlier run.
            stream.m_Frames = 1;
        }
    }

    private void PauseLoops(bool paused)
    {
        m_GlugSound?.Pause(paused);
        m_FuelRunSound?.Pause(paused);
    }
}
