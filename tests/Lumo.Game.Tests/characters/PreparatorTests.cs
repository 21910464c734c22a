/*
 * Places a CharacterPreparator in a room as a seed and has it create its character. The character
 * must take over the seed's parent and position and carry the id and parameters of the loaded
 * data, while the seed itself must be gone.
 */
using Lumo.Characters;
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public class PreparatorTests
{
    [Fact]
    public void A_seed_becomes_its_character_where_it_lay_and_is_gone()
    {
        using var play = Playthrough.InRoom("children: {}", "things: []");
        var things = play.Find("Things");
        var seed = new Node("Seed", things) { Position = new Vector3(2, -3, 1) };
        var preparator = seed.Add<CharacterPreparator>();
        preparator.m_Source = Assets.Load<Node>("Prefabs/Characters/Mila");
        preparator.m_Parameters = Assets.Load<DataCharacter>("Voices/Grown");

        var who = preparator.Create();
        // Whether the seed still exists is asked only after a frame has passed, not straight after
        // Create.
        play.Step();

        Assert.Same(things, who.Parent);
        who.AssertAt(2, -3);
        Assert.Equal(1, who.Position.Z, 3);
        Assert.Equal(preparator.m_Parameters.Name, who.Require<DynamicObject>().GetId());
        Assert.Same(preparator.m_Parameters, who.Require<CharacterBase>().Parameters());
        Assert.False(seed.Exists());
    }
}
