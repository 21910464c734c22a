/*
 * Keeps stickers as children of numbered spot nodes and moves the spots, so the stickers travel
 * with them. What is in the tray is read from those children each time, with no second list to
 * keep in step. ToggleType slides every spot down, gathers the spots of the chosen kind in
 * m_ActiveStickersPool and slides those up to random places. SnapFalling puts a dropped sticker on
 * a free spot near where it fell.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Presentation;

namespace Lumo.Application;

/// <summary>The tray under the pages. It holds every sticker not yet stuck, and shows those of one kind.</summary>
public sealed class SnapperHolder_UnusedStickers : SnapperHolder
{
    private const string Movement = "Movement";
    private const float MostTilt = 8;
    private const float SlideTime = 0.3f;
    private const float MostDelay = 0.1f;
    private const float DepthStep = 0.02f;
    private static readonly Vector3 OutOfView = new(0, -8, 0);

    /// <summary>
    /// How many spots are made, numbered from 1, and so how many stickers the tray can hold on
    /// them.
    /// </summary>
    [Authored]
    private int m_HoldersCount = 150;

    /// <summary>The lower left and upper right corner of where shown stickers lie.</summary>
    [Authored]
    private Node[] m_PosMinMax = [];

    [Authored]
    private StickerType m_LastType = StickerType.MiniDragon;

    private readonly List<Node> m_ActiveStickersPool = [];

    private Vector3 Min => m_PosMinMax[0].LocalPosition;

    private Vector3 Max => m_PosMinMax[1].LocalPosition;

    public override void OnCreate()
    {
        base.OnCreate();
        // Saves name these spots.
        for (var i = 1; i <= m_HoldersCount; i++)
            m_SnapTransforms.Add(
                new Node($"Holder_{i}", Node) { LocalEulerAngles = new(0, 0, Rng.Range(-MostTilt, MostTilt)) }
            );
    }

    public override bool CanSnapOnlyObjectTest(Snapper snapper) => snapper is StickerSnapper;

    public override AudioElement? PlayDefaultSound(Node thing) =>
        Parameters().m_SnapSound is var sound && sound.m_SoundEnum != CastleSounds.Null
            ? SoundManager.Instance.CreateAudio(sound, 0, false, thing, false)
            : null;

    public int CalculateStickersByType(StickerType kind) => SpotsWith(kind).Count();

    /// <summary>
    /// Passing initial as true gets past the check for an unchanged kind, so the same stickers are
    /// laid out again when the book opens.
    /// </summary>
    public void ToggleLastTypeType() => ToggleType(m_LastType, initial: true);

    public void ToggleType(StickerType kind, bool initial)
    {
        if (kind == m_LastType && !initial)
            return;
        // Hiding comes first: for spots of the chosen kind, ShowStickers then replaces the
        // downward slide with an upward one.
        HideAll();
        m_ActiveStickersPool.Clear();
        m_ActiveStickersPool.AddRange(SpotsWith(kind));
        ShowStickers();
        m_LastType = kind;
    }

    /// <summary>
    /// The target is counted from where each spot is now, so a second call sends it lower still.
    /// ShowStickers sets places afresh, so that does not matter there.
    /// </summary>
    public void HideAll() => m_SnapTransforms.ForEach(spot => Slide(spot, spot.LocalPosition + OutOfView, delay: 0));

    public void ShowStickers()
    {
        foreach (var (index, spot) in m_ActiveStickersPool.Index())
        {
            var place = GetRandomPosition(index);
            spot.LocalPosition = place + OutOfView;
            Slide(spot, place, Rng.Range(0, MostDelay));
        }
    }

    /// <summary>A place for the n-th shown sticker; from 0 down, one in front of the last.</summary>
    public Vector3 GetRandomPosition(int n)
    {
        // Smaller z lies in front. n = 3 gives -0.06; n = -1 gives -0.12 if the last pooled spot
        // is at -0.10, and -0.02 if the pool is empty.
        var z = n >= 1 ? -n * DepthStep : (m_ActiveStickersPool.LastOrDefault()?.LocalPosition.Z ?? 0) - DepthStep;
        return new Vector3(Rng.Range(Min.X, Max.X), Rng.Range(Min.Y, Max.Y), z);
    }

    /// <summary>Takes a dropped sticker back, below where it was let go.</summary>
    public void SnapFalling(Snapper snapper, float x)
    {
        // With no free spot the call does nothing, and the sticker is left as it was.
        if (FindFreeSpot(snapper) is not { } spot)
            return;
        // x is a world coordinate, turned into the tray's own and held between the corners; height
        // stays random and depth is in front of the last pooled spot.
        spot.LocalPosition = GetRandomPosition(-1).WithX(Math.Clamp(Node.ToLocal(new(x, 0, 0)).X, Min.X, Max.X));
        snapper.OnSnapped(this, spot, effect: true);
        SnapSilent(snapper);
    }

    /// <summary>
    /// Bodies are off under the Movement key during the slide; Arrive turns them on under the same
    /// key and refits them to the new place.
    /// </summary>
    private static void Slide(Node spot, Vector3 to, float delay)
    {
        spot.EnableBodies(false, Movement);
        TweenAdaptive.Begin(spot).Stop().Delay(delay).LocalPosition(to, SlideTime).FinishMethod(Arrive).Go();

        void Arrive()
        {
            spot.EnableBodies(true, Movement);
            spot.RefitBodies();
        }
    }

    /// <summary>
    /// Inactive stickers count too. An empty spot yields null, which equals no kind, so it is left
    /// out.
    /// </summary>
    private IEnumerable<Node> SpotsWith(StickerType kind) =>
        m_SnapTransforms.Where(spot => spot.GetInChildren<Sticker>(includeInactive: true)?.GetStickerType() == kind);
}
