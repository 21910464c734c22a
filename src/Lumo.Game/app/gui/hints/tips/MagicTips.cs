/*
 * Plays one film at a time from m_Scenes, before a camera that StartScene turns on and FinishScene
 * off. LoadScene comes first: it fixes the film to show, moves m_SceneIndex on and starts the
 * fetch. StartScene then places the film, lets it gather speed and returns how long to stay open.
 * FinishScene, also reached from OnDisable and ResetState, takes it all down.
 */
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Engine.Drawing;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Application;

public sealed class MagicTipsMicroSaveData : StateMicroSaveData
{
    /// <summary>
    /// The film to come next, not the one on show.
    /// </summary>
    public int Image;
}

/// <summary>A film being fetched ahead of its showing.</summary>
public sealed class MagicTipsLoad(int scene)
{
    public readonly int Scene = scene;

    /// <summary>Null until it has come.</summary>
    public Node? Template { get; private set; }

    public async Task Request(string path)
    {
        // Gives up the frame first, so the load does not hold up the caller of LoadScene.
        await Tasks.NextFrame();
        Template = Assets.TryLoad<Node>(path);
    }
}

/// <summary>Plays short films in a mirror or on a screen, the next one each time.</summary>
public sealed class MagicTips : InteractableObject
{
    private const float TimeToLinger = 1.5f;

    [Authored]
    private Node m_Scene = null!;

    /// <summary>Templates under "MagicTips/".</summary>
    [Authored]
    private string[] m_Scenes = [];

    [Authored]
    private Camera m_Camera = null!;

    [Authored]
    private float m_DelayTime;

    private int m_SceneIndex;
    private int m_CurSceneIndex;
    private MagicTipsContainer? m_SceneObject;
    private MagicTipsLoad? m_Load;

    /// <summary>
    /// Needs at least one scene, or the remainder would divide by zero.
    /// </summary>
    private int Film => m_CurSceneIndex % m_Scenes.Length;

    private string FilmPath => "MagicTips/" + m_Scenes[Film];

    public override void Init()
    {
        m_Camera.Enabled = false;
        m_SceneIndex = 0;
    }

    public override void OnDisable() => FinishScene();

    public override void ResetState()
    {
        base.ResetState();
        m_SceneIndex = 0;
        FinishScene();
    }

    public override StateMicroSaveData GetState() => new MagicTipsMicroSaveData { Image = m_SceneIndex };

    public override void ApplyState(StateMicroSaveData data)
    {
        // Wrapped, so that a number beyond the list still names a film.
        if (data is MagicTipsMicroSaveData saved)
            m_SceneIndex = Misc.Wrap(saved.Image, m_Scenes.Length);
    }

    /// <summary>Picks the next film, and fetches it while the frame opens.</summary>
    public void LoadScene()
    {
        m_CurSceneIndex = m_SceneIndex;
        m_SceneIndex = Misc.Wrap(m_SceneIndex + 1, m_Scenes.Length);
        m_Load = new MagicTipsLoad(Film);
        m_Load.Request(FilmPath).Forget();
    }

    /// <summary>Shows the film, and tells for how many seconds the frame should stay open.</summary>
    public float StartScene()
    {
        if (!m_SceneObject.Exists())
        {
            // The fetched template serves only if it is for this film and has come; otherwise the
            // film is loaded on the spot.
            var fetched = m_Load?.Scene == Film ? m_Load.Template : null;
            m_SceneObject = MagicTipsContainerEntity
                .Place(fetched ?? Assets.Load<Node>(FilmPath), m_Scene)
                .Require<MagicTipsContainer>();
            m_Camera.Enabled = true;
        }
        m_SceneObject.Load(m_Scene);
        m_SceneObject.SetSpeed(0);
        StartRoutine(GatherSpeed(m_SceneObject));
        // A 10-second film with a delay of 1 gives 12.5.
        return m_SceneObject.GetLength() + m_DelayTime + TimeToLinger;
    }

    public void FinishScene()
    {
        m_Camera.Enabled = false;
        DestructObject();
    }

    public void DestructObject()
    {
        if (!m_SceneObject.Exists())
            return;
        // Before the film goes, or GatherSpeed would go on setting its speed.
        StopAllRoutines();
        m_SceneObject.Destruct();
        m_SceneObject.Node.Destroy();
        m_SceneObject = null;
    }

    private IEnumerator<Wait> GatherSpeed(MagicTipsContainer film)
    {
        yield return Wait.Seconds(m_DelayTime);
        // Each frame adds its own length, so full speed comes after about a second at any frame
        // rate.
        for (var speed = Time.Delta; speed < 1; speed += Time.Delta)
        {
            film.SetSpeed(speed);
            yield return Wait.Frame;
        }
        film.SetSpeed(1);
    }
}
