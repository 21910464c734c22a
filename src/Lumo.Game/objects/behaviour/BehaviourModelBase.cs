using Lumo.Application;
using Lumo.Engine;

namespace Lumo.Objects;

/// <summary>A thing's current placement key and that model's own state.</summary>
public class BehaviourModelBaseMicroSaveData : StateMicroSaveData
{
    public string? Model;
    public string? ModelParameters;
}

/// <summary>Decides how a thing moves: one placement model at a time, chosen by key and guarded by a lock.</summary>
public class BehaviourModelBase : InteractableObject
{
    protected Dictionary<string, Type> m_Creators = [];
    protected readonly Dictionary<string, PlacementModelBaseParams> m_Params = [];
    protected string? m_CurModelType;
    protected PlacementModelBase? m_PlacementModel;
    private string m_LockerString = "";

    public PlacementModelBase? GetCurModel() => m_PlacementModel;

    public string? GetCurModelType() => m_CurModelType;

    /// <summary>Whether a model is named under that key.</summary>
    public bool HasPlacementModel(string key) => m_Creators.ContainsKey(key);

    /// <summary>Who holds the lock; empty while it is free.</summary>
    public string GetLockSession() => m_LockerString;

    public bool LockBySession(string session)
    {
        if (!IsOpenTo(session))
            return false;
        m_LockerString = session;
        return true;
    }

    public bool UnLockBySession(string session)
    {
        if (!IsOpenTo(session))
            return false;
        UnLockForced();
        return true;
    }

    public void UnLockForced() => m_LockerString = "";

    /// <summary>Names the model of a key. Without new parameters the key keeps those it had.</summary>
    public virtual void Add(string key, Type model, PlacementModelBaseParams? parameters = null)
    {
        m_Creators[key] = model;
        if (parameters is not null)
            m_Params[key] = parameters;
    }

    public void Add<TModel>(string key, PlacementModelBaseParams? parameters = null)
        where TModel : PlacementModelBase, new() => Add(key, typeof(TModel), parameters);

    /// <summary>Switches to a key, unless another session holds the lock. An unknown key leaves no model.</summary>
    /// <returns>The model now current, which is a later one when the new model switched on at once.</returns>
    public virtual PlacementModelBase? CreatePlacementModel(
        string key,
        string session = "",
        PlacementModelBaseParams? parameters = null
    )
    {
        if (!IsOpenTo(session))
            return null;
        DestructModel();
        m_CurModelType = key;
        if (!m_Creators.TryGetValue(key, out var type))
            return null;

        m_PlacementModel = (PlacementModelBase)Activator.CreateInstance(type)!;
        m_PlacementModel.SetParent(this);
        m_PlacementModel.SetParameters(parameters);
        m_PlacementModel.SetCtrParameters(m_Params.GetValueOrDefault(key));
        m_PlacementModel.Construct();
        return m_PlacementModel;
    }

    /// <summary>Finishes the drag, fall or snap under way at once.</summary>
    public void InstantFinalization() => m_PlacementModel?.InstantFinalization();

    public void ShowType() => Journal.Info($"Placement model {m_CurModelType} {m_PlacementModel}");

    public override void ResetState()
    {
        InstantFinalization();
        m_PlacementModel = null;
        m_CurModelType = "";
        UnLockForced();
        CreatePlacementModel("");
    }

    public override void PreSave()
    {
        if (m_PlacementModel is null)
            return;
        InstantFinalization();
        Run<DynamicPosition>(position => position.PreSave());
    }

    public override StateMicroSaveData? GetState() => CurrentModelRecord();

    /// <summary>The current key and its model's state.</summary>
    protected BehaviourModelBaseMicroSaveData CurrentModelRecord() =>
        new() { Model = m_CurModelType, ModelParameters = m_PlacementModel?.GetState() };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is BehaviourModelBaseMicroSaveData saved)
            CreatePlacementModel(saved.Model ?? "")?.ApplyState(saved.ModelParameters ?? "");
    }

    public override void OnDisable()
    {
        base.OnDisable();
        if (!IsDoomed)
            m_PlacementModel?.SwitchedOff();
    }

    public override void OnDestroy() => DestructModel();

    private bool IsOpenTo(string session) => m_LockerString.Length == 0 || m_LockerString == session;

    private void DestructModel()
    {
        m_PlacementModel?.Destruct();
        m_PlacementModel = null;
    }
}
