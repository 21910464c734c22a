using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Drawing;
using Lumo.Objects;
using Lumo.Presentation;

namespace Lumo.Locations;

/// <summary>
/// The strip of egg pictures beside the painting wall: a super egg's picture appears, in the egg's colour, a moment
/// after the egg is first painted, and takes each new colour the egg gets.
/// </summary>
public class GardensPosterProgress : InteractableObject
{
    public const string EggPrefix = "SuperEgg";
    public const string BodySprites = "Model/BodySprites";

    private const float ShowDelay = 1;
    private const float SameColor = 1e-10f;
    private const float EffectTime = 2;

    /// <summary>Entry i is the picture of the egg numbered i + 1.</summary>
    [Authored]
    protected List<Node> m_EggObjects = [];

    /// <summary>One colour per picture; fully clear black while its egg has never been painted.</summary>
    [Authored]
    protected List<Color> m_EggColors = [];

    /// <summary>Colourings still waiting out their second, so that a save can finish them at once.</summary>
    private readonly List<(int Index, Color Color)> m_Pending = [];

    public Color GetEggColor(int i) => m_EggColors[i];

    /// <summary>An egg was painted: its picture shows in that colour. A name that is no egg of the strip is ignored.</summary>
    public void SetEggStatus(string objectName, Color c, bool value)
    {
        if (EggIndex(objectName) is { } i)
            SetEggStatus(i, c, value, withEffect: true);
    }

    public void SetEggStatus(int i, Color c, bool value, bool withEffect)
    {
        if (i < 0 || i >= m_EggObjects.Count || i >= m_EggColors.Count)
            return;
        var picture = m_EggObjects[i];
        if (!value)
            picture.SetActive(false);
        else if (withEffect)
            StartRoutine(Colouring(i, c));
        else
        {
            picture.SetActive(true);
            PassColor(picture, c);
        }
    }

    /// <summary>The strip's index for an egg's name, "SuperEgg3" and its copies and ids alike being the third.</summary>
    public static int? EggIndex(string objectName)
    {
        var name = RegistratorNamesAndIds.TruncateId(objectName);
        if (!name.StartsWith(EggPrefix, StringComparison.Ordinal))
            return null;
        var number = name.AsSpan(EggPrefix.Length);
        if (number.IsEmpty || number[0] is < '0' or > '9' || !int.TryParse(number, out var n) || n < 1)
            return null;
        return n - 1;
    }

    private IEnumerator<Wait> Colouring(int i, Color c)
    {
        var pending = (i, c);
        m_Pending.Add(pending);
        yield return Wait.Seconds(ShowDelay);
        m_Pending.Remove(pending);
        var picture = m_EggObjects[i];
        picture.SetActive(true);
        if (AcrylicsPaintReceiver.DistanceSquared(m_EggColors[i], c) >= SameColor)
        {
            SoundManager.Instance.CreateAudio(CastleSounds.MagicDust, 0, false, picture, true);
            ParticleManager.CreateEffect(ParticleType.ClothesWear, picture.Position - new Vector3(0, 0, 1), EffectTime);
        }
        PassColor(picture, c);
    }

    /// <summary>The picture's body takes the colour, and the strip remembers it.</summary>
    public void PassColor(Node picture, Color c)
    {
        var index = m_EggObjects.IndexOf(picture);
        if (index >= 0 && index < m_EggColors.Count)
            m_EggColors[index] = c;
        if (picture.Find(BodySprites) is not { } body)
            return;
        foreach (var part in body.Children)
        {
            if (part.Get<SpriteRenderer>() is { } sprite)
                sprite.Color = c;
        }
    }

    public override void PreSave()
    {
        base.PreSave();
        ShowPending();
    }

    public override void OnDisable()
    {
        base.OnDisable();
        ShowPending();
    }

    /// <summary>A picture still waiting out its second shows now, so that no save or switch-off loses it.</summary>
    private void ShowPending()
    {
        if (m_Pending.Count == 0)
            return;
        StopAllRoutines();
        foreach (var (index, color) in m_Pending)
            SetEggStatus(index, color, value: true, withEffect: false);
        m_Pending.Clear();
    }

    public override StateMicroSaveData? GetState() =>
        new GardensPosterProgressData { ValueC = [.. m_EggColors.Select(c => ColorConverter.Convert(c))] };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is not GardensPosterProgressData saved || saved.ValueC.Count == 0)
            return;
        // A save from a longer strip keeps only the pictures this one has.
        for (var i = 0; i < saved.ValueC.Count && i < m_EggColors.Count; i++)
        {
            var color = ColorConverter.Convert(saved.ValueC[i]);
            m_EggColors[i] = color;
            SetEggStatus(i, color, saved.ValueC[i] != 0, withEffect: false);
        }
    }

    public override void ResetState()
    {
        base.ResetState();
        StopAllRoutines();
        m_Pending.Clear();
        for (var i = 0; i < m_EggColors.Count; i++)
        {
            m_EggColors[i] = default;
            SetEggStatus(i, default, value: false, withEffect: false);
        }
    }
}

/// <summary>The strip's pictures' colours, packed, in order; 0 for a picture not shown.</summary>
public class GardensPosterProgressData : StateMicroSaveData
{
    public List<uint> ValueC = [];
}
