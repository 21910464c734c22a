using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Presentation;

namespace Lumo.Creatures;

/// <summary>The dragon stamps in its cave and the island quakes.</summary>
public class SnakeDragonEarthQuakePlacementModel : SnakeDragonAnimationPlacementModelBase
{
    public override void Construct() => StartAnimation("EarthQuake1", 0.5f);
}

/// <summary>The dragon butts the prison, which rattles.</summary>
public class SnakeDragonPrisonQuakePlacementModel : SnakeDragonAnimationPlacementModelBase
{
    public override void Construct() => StartAnimation("PrisonQuake", 0.5f);
}

/// <summary>The dragon breathes fire over the island.</summary>
public class SnakeDragonFirePlacementModel : SnakeDragonAnimationPlacementModelBase
{
    public override void Construct() => StartAnimation("Fire", 0.5f);

    public override void AnimationKeyFrame(string key)
    {
        switch (key)
        {
            case "Fire":
                Neck.OpenJaw();
                Neck.SetFire(true);
                break;
            case "NoFire":
                Neck.SetFire(false);
                Neck.CloseJaw();
                break;
        }
    }

    // A breath cut short never keeps burning.
    public override void Destruct()
    {
        base.Destruct();
        Neck.SetFire(false);
    }
}

/// <summary>The dragon drinks from the sea and sprays the prison.</summary>
public class SnakeDragonPrisonWaterPlacementModel : SnakeDragonAnimationPlacementModelBase
{
    public override void Construct() => StartAnimation("PrisonWater", 1);

    public override void Destruct()
    {
        base.Destruct();
        Logic.DestroyWater();
    }
}

/// <summary>The dragon throws its head back and laughs.</summary>
public class SnakeDragonScreemPlacementModel : SnakeDragonAnimationPlacementModelBase
{
    protected virtual ExpressionType Voice => ExpressionType.Laugh;

    public override void Construct() => StartAnimation("Screem1", 1);

    public override void AnimationKeyFrame(string key)
    {
        if (key != "Screem" || m_Parent.Get<SnakeDragonEmotions>() is not { } face)
            return;
        // A roar is the whole point of the action: it may not wait for the face's rest.
        face.SetForcedPlay(true);
        face.PlayExpression(Voice, false, false, 1);
        face.SetForcedPlay(false);
    }
}

/// <summary>The dragon rears up in one of three ways and says "wow".</summary>
public class SnakeDragonScreem2PlacementModel : SnakeDragonScreemPlacementModel
{
    private const int Kinds = 3;

    protected override ExpressionType Voice => ExpressionType.Wow;

    public override void Construct() => StartAnimation("Screem2" + Rng.Range(0, 10000) % Kinds, 1);
}

/// <summary>The dragon dozes off in its cave and snores.</summary>
public class SnakeDragonSleepPlacementModel : SnakeDragonAnimationPlacementModelBase
{
    public override void Construct()
    {
        StartAnimation("Sleep", 0.5f);
        foreach (var eyes in m_Parent.GetAll<CharacterEyes>())
            eyes.SetAnimationState(CharacterEyesState.Closed);
        foreach (var zzz in m_Parent.Node.GetAllInChildren<CharacterZzz>(includeInactive: true))
            zzz.Enable(true, false);
        m_LongTime = Rng.Range(9f, 15f);
    }

    public override void AnimationKeyFrame(string key)
    {
        var face = m_Parent.Get<SnakeDragonEmotions>();
        switch (key)
        {
            case "Sleep1":
                SoundManager.Instance?.CreateAudio(VikingSounds.SnoreIn1, 0, false, m_Parent.Node, true);
                face?.Open();
                break;
            case "Sleep2":
                SoundManager.Instance?.CreateAudio(VikingSounds.SnoreOut1, 0, false, m_Parent.Node, true);
                face?.Close();
                break;
        }
    }

    public override void Destruct()
    {
        base.Destruct();
        foreach (var eyes in m_Parent.GetAll<CharacterEyes>())
            eyes.SetAnimationState(CharacterEyesState.Auto);
        foreach (var zzz in m_Parent.Node.GetAllInChildren<CharacterZzz>(includeInactive: true))
            zzz.Enable(false, false);
    }
}
