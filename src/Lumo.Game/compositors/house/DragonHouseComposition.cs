using Lumo.Contact;
using Lumo.Creatures;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Compositors;

/// <summary>
/// The dragon house: opened, it flies from its place to the kit's build site and comes apart into parts that can be
/// swapped and painted; shut, it flies back home drawn as one mesh again, and its bell calls dragons once more.
/// </summary>
public class DragonHouseComposition : ColorComposition
{
    private const float FlightDelay = 0.5f;
    private const float FlightSeconds = 1;

    /// <summary>A chance colour is a draw from this many, taken round the palette.</summary>
    private const int ColourDraws = 1000000;

    /// <summary>Where the house stands in the place, kept while the kit holds it.</summary>
    private Node? m_Parent;

    public override void PostLoad()
    {
        Merges(static merge => merge.Unmerge());
        base.PostLoad();
        Merges(static merge => merge.Merge());
    }

    public override void StartCompositor(Compositor c, Node parent)
    {
        m_Parent = Node.Parent;
        Merges(static merge => merge.Unmerge());
        base.StartCompositor(c, parent);
        TweenAdaptive
            .Begin(Node)
            .Stop()
            .Delay(FlightDelay)
            .StartMethod(() => Node.SetParent(parent))
            .LocalPosition(Vector3.Zero, FlightSeconds)
            .LocalRotation(Vector3.Zero, FlightSeconds)
            .LocalScale(Vector3.One, FlightSeconds)
            .FinishMethod(() => EndAnimation(true, c))
            .Go();
        Calls(static call => call.Enable(false));
    }

    public override void StopCompositor()
    {
        base.StopCompositor();
        Merges(static merge => merge.Merge());
        Node.SetParent(m_Parent);
        m_Parent = null;
        TweenAdaptive
            .Begin(Node)
            .Stop()
            .LocalPosition(Vector3.Zero, FlightSeconds)
            .LocalRotation(Vector3.Zero, FlightSeconds)
            .LocalScale(Vector3.One, FlightSeconds)
            .FinishMethod(() => SetPhysicsInsideComposition(false))
            .Go();
        Calls(static call => call.Enable(true));
    }

    /// <summary>The house itself or one of its parts, as against what rests in it.</summary>
    public static bool IsOfHouse(ObjectBase? thing, ObjectBase? house) =>
        thing is not null && (thing == house || thing.Get<DragonHouseObjectType>() is not null);

    /// <summary>The house has arrived (true): its kit bodies answer and the kit's tune starts.</summary>
    public void EndAnimation(bool s, Compositor? c)
    {
        SetPhysicsInsideComposition(s);
        if (s && c is not null)
            c.StartCompositorEnd();
    }

    /// <summary>A type of part first shown in the kit gets a colour of the house palette by chance.</summary>
    public override int GetInitialColor(int type)
    {
        var count = DragonHouseManager.Instance.OrNull()?.GetHouseColorsCount() ?? 0;
        return count > 0 ? Rng.Range(0, ColourDraws) % count : 0;
    }

    /// <summary>Paints each house part in the colour of its type; a type never coloured takes the first colour.</summary>
    public override void Colorify(Node obj)
    {
        foreach (var part in obj.GetAllInChildren<ObjectBase>(includeInactive: true))
        {
            if (part.Get<DragonHouseObjectType>() is not { } type)
                continue;
            var key = type.GetObjectTypeInt();
            if (!m_Colors.TryGetValue(key, out var index))
                m_Colors[key] = index = 0;
            part.RunChildsObjectScope<CompositorObjectColorContainer>(tint => tint.SetColor(index));
        }
    }

    private void Merges(Action<DragonHouseMeshMerge> action) => RunChilds(action);

    private void Calls(Action<ColorDragonSnapperHolderCall> action) => RunChilds(action);
}
