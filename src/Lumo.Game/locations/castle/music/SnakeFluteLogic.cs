/*
 * Joins two sets, the fife players held by the base class and the snakes in m_Snakes. Each real
 * change to either one runs RefreshSnake, which tells all snakes to rise toward the same player or
 * to go back in.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Objects;

namespace Lumo.Locations;

/// <summary>Who plays the snake fife: while anyone does, every snake rises and watches the first of them.</summary>
public sealed class SnakeFluteLogic : CharacterRegistratorBase
{
    [Authored]
    private float m_MinDistanceForFlute = 5;

    private readonly HashSet<SnakeGO> m_Snakes = [];

    public float GetMinDistanceForFlute() => m_MinDistanceForFlute;

    public void Register(SnakeGO d)
    {
        // A snake already in the set is not added again and causes no refresh. A new one is
        // refreshed at once, so it rises even if the playing began earlier.
        if (m_Snakes.Add(d))
            RefreshSnake();
    }

    public void Unregister(SnakeGO d)
    {
        if (m_Snakes.Remove(d))
            RefreshSnake();
    }

    public override bool Register(CharacterBase d)
    {
        var done = base.Register(d);
        if (done)
            RefreshSnake();
        return done;
    }

    public override bool Unregister(CharacterBase d)
    {
        var done = base.Unregister(d);
        if (done)
            RefreshSnake();
        return done;
    }

    public void RefreshSnake()
    {
        var player = m_ObjectsDic.Values.FirstOrDefault(static character => character.Exists());
        // Loops over a copy, so the set may change while snakes are being moved.
        foreach (var snake in m_Snakes.ToList())
        {
            if (player is null)
                snake.MoveIn();
            else
                snake.MoveOut(player.Node);
        }
    }
}
