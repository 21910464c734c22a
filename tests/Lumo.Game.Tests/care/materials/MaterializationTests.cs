/*
 * Turns characters to gold or stone and back, and checks materials, stillness, glitter, touch and
 * saving. The first class works on one character, Bjorn: tests start effects through his
 * materializer, let time pass while the look blends in or out, and read the result through the
 * small properties at the top. StopEffect begins the way back, and an effect created during it has
 * to wait until it ends. The second class puts a whole cast in one room and lists each picture
 * that failed to turn to stone.
 */
using Lumo.Care;
using Lumo.Characters;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Engine.Animation;
using Lumo.Engine.Drawing;
using Lumo.Engine.Particles;
using Lumo.Foundation;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class MaterializationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets a fresh room, which
    /// Dispose closes.
    /// </summary>
    private readonly Playthrough m_Play = Playthrough.InRoom(
        "children: {}",
        "things: [Bjorn: [0, -4], HornedHelmet: [4, -4.6]]"
    );

    public void Dispose() => m_Play.Dispose();

    /// <summary>
    /// The node is looked up on each use, because a restart replaces it and a stored reference
    /// would point into the old scene.
    /// </summary>
    private Node Bjorn => m_Play.Find("Bjorn");

    private CharacterMaterializer Materializer => m_Play.Find<CharacterMaterializer>();

    private bool IsStoned => Bjorn.Get<BehaviourDecisionBase>()!.IsOn<StonedDecisionType>();

    /// <summary>
    /// Inactive pictures count too, so that one shown later, such as closed eyes, cannot turn up in
    /// its plain look.
    /// </summary>
    private List<Renderer> Pictures => Bjorn.GetAllInChildren<Renderer>(includeInactive: true);

    /// <summary>The shaders the person's own pictures show, the shadow aside.</summary>
    private HashSet<string> Shaders =>
        [
            .. Pictures
                .Where(picture => picture.SharedMaterial is not null)
                .Select(picture => picture.SharedMaterial!.Shader.Name),
        ];

    /// <summary>
    /// A plain shader names itself as its Plain, while a gold or stone one names the shader it
    /// replaces. A missing material counts as not metal.
    /// </summary>
    private static bool IsMetal(Material? material) => material is { } m && m.Shader.Plain != m.Shader;

    private IEnumerable<Node> Shimmers =>
        Bjorn.Children.Where(child => child.Name.Contains("GoldShivering", StringComparison.Ordinal));

    private bool HasShimmer => Shimmers.Any();

    /// <summary>
    /// One animator with Hold set is enough for the character to count as standing still.
    /// </summary>
    private bool HoldsStill => Bjorn.GetAllInChildren<Animator>().Any(poses => poses.GetBool("Hold"));

    private PhysicsBody Body(string path) => Bjorn.Find(path)!.Get<PhysicsBody>()!;

    [Fact]
    public void Gold_blends_in_freezes_and_lets_go_and_turning_back_gives_every_picture_its_own_material_again()
    {
        // The helmet is put on first so that the test can show below that turning to gold throws
        // it off.
        m_Play.Drag("HornedHelmet", "Bjorn/HatTrigger");
        m_Play.Wait(1.5f);
        Assert.NotNull(m_Play.Find<HatTrigger>().GetMounted());
        // A look of a kind that has no gold stands in for it keeps its own.
        var glow = new Material(Shader.Glow);
        new Node("Glow", Bjorn.Find("Scaler/Model")).Add<SpriteRenderer>().SharedMaterial = glow;
        // A mesh in its own vertex colours turns too.
        new Node("Mesh", Bjorn.Find("Scaler/Model"))
            .Add<MeshRenderer>()
            .SharedMaterial = new(Shader.TwoColor);
        // The materials are noted after the extra pictures are added and before the effect begins,
        // so that the end of the test can ask for these very objects again.
        var own = Pictures.ToDictionary(picture => picture, picture => picture.SharedMaterial);

        Materializer.CreateNew(new SimpleAdditionalTextureMaterializer(CharacterMaterializationType.Gold));
        // All of this must hold at once, before any time passes; the blend of colours is the part
        // that takes time.
        Assert.True(IsStoned);
        Assert.Null(m_Play.Find<HatTrigger>().GetMounted());
        Assert.True(HasShimmer);
        Assert.True(Bjorn.Find("Scaler/Model/Body1/Spine1/Spine2/Spine3/Head 1/Eyes/Closed")!.IsActive);
        // The chest stops taking part while the touch and trigger bodies stay on, so the statue
        // can still be picked up.
        Assert.False(Body("Chest").IsEnabled());
        Assert.True(Body("Touch").IsEnabled());
        Assert.True(Body("Scaler/Model/Body1/Spine1/Spine2/BodyTrigger").IsEnabled());
        Assert.Equal(["goldTint", "goldRecolor", "goldTwoColor", "glow"], Shaders);
        // The set keeps one entry for each distinct object, so pictures that share a copy are
        // counted once.
        var copies = Pictures.Select(picture => picture.SharedMaterial!).Where(IsMetal).ToHashSet();
        // One copy each for the body's pictures, the clothes and the mesh, and one for the torso, which has its own.
        Assert.Equal(4, copies.Count);
        var torso = Bjorn.Find("Scaler/Model/Body0")!.Get<Renderer>()!;
        // The torso has a texture and colour of its own, and its copy has to carry both over or
        // the statue would lose its pattern.
        Assert.Equal(
            own[torso]!.GetTexture(Material.UnderlayName),
            torso.SharedMaterial!.GetTexture(Material.UnderlayName)
        );
        Assert.Equal(own[torso]!.Color, torso.SharedMaterial.Color);

        m_Play.Wait(0.2f);
        // The blend is partway after 0.2 seconds and must be complete at 1 after 0.5.
        Assert.All(copies, copy => Assert.InRange(copy!.GetFloat("_Factor"), 0.4f, 0.8f));
        m_Play.Wait(0.3f);
        Assert.All(copies, copy => Assert.Equal(1, copy!.GetFloat("_Factor")));

        // Still a thing to pick up: it goes where it is carried, and lands as heavy as a statue.
        m_Play.Drag("Bjorn", (-3f, -4f));
        m_Play.WaitUntil(() => Loudness.IsHeard("D_HeavyRock"), seconds: 1);
        Assert.InRange(Bjorn.Position.X, -3.5f, -2.5f);
        Assert.True(IsStoned);

        Materializer.StopEffect();
        // The way back takes time as well: he is still a statue after 0.25 seconds and free after
        // 0.45.
        m_Play.Wait(0.25f);
        Assert.True(IsStoned);
        m_Play.Wait(0.2f);
        Assert.False(IsStoned);
        Assert.Null(Materializer.GetCurientMaterializer());
        Assert.False(HasShimmer);
        Assert.True(Body("Chest").IsEnabled());
        // Same asks for the original material objects, as an equal copy would mean that the effect
        // left its own behind.
        Assert.All(own, pair => Assert.Same(pair.Value, pair.Key.SharedMaterial));
    }

    [Fact]
    public void A_new_effect_waits_for_the_one_turning_back_and_a_newer_one_takes_its_place()
    {
        Materializer.CreateNew(new SimpleAdditionalTextureMaterializer(CharacterMaterializationType.Gold));
        // The gold is given time to blend in fully, so that StopEffect has a complete effect to
        // undo.
        m_Play.Wait(1);
        Materializer.StopEffect();
        // This second gold is waiting for the first to fade when the stone arrives and takes its
        // place, so it must never show.
        Materializer.CreateNew(new SimpleAdditionalTextureMaterializer(CharacterMaterializationType.Gold));
        var stone = new SimpleAdditionalTextureMaterializer(CharacterMaterializationType.Stone);
        Materializer.CreateNew(stone);
        // The newest effect counts as the current one straight away, although the pictures are
        // still golden.
        Assert.Same(stone, Materializer.GetCurientMaterializer());
        m_Play.Step();
        // Only the running effect glitters: the dropped one took its glitter with it.
        Assert.Single(Shimmers);
        Assert.Contains("goldTint", Shaders);

        // By now the first gold has faded, so the waiting stone has started and no gold or glitter
        // may remain.
        m_Play.Wait(0.4f);
        Assert.Equal(1, stone.GetDirection());
        Assert.Contains("stoneTint", Shaders);
        Assert.DoesNotContain("goldTint", Shaders);
        Assert.False(HasShimmer);
        Assert.True(IsStoned);
    }

    /// <summary>
    /// The null in the last row means that a plain look is expected, because the save was made
    /// while the gold was on its way out.
    /// </summary>
    [Theory]
    [InlineData(CharacterMaterializationType.Gold, false, "goldTint")]
    [InlineData(CharacterMaterializationType.Stone, false, "stoneTint")]
    [InlineData(CharacterMaterializationType.Gold, true, null)]
    public void A_golden_or_stone_character_is_so_again_after_a_restart_but_one_turning_back_is_plain(
        CharacterMaterializationType type,
        bool turningBack,
        string? shader
    )
    {
        Materializer.CreateNew(new SimpleAdditionalTextureMaterializer(type));
        m_Play.Wait(1);
        if (turningBack)
            Materializer.StopEffect();

        m_Play.Restart();
        m_Play.Wait(0.5f);
        Assert.Equal(shader is not null, IsStoned);
        // Glitter belongs to gold alone, so a restored stone figure must come back without it.
        Assert.Equal(shader is not null && type == CharacterMaterializationType.Gold, HasShimmer);
        if (shader is null)
            Assert.DoesNotContain(Shaders, name => name.StartsWith("gold", StringComparison.Ordinal));
        else
            Assert.Contains(shader, Shaders);
    }

    [Fact]
    public void A_golden_character_put_away_in_the_tray_is_still_golden_there_after_a_restart()
    {
        Materializer.CreateNew(new SimpleAdditionalTextureMaterializer(CharacterMaterializationType.Gold));
        m_Play.Wait(1);
        m_Play.Tap("TrayButton");
        m_Play.Wait(1.2f);
        // The target lies near the bottom edge of the view, where the opened tray is; the check
        // below confirms that he really went in.
        m_Play.Drag("Bjorn", Spot.View(0.5f, 0.09f), 0.8f);
        m_Play.Wait(1);
        Assert.Contains(Bjorn.Require<ObjectToGUIBase>(), CharacterSelection.Instance.GetGUIObjects());

        Assert.True(HoldsStill);

        m_Play.Restart();
        // The tray is opened again after the restart, because his gold is put back once he is
        // shown.
        m_Play.Tap("TrayButton");
        m_Play.Wait(1.2f);
        Assert.True(IsStoned);
        Assert.Contains("goldTint", Shaders);
        // Turned again only once shown, it still takes its statue's pose there.
        Assert.True(HoldsStill);
    }
}

/// <summary>
/// Checks the look alone, on the whole cast. It opens its own room inside the test, so it needs
/// none of the Bjorn set-up above.
/// </summary>
public sealed class MaterializationLookTests
{
    private static readonly string[] s_Cast =
    [
        "Alder",
        "Amara",
        "Astrid",
        "Basil",
        "Bjorn",
        "Bo",
        "ClockFairy",
        "Clover",
        "Ember",
        "Fern",
        "Flint",
        "Gudrun",
        "Harpy",
        "Hazel",
        "Holly",
        "Hugo",
        "Juniper",
        "Juno",
        "Kenji",
        "Kofi",
        "Leif",
        "Mila",
        "Moss",
        "Noel",
        "Osric",
        "Pip",
        "Posy",
        "Rowan",
        "Ruby",
        "Siku",
        "Sunny",
        "Tobbin",
        "Tomas",
        "Tuft",
        "Wren",
        "Zuri",
    ];

    /// <summary>Every picture of everyone turns, so that each reads as a statue of itself.</summary>
    [Fact]
    public void Everyone_turns_to_stone_from_head_to_foot()
    {
        // X runs from -6 to 5 and starts over after twelve people, so the 36 stand three to a
        // spot: the first, thirteenth and twenty-fifth at -6.
        var things = string.Join(", ", s_Cast.Select((who, i) => $"{who}: [{i % 12 - 6}, -4]"));
        using var play = Playthrough.InRoom("children: {}", $"things: [{things}]");
        var people = s_Cast.Select(who => play.Find(who)).ToList();
        foreach (var person in people)
            person
                .Get<CharacterMaterializer>()!
                .CreateNew(new SimpleAdditionalTextureMaterializer(CharacterMaterializationType.Stone));
        play.Wait(0.5f);

        // Collects the pictures that are still plain, meaning that their shader is its own Plain.
        // A running picture without a material lands here too, since null equals null. Particles,
        // pictures with a Putos and the named scenery parts are left out.
        var plain = people.SelectMany(person =>
            GameObjectHelper
                .FindComponentsWithTreeException<Renderer, ObjectBase>(person)
                .Where(picture => picture is not ParticleEmitter && picture.Get<Putos>() is null)
                .Where(picture => picture.Node.Name is not ("Shadow" or "Sea" or "Cloud" or "Sand"))
                // A slot not worn, such as a skirt, has no look to turn.
                .Where(picture => picture.IsRunning || picture.SharedMaterial is not null)
                .Where(picture => picture.SharedMaterial?.Shader.Plain == picture.SharedMaterial?.Shader)
                .Select(picture => $"{person.Name}: {picture.Node.Path}")
        );
        // The query is lazy and runs here, after the wait. Joining the lines lets one failure name
        // each person and picture at once.
        var left = string.Join("\n", plain);
        Assert.True(left == "", left);
    }
}
