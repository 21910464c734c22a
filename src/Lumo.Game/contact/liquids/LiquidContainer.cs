/*
 * Keeps the level, colour and optional recipe of a liquid, with the rules for pouring, filling,
 * mixing, saving and loading it. Pours go through ChangeLiquidLevel, which cuts the change to the
 * room there is, passes the parameters on, stores the level and only then mixes the colour,
 * because the share depends on the new level. Capacity is worked out from the parameter object at
 * each reading, so that object must be set before a level is changed. Subclasses override the
 * virtual methods to show the result or to act as endless.
 */
using Lumo.Application;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Contact;

/// <summary>Anything that holds liquid: a level in thousandths of a unit, a colour that mixes, and perhaps a recipe.</summary>
public partial class LiquidContainer : InteractableObject
{
    public const int Full = 100;
    public static readonly Color WaterColor = new(0.3f, 0.77f, 0.94f);

    protected const int LevelsPerUnit = 1000;
    private const float OverflowMix = 0.02f;
    private const float SoundFadeTime = 0.3f;

    [Authored]
    protected Color m_LiquidColor;

    [Authored]
    protected DataLiquidContainer m_ParameterObject = null!;

    protected int m_LiquidValue;
    protected LiquidParameters? m_LiquidParameters;

    /// <summary>
    /// Room in levels, rounded to the nearest: a maximum of 1.5 gives 1500. A product that is not
    /// finite gives int.MinValue, which ChangeLiquidLevel, GetLiquidFillRate and ApplyState treat
    /// as no room.
    /// </summary>
    private int Capacity =>
        Parameters().m_MaxValue * LevelsPerUnit is var levels && float.IsFinite(levels)
            ? (int)(levels + 0.5f)
            : int.MinValue;

    public override void Init()
    {
        Run<BehaviourModelBase>(behaviour => behaviour.Add<StandardLiquidDraggingPlacementModel>("InputDown"));
        // Only a container that can give to something gets the sound, so code that uses m_Audio
        // must allow for null.
        if (Parameters().m_CanGiveTo.Count > 0)
            m_Audio = SoundManager.Instance.CreateAudioLoop(
                CastleSounds.WaterLoop,
                Node,
                inGame: true,
                new PauseStopTime(SoundFadeTime)
            );
    }

    public virtual DataLiquidContainer Parameters() => m_ParameterObject;

    public void SetParameters(DataLiquidContainer parameters) => m_ParameterObject = parameters;

    public Color GetColor() => m_LiquidColor;

    public LiquidParameters? GetLiquidParameters() => m_LiquidParameters;

    public void SetLiquidParameters(LiquidParameters? parameters) => PassLiquidParameters(parameters);

    public bool TakesFrom(LiquidContainerType type) => Parameters().m_CanTakeFrom.Contains(type);

    /// <summary>Adds or takes liquid as far as there is room, and returns the change that was made.</summary>
    /// <param name="color">Transparent black leaves the colour alone.</param>
    /// <param name="ignoreDeltaForColor">Tints by a small fixed share once the container is full.</param>
    public virtual int ChangeLiquidLevel(
        int delta,
        LiquidContainer? source,
        LiquidParameters? parameters,
        Color color,
        bool ignoreDeltaForColor
    )
    {
        var capacity = Capacity;
        // Added as long, so that a huge delta cannot wrap round and slip past the limits. At 900
        // of 1000 levels a delta of 300 is cut to 100; at 50 levels a delta of -80 becomes -50.
        var wanted = (long)m_LiquidValue + delta;
        if (delta > 0 && wanted > capacity)
            delta = Math.Max(capacity, 0) - m_LiquidValue;
        else if (delta < 0 && wanted < 0)
            delta = -m_LiquidValue;
        // A pour that moves nothing ends before the parameters are passed on, so the recipe and
        // colour stay as they were.
        if (delta == 0)
            return 0;

        // Replaces the recipe on a change in either direction; null clears it.
        PassLiquidParameters(parameters);
        m_LiquidValue = Math.Max(0, Math.Min(m_LiquidValue + delta, capacity));
        var from = source.Exists() ? $" from {source.Node.Name}" : "";
        Log.Info($"Pouring {Node.Name}{from} change liquidlevel to {m_LiquidValue}");

        if (!IsColorless(color) && (delta > 0 || ignoreDeltaForColor))
        {
            var overflows = ignoreDeltaForColor && m_LiquidValue >= Parameters().m_MaxValue * LevelsPerUnit;
            // Without the flag, 100 levels that bring the total to 1000 mix in 0.1 of their
            // colour. A level of 0 takes the colour whole, which also avoids dividing by zero.
            MixIn(
                color,
                m_LiquidValue == 0 ? 1
                    : overflows ? OverflowMix
                    : (float)delta / m_LiquidValue
            );
        }
        return delta;
    }

    /// <summary>From 0 to 100; never 0 while a drop is left.</summary>
    public virtual int GetLiquidFillRate() =>
        Capacity <= 0 || m_LiquidValue <= 0 ? 0 : Math.Max(1, m_LiquidValue * Full / Capacity);

    /// <summary>Replaces the content with so many percent of another liquid.</summary>
    public virtual void Fill(int proc, Color color, LiquidParameters? parameters)
    {
        PassLiquidParameters(parameters);
        m_LiquidColor = color;
        // Whole-number division with no limit on proc: 50 percent of 1500 gives 750.
        m_LiquidValue = proc * Capacity / Full;
    }

    /// <param name="lerp">The share of the old colour that stays.</param>
    public virtual void SetColor(Color color, float lerp) =>
        m_LiquidColor = color + (m_LiquidColor - color) * Maths.Clamp01(lerp);

    public virtual void PassLiquidParameters(LiquidParameters? parameters)
    {
        // The container keeps what GetCopy returns, while the handlers below get the caller's own
        // object.
        m_LiquidParameters = parameters?.GetCopy();
        foreach (var handler in GetAll<LiquidContainerParameterHandler>())
            handler.ProcessLiquidParameters(parameters);
    }

    public override void ResetState()
    {
        m_CurrentTarget = null;
        m_Targets.Clear();
        m_LiquidValue = 0;
        PassLiquidParameters(null);
        m_Audio?.Pause(true);
    }

    public override StateMicroSaveData? GetState()
    {
        var record = new LiquidContainerMicroSaveData
        {
            ValueI = m_LiquidValue,
            Color = ColorConverter.Convert(m_LiquidColor),
        };
        record.WriteParameters(m_LiquidParameters);
        return record;
    }

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not LiquidContainerMicroSaveData record)
            return;
        // The saved level may not fit the present capacity. The inner Max is needed because
        // Math.Clamp throws when the upper bound is below the lower.
        m_LiquidValue = Math.Clamp(record.ValueI, 0, Math.Max(Capacity, 0));
        m_LiquidColor = ColorConverter.Convert(record.Color);
        // Cleared first, so that an old recipe does not outlive a record whose own is absent or
        // unreadable.
        PassLiquidParameters(null);
        if (record.ReadParameters() is { } parameters)
            PassLiquidParameters(parameters);
    }

    /// <summary>
    /// Alpha counts too, so opaque black is still a colour.
    /// </summary>
    protected static bool IsColorless(Color color) => color.AsVector4().LengthSquared() < 1e-10f;

    /// <summary>
    /// Here share is the part of the new colour, the reverse of lerp in SetColor: 0.25 moves a
    /// quarter of the way.
    /// </summary>
    protected void MixIn(Color color, float share) => m_LiquidColor += (color - m_LiquidColor) * Maths.Clamp01(share);
}
