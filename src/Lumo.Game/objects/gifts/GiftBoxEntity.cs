using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>
/// What one gift box holds: copies of its templates pop out where the box stood, and the one that is a character puts
/// on the hat, necklace, face item and parts that came with it.
/// </summary>
public class GiftBoxEntity : InteractableObject
{
    /// <summary>Just above the box and a little behind it, so the contents fall in front of nothing they came from.</summary>
    public static readonly Vector3 PopOffset = new(0, 0.05f, 0.1f);

    /// <summary>Almost nothing: the contents grow back to their size as they fall.</summary>
    public const float PopScale = 0.01f;

    private const float LaughDelay = 1;

    [Authored]
    protected List<Node> m_Objects = [];

    [Authored]
    protected string m_MainObject = "";

    [Authored]
    protected string m_HatObject = "";

    [Authored]
    protected string m_NeckleObject = "";

    [Authored]
    protected string m_FaceObject = "";

    [Authored]
    protected List<string> m_SnapObjects = [];

    [Authored]
    protected Vector3 m_Displacement;

    /// <summary>Makes the contents under the parent, in the order of the templates, and dresses them.</summary>
    public virtual Node[] Unpack(Node? parent)
    {
        var (game, render) = BoxPositions();
        List<Node> created = [];
        foreach (var template in m_Objects)
            created.Add(PopOut(template, parent, render, game));
        var copies = created.ToArray();
        MoveObjects(copies);
        return copies;
    }

    /// <summary>Puts what came along on the main content, then every content laughs.</summary>
    public virtual void MoveObjects(Node[] objects)
    {
        var main = Named(objects, m_MainObject);
        if (main is not null)
        {
            PutOn<HatTrigger, HatMount>(main, Named(objects, m_HatObject));
            PutOn<CharacterNeckleTrigger, NeckleMount>(main, Named(objects, m_NeckleObject));
            PutOn<CharacterFaceTrigger, FaceMount>(main, Named(objects, m_FaceObject));
            foreach (var name in m_SnapObjects)
            {
                if (Named(objects, name) is not { } snapped)
                    continue;
                foreach (var holder in main.GetAllInChildren<SnapperHolder>(includeInactive: true))
                foreach (var snapper in snapped.GetAllInChildren<Snapper>(includeInactive: true))
                    holder.FastSnap(snapper);
            }
        }
        foreach (var copy in objects)
        foreach (var face in copy.GetAllInChildren<CharacterEmotions>(includeInactive: true))
            face.PlayExpressionDelayed(ExpressionType.Laugh, LaughDelay, loop: false, silent: false, cut: true);
    }

    /// <summary>The box's place in the game and where it is drawn.</summary>
    protected (Vector3 Game, Vector3 Render) BoxPositions()
    {
        var position = GetParentObject()?.Get<DynamicPosition>();
        return position is null
            ? (Node.Position, Node.Position)
            : (position.GetGamePosition(), position.GetRenderPosition());
    }

    /// <summary>Copies a template at the box, under the parent, tiny, readies it, and lets it fall.</summary>
    protected Node PopOut(Node template, Node? parent, Vector3 render, Vector3 game, Action<Node>? ready = null)
    {
        var copy = ObjectInstanceCreator.StaticCreateObject(template, render, Quaternion.Identity, scale: 1);
        copy.SetParent(parent, keepWorld: true);
        var place = game + PopOffset + m_Displacement;
        copy.Position = place;
        foreach (var position in copy.GetAll<DynamicPosition>())
            position.SetGamePosition(place);
        copy.LocalScale = new Vector3(PopScale);
        ready?.Invoke(copy);
        foreach (var behaviour in copy.Get<DynamicObject>()?.GetAll<BehaviourModelBase>() ?? [])
            behaviour.CreatePlacementModel("PostDrag");
        return copy;
    }

    private static void PutOn<TTrigger, TMount>(Node main, Node? worn)
        where TTrigger : CharacterTrigger
        where TMount : Mount
    {
        if (worn is null)
            return;
        foreach (var trigger in main.GetAllInChildren<TTrigger>(includeInactive: true))
        foreach (var mount in worn.GetAllInChildren<TMount>(includeInactive: true))
            trigger.FastMount(mount);
    }

    private static Node? Named(Node[] objects, string name) =>
        name == "" ? null : objects.FirstOrDefault(copy => RegistratorNamesAndIds.TruncateId(copy.Name) == name);
}
