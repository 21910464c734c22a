using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Animals;

/// <summary>
/// The chicks of one brood number themselves by the order of their names' hashes: the numbers pick their ways home and
/// spread their looks for food over different steps.
/// </summary>
public sealed class BroodRoll
{
    private readonly List<int> m_Hashes = [];

    /// <summary>
    /// How many live chicks go by each hash: a chick loaded anew under its name joins before the one it replaces has
    /// left, and must not be struck off with it.
    /// </summary>
    private readonly Dictionary<int, int> m_Living = [];

    public static int HashOf(string name) => unchecked((int)Hashes.Utf8(name));

    public void Join(int hash)
    {
        var living = m_Living.GetValueOrDefault(hash);
        m_Living[hash] = living + 1;
        if (living > 0)
            return;
        m_Hashes.Add(hash);
        m_Hashes.Sort();
    }

    public void Leave(int hash)
    {
        if (!m_Living.TryGetValue(hash, out var living))
            return;
        if (living > 1)
        {
            m_Living[hash] = living - 1;
            return;
        }
        m_Living.Remove(hash);
        m_Hashes.Remove(hash);
    }

    /// <summary>The chick's place in the brood; 0 for one not listed.</summary>
    public int IndexOf(int hash) => Math.Max(0, m_Hashes.IndexOf(hash));

    public int Count => m_Hashes.Count;
}

/// <summary>A chick of a garden bird that numbers itself in its kind's brood.</summary>
public abstract class GardenBirdChickBehaviourModel : ComplexBirdSlaveBehaviourModel
{
    private int m_Hash;

    /// <summary>The name the hash was taken of.</summary>
    private string? m_Named;

    protected abstract BroodRoll Brood { get; }

    public override void Init()
    {
        base.Init();
        m_Named = Node.Name;
        m_Hash = BroodRoll.HashOf(m_Named);
        Brood.Join(m_Hash);
    }

    /// <summary>
    /// A loaded chick starts under its template's name and is given its own only afterwards: it takes its place in
    /// the brood again by that, so that it has the number it had when it was saved.
    /// </summary>
    public override void PostLoad()
    {
        base.PostLoad();
        TakeName();
    }

    public override int GetIndex()
    {
        TakeName();
        return m_Index = Brood.IndexOf(m_Hash);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        Brood.Leave(m_Hash);
    }

    private void TakeName()
    {
        if (m_Named is null || ReferenceEquals(m_Named, Node.Name))
            return;
        Brood.Leave(m_Hash);
        m_Named = Node.Name;
        m_Hash = BroodRoll.HashOf(m_Named);
        Brood.Join(m_Hash);
    }

    protected static bool NameIs(FoodParameters food, string name) =>
        RegistratorNamesAndIds.TruncateId(food.Node.Name) == name;
}

/// <summary>An owlet: it eats nothing it finds.</summary>
public class OwlChildBehaviourModel : GardenBirdChickBehaviourModel
{
    public static readonly BroodRoll m_GlobalOwlIndex = new();

    protected override BroodRoll Brood => m_GlobalOwlIndex;
}

/// <summary>A pheasant chick: it eats worms.</summary>
public class PheasantChildBehaviourModel : GardenBirdChickBehaviourModel
{
    public static readonly BroodRoll m_GlobalOwlIndex = new();

    protected override BroodRoll Brood => m_GlobalOwlIndex;

    public override bool FoodTest(FoodParameters food) => NameIs(food, "StoneWorm2");
}

/// <summary>A parrot chick: it eats nuts.</summary>
public class PorrotChildBehaviourModel : GardenBirdChickBehaviourModel
{
    public static readonly BroodRoll m_GlobalOwlIndex = new();

    protected override BroodRoll Brood => m_GlobalOwlIndex;

    public override bool FoodTest(FoodParameters food) => NameIs(food, "Garden_Nuts2") || NameIs(food, "Garden_Nuts1");
}
