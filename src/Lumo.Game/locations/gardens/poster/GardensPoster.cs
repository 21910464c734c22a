/*
 * Runs a carousel of picture scenes around one egg. AddObject parks the egg at m_ObjectDestination
 * and SetScene hands it to the current scene; Switch brings in a neighbouring scene, and SwitchEnd
 * completes the change a second later. Drop tries a paint drop against the egg, then pictures and
 * balloons, and enough egg hits lead to Win. m_Object is the link they share: it can be null or
 * destroyed, so it is tested with Exists before use, and OnStep clears it once the egg hangs
 * elsewhere. Saving parks the egg at the destination, which is where PostLoad looks for it.
 */
using Lumo.Animals;
using Lumo.Application;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The gardens' painting wall: an egg stands in one of its picture scenes while the cannon's paint lands on it,
/// on the scene's pictures, on balloons, or as splats on the wall; arrows slide to another scene.
/// </summary>
public class GardensPoster : InteractableObject
{
    public const string PreviousClip = "Scene-1";
    public const string NextClip = "Scene+1";
    public const string RestClip = "Scene0";
    public const string PosterLayer = "PosterCollider";
    public const string IdleClip = "Idle";
    public const string RestingKey = "IdleAfterSnap";
    public const int WinningHits = 2;
    private const int SplatDraws = 100000;
    private const int ClearAfterFrames = 3;
    private const float SwitchTime = 1;
    private const float HitEffectTime = 2;
    private const float ReactionDelay = 0.3f;
    private const float LeastThrowHeight = 1.5f;
    private const int RefreshEvery = 5;
    private const float FirstEmotionTime = 5;
    private const float EmotionLeast = 2.5f;
    private const float EmotionMost = 3.5f;

    [Authored]
    protected Node m_EdgePoint = null!;

    [Authored]
    protected Node m_GraphicsEdgePoint = null!;

    [Authored]
    protected List<Node> m_Prefabs = [];

    [Authored]
    protected Color m_Color = Color.White;

    [Authored]
    protected MeshRenderer m_Renderer = null!;

    [Authored]
    protected ClipPlayer m_SceneChangeAnimation = null!;

    [Authored]
    protected List<Node> m_SceneRoots = [];

    [Authored]
    protected List<GardensPosterSceneBase> m_Scenes = [];

    [Authored]
    protected Node m_ObjectDestination = null!;

    [Authored]
    protected StaticObject m_StaticObject = null!;

    [Authored]
    protected PhysicsBody m_DropCollider = null!;

    [Authored]
    protected string m_SwitchSound = PickSounds.Null;

    /// <summary>The strip of egg pictures, which shows each egg the paint has hit.</summary>
    [Authored]
    protected GardensPosterProgress m_PosterProgress = null!;

    [Authored]
    protected ParticleEmitter m_ConfettiParticles = null!;

    [Authored]
    protected GardensPosterBalloonsManager m_BalloonsManager = null!;

    [Authored]
    protected SuperEggManager? m_EggManager;

    [Authored]
    protected GardensPosterGun? m_Gun;

    /// <summary>
    /// True from the start of SwitchEnd until the new scene is set. Meanwhile Switch ignores calls
    /// and AddObject only parks the egg, leaving SwitchEnd's SetScene to bring it in.
    /// </summary>
    protected bool m_Busy;
    protected int m_CurScene;
    protected DynamicObject? m_Object;
    protected int m_HitTimes;
    protected int m_WinTimes;
    protected float m_EmotionTime = FirstEmotionTime;

    public bool IsBusy() => m_Busy;

    public bool HasObject() => m_Object.Exists();

    public DynamicObject? GetObject() => m_Object;

    public int CurrentScene => m_CurScene;

    public int HitTimes => m_HitTimes;

    public override void Init()
    {
        base.Init();
        StartRoutine(ClearSoon());
        foreach (var scene in m_Scenes)
            scene.Node.SetActive(false);
    }

    private IEnumerator<Wait> ClearSoon()
    {
        for (var i = 0; i < ClearAfterFrames; i++)
            yield return Wait.EndOfFrame;
        Clear();
    }

    /// <summary>Wipes every splat: the picture is filled with the poster's own colour.</summary>
    public void Clear()
    {
        // Does nothing if the material is missing or its texture is not a PaintTexture. The
        // texture belongs to the shared material, so anything else drawn with that material is
        // wiped too.
        if (m_Renderer.SharedMaterial?.MainTexture is PaintTexture paint)
            paint.Clear(m_Color);
    }

    public void AddObject(DynamicObject obj)
    {
        m_Object = obj;
        // The egg may come with the fall of its release still under way, which waiting here would stop halfway,
        // holding its lock for good: it rests instead, until a scene slides it in.
        foreach (var model in obj.Node.GetAll<BehaviourModelBase>())
        {
            model.UnLockForced();
            model.CreatePlacementModel(RestingKey);
        }
        DestinateObject();
        if (!m_Busy)
            SetScene(m_CurScene, silent: false);
    }

    /// <summary>The egg waits at the destination, standing straight, until a scene takes it.</summary>
    public void DestinateObject()
    {
        if (!m_Object.Exists())
            return;
        var egg = m_Object.Node;
        egg.SetParent(m_ObjectDestination, keepWorld: true);
        // A tween still moving the egg would overwrite the pose set below, so it is stopped first.
        // The world pose was kept on reparenting, so x and y stay where the egg was; only depth
        // and rotation are reset.
        TweenAdaptive.Begin(egg).Stop();
        egg.LocalPosition = egg.LocalPosition.WithZ(0);
        egg.LocalRotation = Quaternion.Identity;
    }

    /// <summary>
    /// The scene is put under the middle root even without an egg, so the wall still shows a
    /// picture; it plays only when there is an egg to take in. The index must lie within m_Scenes.
    /// Saving and loading pass silent, which places the egg at once instead of sliding it.
    /// </summary>
    public void SetScene(int index, bool silent)
    {
        var scene = m_Scenes[index];
        PlaceScene(scene, m_SceneRoots[1]);
        if (!m_Object.Exists())
            return;
        scene.Play();
        if (silent)
            scene.MoveInObjectInstant(m_Object);
        else
            scene.MoveInObject(m_Object);
    }

    /// <summary>
    /// The local pose is reset after reparenting, so the scene sits exactly on its root and follows
    /// it when the root moves.
    /// </summary>
    private static void PlaceScene(GardensPosterSceneBase scene, Node root)
    {
        scene.Node.SetActive(true);
        scene.Node.SetParent(root, keepWorld: false);
        scene.Node.LocalPosition = Vector3.Zero;
        scene.Node.LocalRotation = Quaternion.Identity;
        scene.Node.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Moves one scene back for a negative dir and one forward for a positive one, whatever its
    /// size. Zero still plays the sound, checks the egg and stops the clip, but keeps the scene.
    /// </summary>
    public void Switch(int dir)
    {
        if (m_Busy)
            return;
        SoundManager.Instance.CreateAudio(m_SwitchSound, 0, false, Node, true);
        ForgetObjectIfNeeded();
        m_SceneChangeAnimation.Stop();
        if (dir == 0)
            return;
        var count = m_Scenes.Count;
        int next;
        if (dir < 0)
        {
            m_SceneChangeAnimation.Play(PreviousClip);
            // Adding count first keeps the index from going negative: with 4 scenes, going back
            // from 0 gives (0 + 4 - 1) % 4 = 3. Going forward from 3 wraps to 0 in the same way.
            next = (m_CurScene + count - 1) % count;
            BringIn(m_Scenes[next], m_SceneRoots[0]);
        }
        else
        {
            m_SceneChangeAnimation.Play(NextClip);
            next = (m_CurScene + 1) % count;
            BringIn(m_Scenes[next], m_SceneRoots[2]);
            // Only a scene coming from ahead starts with fresh, white pictures.
            foreach (var picture in m_Scenes[next].Node.GetAllInChildren<GardensSceneColorObject>())
                picture.Clear();
        }
        Log.Info(string.Format("Garden poster switch scene {0} -> {1}", m_CurScene, next));
        m_CurScene = next;
        // The egg is moved out before SwitchEnd turns the old scene off; an egg still hanging
        // under that scene would be turned off with it.
        DestinateObject();
        StartRoutine(SwitchEnd());
    }

    /// <summary>
    /// The scene arrives stopped because the egg is not in it yet; SetScene plays it once the slide
    /// is over.
    /// </summary>
    private static void BringIn(GardensPosterSceneBase scene, Node root)
    {
        PlaceScene(scene, root);
        scene.Stop();
    }

    private IEnumerator<Wait> SwitchEnd()
    {
        m_Busy = true;
        yield return Wait.Seconds(SwitchTime);
        Clear();
        // The roots are put back at rest before SetScene hangs the new scene on the middle one, so
        // it does not inherit the end pose of the slide.
        m_SceneChangeAnimation.Stop();
        m_SceneChangeAnimation.Play(RestClip);
        m_SceneChangeAnimation.Sample();
        for (var i = 0; i < m_Scenes.Count; i++)
        {
            if (i != m_CurScene)
                m_Scenes[i].Node.SetActive(false);
        }
        SetScene(m_CurScene, silent: false);
        m_Busy = false;
    }

    /// <summary>Lets go of an egg that is no longer on the poster, whoever took it.</summary>
    public void ForgetObjectIfNeeded()
    {
        if (!m_Object.Exists())
            return;
        PlayOnEgg(m_Object, IdleClip);
        // The whole subtree is searched, since the egg may hang under the destination or deeper
        // inside a scene.
        if (!Node.GetAllInChildren<DynamicObject>().Contains(m_Object))
        {
            m_Object = null;
            m_Scenes[m_CurScene].Stop();
        }
    }

    /// <summary>One paint drop arrives at a point on the poster.</summary>
    public void Drop(Vector3 position, Color color)
    {
        // Checked first, so that a drop landing before the next OnStep cannot count against an egg
        // that has already left.
        ForgetObjectIfNeeded();
        var splash = ParticleManager.CreateEffect(
            ParticleType.GARD_AcrylicsHit,
            position - new Vector3(0, 0, 1),
            HitEffectTime
        );
        Misc.SetStartColorInChildren(splash, color);

        var hit = false;
        if (m_Object.Exists())
        {
            foreach (var egg in m_Object.Node.GetAll<SuperEgg>())
            {
                hit = egg.TryDrop(position, color);
                if (hit)
                    EggHit(color);
                else
                    EggMissed();
            }
        }
        // The shift turns the layer's index into a bit mask, index 3 giving 8, so only that layer
        // is searched. This runs even after an egg hit, so one drop can colour both the egg and a
        // picture behind it.
        var picked = Colliders.At(position.XY(), 1 << Layers.IndexOf(PosterLayer));
        if (picked != null)
        {
            if (picked.GetInParents<GardensSceneColorObject>() is { } picture)
            {
                picture.SetColor(color);
                hit = true;
            }
            if (picked.GetInParents<GardensPosterBalloon>() is { } balloon)
            {
                // A balloon uses up the drop: returning here means no splat is left on the wall.
                balloon.BalloonHit();
                return;
            }
        }
        if (!hit)
            Splat(position, color);
    }

    private void Splat(Vector3 position, Color color)
    {
        // The remainder brings the draw into the list's range: a draw of 7 with 3 templates picks
        // index 1. The list must not be empty, or this divides by zero.
        var template = m_Prefabs[Rng.Range(0, SplatDraws) % m_Prefabs.Count];
        // The world offset from m_EdgePoint is reused as a local offset from m_GraphicsEdgePoint.
        // A drop at (5, 3) with the edge at (2, 1) becomes local (3, 2, 0), which ToWorld then
        // places.
        var local = new Vector3(position.X - m_EdgePoint.Position.X, position.Y - m_EdgePoint.Position.Y, 0);
        var splat = template.Copy(
            m_GraphicsEdgePoint.ToWorld(local),
            m_GraphicsEdgePoint.Rotation,
            m_GraphicsEdgePoint
        );
        Misc.SetStartColorInChildren(splat, color);
    }

    /// <summary>A drop that missed the egg: it laughs and wobbles.</summary>
    public void EggMissed()
    {
        if (!m_Object.Exists())
            return;
        React(ExpressionType.Laugh);
        foreach (var shake in m_Object.Node.GetAllInChildren<SuperEggShakeAnimator>())
            shake.StopPlay(SuperEggShakeAnimator.ShotSimpleClip);
    }

    /// <summary>A drop of this colour hit the egg: it talks, its picture shows on the strip, and the second hit is a win.</summary>
    public void EggHit(Color color)
    {
        if (!m_Object.Exists())
            return;
        SoundManager.Instance.CreateAudio(PickSounds.Toy, 0, false, Node, true);
        SoundManager.Instance.CreateAudio(PandoraSounds.Goal, 0, false, Node, true);
        React(ExpressionType.Talk);
        foreach (var shake in m_Object.Node.GetAllInChildren<SuperEggShakeAnimator>())
            shake.StopPlay(SuperEggShakeAnimator.ShotClip);
        m_PosterProgress.SetEggStatus(m_Object.Node.Name, color, true);
        // The first hit leaves 1; the second reaches WinningHits, and Win sets the count back to
        // 0, so another win takes two more hits.
        m_HitTimes++;
        if (m_HitTimes >= WinningHits)
            Win();
    }

    /// <summary>
    /// Callers must have checked that the egg exists, as m_Object is used here untested.
    /// </summary>
    private void React(ExpressionType type)
    {
        foreach (var face in m_Object!.Node.GetAll<CharacterEmotions>())
        {
            face.ClearCoolDowns();
            face.PlayExpressionDelayed(type, ReactionDelay, loop: false, silent: false, cut: true);
        }
    }

    /// <summary>Balloons, confetti and a fanfare, and the egg is thrown off onto the lawn.</summary>
    public void Win()
    {
        // Counted before the balloons are spawned, so the first win passes 1.
        m_WinTimes++;
        m_BalloonsManager.SpawnBalloons(m_WinTimes);
        m_HitTimes = 0;
        m_ConfettiParticles.Play();
        SoundManager.Instance.CreateAudio(PandoraSounds.Fanfaras, 0, false, Node, true);
        if (!m_Object.Exists())
            return;
        // One landing is drawn and shared by all the egg's models, so they agree on where it
        // falls. The height is 1.5 plus up to 1: a draw of 0.4 gives 1.9. m_Object stays set here,
        // and OnStep lets go of it later.
        var landing = new ObjectDropPlacementModelParams
        {
            m_Position = m_DropCollider.GetRandomPoint().WithZ(0),
            m_Height = LeastThrowHeight + Rng.Range(0f, 1f),
        };
        foreach (var model in m_Object.Node.GetAll<BehaviourModelBase>())
            model.CreatePlacementModel("Drop", "", landing);
    }

    public override void OnStep()
    {
        if (!m_Object.Exists())
            return;
        if (GetParentObjectOf(m_Object.Node) == m_StaticObject)
            return;
        // Dragged away, thrown off or pushed off.
        m_EggManager?.EggShootOut(m_Object.Node.Name);
        m_Object = null;
        m_Scenes[m_CurScene].Stop();
        m_HitTimes = 0;
    }

    /// <summary>
    /// The search starts at the egg's parent, so that it finds the object holding the egg and not
    /// the egg itself.
    /// </summary>
    private static ObjectBase? GetParentObjectOf(Node egg) => StaticGetParentObject(egg.Parent);

    public override void OnFixedStep()
    {
        if (!m_Object.Exists())
            return;
        // With no gun the left side is null, which is also not true, so the timer runs. While the
        // gun is pressed the timer is held, not restarted.
        if (m_Gun?.IsPressed() != true)
        {
            m_EmotionTime -= Time.FixedDelta;
            if (m_EmotionTime <= 0)
            {
                foreach (var face in m_Object.Node.GetAll<SuperEggEmotions>())
                    face.PlayRandom(1, 0, 0);
                m_EmotionTime = Rng.Range(EmotionLeast, EmotionMost);
            }
        }
        if (AdvancedTime.Instance.m_FixedFrame % RefreshEvery != 0)
            return;
        foreach (var body in m_Object.Node.GetAllInChildren<PhysicsBody>())
            body.Refresh();
    }

    public override void PreSave()
    {
        if (!m_Object.Exists())
            return;
        // DestinateObject keeps the egg's x, y and scale, so these are reset as well. The egg must
        // be saved under m_ObjectDestination, because PostLoad finds it by searching there.
        DestinateObject();
        m_Object.Node.LocalPosition = Vector3.Zero;
        m_Object.Node.LocalRotation = Quaternion.Identity;
        m_Object.Node.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Only the scene index is stored; the hit and win counts are not part of the state.
    /// </summary>
    public override StateMicroSaveData? GetState() => new IntMicroSaveData { ValueI = m_CurScene };

    public override void PostSave()
    {
        // Undoes the parking done by PreSave: the egg goes straight back into its scene, without a
        // slide.
        if (m_Object.Exists())
            SetScene(m_CurScene, silent: true);
    }

    public override void ApplyState(StateMicroSaveData data)
    {
        // An empty scene list must stop here, since the clamp below would get an upper bound of -1
        // and throw.
        if (data is not IntMicroSaveData saved || m_Scenes.Count == 0)
            return;
        // A save from a poster with more scenes must not point past the last one.
        m_CurScene = Math.Clamp(saved.ValueI, 0, m_Scenes.Count - 1);
        SetScene(m_CurScene, silent: true);
    }

    public override void PostLoad()
    {
        base.PostLoad();
        foreach (var egg in m_ObjectDestination.GetAllInChildren<DynamicObject>())
            m_Object = egg;
        // Called again after ApplyState because m_Object has only now been found, and without it
        // SetScene merely places the scene.
        SetScene(m_CurScene, silent: true);
    }

    internal static void PlayOnEgg(ObjectBase egg, string clip)
    {
        foreach (var animator in egg.Node.GetAllInChildren<BeeAnimator>())
            animator.Play(clip);
    }
}
