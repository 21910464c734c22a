namespace Lumo.Objects;

/// <summary>A behaviour that shares its class's key table with every other thing until it adds a key of its own.</summary>
public abstract class SharedTableBehaviourModel : BehaviourModelBase
{
    private bool m_OwnsTable;

    protected SharedTableBehaviourModel(Dictionary<string, Type> sharedTable) => m_Creators = sharedTable;

    public override void Add(string key, Type model, PlacementModelBaseParams? parameters = null)
    {
        if (!m_OwnsTable)
            m_Creators = new Dictionary<string, Type>(m_Creators);
        m_OwnsTable = true;
        base.Add(key, model, parameters);
    }
}
