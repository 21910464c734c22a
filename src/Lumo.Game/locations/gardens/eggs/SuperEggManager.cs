using System.Text;
using Lumo.Application;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>The names the poster has let go of, as a save keeps them.</summary>
public class SuperEggManagerMicroSaveData : StateMicroSaveData
{
    public int[] m_Hashes = [];
}

/// <summary>Keeps the gardens' eggs lively: now and then one moves house, and the poster is sent a white egg to paint.</summary>
public class SuperEggManager : InteractableObject
{
    public const float Period = 25;
    private const int Draws = 100000;

    [Authored]
    protected float m_Time = 15;

    protected List<int> m_Hashes = [];

    public IReadOnlyList<int> Hashes => m_Hashes;

    public override void OnFixedStep()
    {
        m_Time -= Time.FixedDelta;
        if (m_Time > 0)
            return;
        ChangeHome();
        m_Time = Period;
    }

    /// <summary>Sends a random egg resting in a home, other than the poster's, out to another home.</summary>
    public void ChangeHome()
    {
        List<SuperEgg> eggs = [];
        foreach (var home in Stage.FindAll<SuperEggsHome>())
        {
            if (home is not SuperEggPosterHome && home.GetEgg() is { } egg)
                eggs.Add(egg);
        }
        if (eggs.Count == 0)
            return;
        var chosen = eggs[Rng.Range(0, Draws) % eggs.Count];
        foreach (var model in chosen.Node.GetAll<BehaviourModelBase>())
            model.CreatePlacementModel(SuperEggHomeOutToHomerPlacementModel.Key);
    }

    /// <summary>
    /// An egg has left the poster: a white egg is sent to take its place, once for each name that has left it.
    /// </summary>
    public void EggShootOut(string name)
    {
        var hash = NameHash(name);
        if (m_Hashes.Contains(hash))
            return;
        m_Hashes.Add(hash);
        // An egg in the tray is the tray's: it is not called out of it.
        var white = Stage.FindAll<SuperEgg>().Where(static egg => !egg.IsColored() && !egg.IsInGui()).ToList();
        if (white.Count == 0)
            return;
        var chosen = white[Rng.Range(0, Draws) % white.Count];
        foreach (var model in chosen.Node.GetAll<BehaviourModelBase>())
        {
            var resting = model.GetCurModelType() == SuperEggHomeIdlePlacementModel.Key;
            model.CreatePlacementModel(
                resting ? SuperEggHomeOutToPosterPlacementModel.Key : SuperEggPosterHomePlacementModel.Key
            );
        }
    }

    /// <summary>A name's hash that is the same in every run, since it is saved: FNV-1a over its UTF-8 bytes.</summary>
    public static int NameHash(string name)
    {
        const uint Offset = 2166136261;
        const uint Prime = 16777619;
        var hash = Offset;
        foreach (var b in Encoding.UTF8.GetBytes(name))
            hash = unchecked((hash ^ b) * Prime);
        return unchecked((int)hash);
    }

    public override StateMicroSaveData? GetState() => new SuperEggManagerMicroSaveData { m_Hashes = [.. m_Hashes] };

    public override void ApplyState(StateMicroSaveData data)
    {
        if (data is SuperEggManagerMicroSaveData saved)
            m_Hashes = [.. saved.m_Hashes ?? []];
    }
}
