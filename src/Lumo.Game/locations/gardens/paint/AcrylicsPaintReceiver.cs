/*
 * Paints this object once a bottle's contact has lasted through a countdown. A body entering
 * stores the bottle and starts the delay, fixed steps run it down, and the body's exit cancels it.
 * Each contact ends in one attempt at most, since the stored bottle is then forgotten and only a
 * new entry starts another.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>A thing that a paint bottle held against it for half a second paints in the bottle's colour.</summary>
public class AcrylicsPaintReceiver : InteractableObject
{
    public const float PaintDelay = 0.5f;

    /// <summary>A painting never leaves a bottle with less than this, and a bottle this low paints no more.</summary>
    public const float LeastPaint = 0.01f;

    private const float SameColor = 1e-10f;
    private const float AchievementDelay = 0.5f;

    private PhysicsBody? m_CurrentCollBody;
    private Acrylics? m_CurrentCollAcrylics;
    private float m_DelayTime;

    [Authored]
    private float m_UsePerPaint = 0.2f;

    public void ChangeColor(Color c) => Run<SimpleMultiColoring>(coloring => coloring.ChangeColorOverTime(c));

    public void Refresh() => Run<SimpleMultiColoring>(coloring => coloring.Refresh());

    public override void ColliderEnters(PhysicsBody other, PhysicsBody own)
    {
        var bottle = other.GetRoot().GetInChildren<Acrylics>();
        if (bottle is null || Get<SimpleMultiColoring>() is null)
            return;
        // A second bottle replaces the first and starts the full delay again.
        m_CurrentCollBody = other;
        m_CurrentCollAcrylics = bottle;
        m_DelayTime = PaintDelay;
    }

    public override void ColliderExits(PhysicsBody other, PhysicsBody own)
    {
        if (other == m_CurrentCollBody)
            Forget();
    }

    public override void OnFixedStep()
    {
        // The bottle may have been destroyed while the countdown ran.
        if (!m_CurrentCollAcrylics.Exists() || m_DelayTime <= 0)
            return;
        m_DelayTime -= Time.FixedDelta;
        if (m_DelayTime <= 0)
            Paint(m_CurrentCollAcrylics);
    }

    private void Paint(Acrylics bottle)
    {
        var paint = bottle.GetColor();
        // Cannot be null on entry to the countdown, as ColliderEnters turns away bottles when
        // there is no colouring.
        var final = Get<SimpleMultiColoring>()!.GetColor();
        if (DistanceSquared(final, paint) >= SameColor && bottle.GetFillRate() > LeastPaint)
        {
            ChangeColor(paint);
            // SetFillRate is used here because ChangeFillRate destroys a bottle that reaches zero.
            // With 0.2 a painting, a full bottle goes 0.8, 0.6, 0.4, 0.2, and the fifth painting
            // leaves 0.01.
            if (bottle.GetFillRate() - m_UsePerPaint <= LeastPaint)
                bottle.SetFillRate(LeastPaint);
            else
                bottle.ChangeFillRate(-m_UsePerPaint);
            SoundManager.Instance.CreateAudio(PickSounds.Spray, 0, false, Node, true);
            foreach (var sprayer in bottle.GetParentObject()?.Node.GetAllInParents<AcrylicsSprayer>() ?? [])
                sprayer.FireSprayFX();
            RunChildsObjectScope<AchievementMarker>(marker =>
                marker.StartAchievement(AchievementType.SimpleAchievement, AchievementDelay)
            );
        }
        Forget();
    }

    private void Forget()
    {
        m_CurrentCollBody = null;
        m_CurrentCollAcrylics = null;
        m_DelayTime = 0;
    }

    /// <summary>
    /// Squared distance over all four channels, alpha included; the limit of 1e-10 means a distance
    /// of 0.00001.
    /// </summary>
    internal static float DistanceSquared(Color a, Color b)
    {
        var d = a - b;
        return d.R * d.R + d.G * d.G + d.B * d.B + d.A * d.A;
    }
}
