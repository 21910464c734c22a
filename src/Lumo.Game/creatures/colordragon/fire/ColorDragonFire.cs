using Lumo.Application;
using Lumo.Characters;
using Lumo.Compositors;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;

namespace Lumo.Creatures;

/// <summary>The kind of fire a dragon breathes, and how many seconds of it are left.</summary>
public class ColorDragonFireMicroSaveData : StateMicroSaveData
{
    public int Index;
    public float Time;
}

/// <summary>
/// A dragon's fire breath. Ordinary fire never runs out; a special kind from the fuel station lasts a while and then gives
/// way to ordinary fire again.
/// </summary>
public class ColorDragonFire : InteractableObject
{
    public const int OrdinaryFire = 0;

    /// <summary>Below this share of special fire left, the gauge over the head shows.</summary>
    private const float LowShare = 0.4f;
    private const float MadDelay = 1;
    private const float RestoreDelay = 2;

    /// <summary>Special fire with less than this left is not worth keeping.</summary>
    private const float LeastKept = 1;

    [Authored]
    protected Node m_FireFolder = null!;

    protected int m_FireIndex = -1;
    protected float m_FireTime;
    protected bool m_FireEnabled;

    [Authored]
    protected float m_MaxFireTime = 30;

    /// <summary>A finger is on the head.</summary>
    public bool m_Pushed;

    private Routine? m_Restore;

    /// <summary>The dragon, or the kit's stand, that breathes this fire; what it carries is not part of it.</summary>
    private Component Dragon => (Component?)GetParentObject() ?? this;

    public override void Init()
    {
        base.Init();
        if (m_FireIndex == -1)
            SetFireIndex(OrdinaryFire, true, float.MaxValue);
    }

    public int GetFireIndex() => m_FireIndex;

    public float GetFireTime() => m_FireTime;

    public bool IsBurning() => m_FireEnabled;

    public void SetPushed(bool pushed) => m_Pushed = pushed;

    /// <summary>The share of special fire left; none for ordinary fire.</summary>
    public float GetProc() => m_FireIndex == OrdinaryFire ? 0 : m_FireTime / m_MaxFireTime;

    /// <summary>Switches to a kind of fire, and sets or adds its seconds.</summary>
    public void SetFireIndex(int index, bool setNotAdd, float amount)
    {
        if (index != m_FireIndex)
        {
            m_FireIndex = index;
            SetFireTime(0);
            foreach (var old in m_FireFolder.Children.ToList())
                old.Destroy();
            if (FireSource(index) is { } source)
            {
                var fire = source.Copy(m_FireFolder);
                GameObjectHelper.Identity(fire);
            }
            // The new source takes up the burning, or the stillness, of the old.
            var burning = m_FireEnabled;
            m_FireEnabled = !burning;
            EnableFire(burning);
        }
        SetFireTime(setNotAdd ? amount : m_FireTime + amount);
    }

    public void SetFireTime(float t)
    {
        m_FireTime = m_FireIndex == OrdinaryFire ? t : MathF.Min(t, m_MaxFireTime);
        var share = Math.Clamp(GetProc(), 0, 1);
        StaticRunChildsObjectScope(Dragon, (ColorDragonHint hint) => hint.SetProc(share));
    }

    public void EnableFire(bool e)
    {
        if (e == m_FireEnabled)
            return;
        if (e)
        {
            RunFires(static fire => fire.StartFire());
            StaticRunChildsObjectScope(
                Dragon,
                static (CharacterEmotions face) => face.PlayExpression(ExpressionType.Fire, loop: true)
            );
        }
        else
        {
            StopRoutine(m_Restore);
            RunFires(static fire => fire.StopFire());
            StaticRunChildsObjectScope(
                Dragon,
                static (CharacterEmotions face) => face.PlayExpression(ExpressionType.Default, loop: true)
            );
        }
        m_FireEnabled = e;
    }

    public override void OnStep()
    {
        // A dragon turned round has its fire in front of its head in depth, as before.
        var turned = m_FireFolder.EulerAngles.Y > 90;
        m_FireFolder.LocalScale = new Vector3(1, 1, turned ? -1 : 1);
        if (!m_FireEnabled)
            return;

        m_FireTime -= Time.Delta;
        if (m_FireTime <= 0)
        {
            EnableFire(false);
            StaticRunChildsObjectScope(
                Dragon,
                static (CharacterEmotions face) => face.PlayExpressionDelayed(ExpressionType.Mad, MadDelay)
            );
            SetFireIndex(OrdinaryFire, true, float.MaxValue);
            StopAllRoutines();
            m_Restore = StartRoutine(Restore(RestoreDelay));
        }
        SetFireTime(m_FireTime);
        if (m_FireIndex == OrdinaryFire || m_FireTime / m_MaxFireTime < LowShare)
            StaticRunChildsObjectScope(Dragon, static (ColorDragonHint hint) => hint.StartHint());
    }

    /// <summary>A fire that has not yet started, such as a part's picture in the kit's strip, has no kind to keep.</summary>
    public override StateMicroSaveData? GetState() =>
        m_FireIndex == -1 ? null : new ColorDragonFireMicroSaveData { Index = m_FireIndex, Time = m_FireTime };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not ColorDragonFireMicroSaveData saved)
            return;
        if (saved.Time < LeastKept)
            SetFireIndex(OrdinaryFire, true, float.MaxValue);
        else
            SetFireIndex(saved.Index, true, saved.Time);
    }

    /// <summary>A finger still on the head gets ordinary fire once the special fire has run out.</summary>
    private IEnumerator<Wait> Restore(float delay)
    {
        yield return Wait.Seconds(delay);
        if (m_Pushed)
            EnableFire(true);
    }

    /// <summary>A kind that the place's kit store does not name has no fire to show.</summary>
    private static Node? FireSource(int index) =>
        DragonHouseManager.Instance is { } house && index >= 0 && index < house.m_FireNames.Length
            ? house.GetDragonFireSource(index)
            : null;

    private void RunFires(Action<ColorDragonFireBase> action)
    {
        foreach (var fire in m_FireFolder.GetAllInChildren<ColorDragonFireBase>(includeInactive: true))
            action(fire);
    }
}
