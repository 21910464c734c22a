using Lumo.Application;
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class DiamondTests : IDisposable
{
    private const string Room = """
        children:
          Bowl: {extends: _Pedestal, stand: [3, -3.5], DiamondSnapperHolder: {replaces: ExchangableSnepperHolder}}
          Source: {CrystalsIC: {possibleObjectsToCreate: [Prefabs/Diamonds/Diamond]}}
        """;

    private readonly Playthrough m_Play = Playthrough.InRoom(
        Room,
        "things: [Diamond: [-3, -4], Pebble: [-5, -4]]",
        ("toys.templates.yaml", "Prefabs/Test/Pebble: {extends: Things/_Loose, art: fruit#apple}")
    );

    private readonly Diamond m_Diamond;

    public DiamondTests() => m_Diamond = m_Play.Find<Diamond>("Diamond");

    public void Dispose() => m_Play.Dispose();

    private Node Scale => m_Diamond.Node.Find("Scale")!;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(4, 4)]
    [InlineData(11, 10)]
    public void A_cut_out_of_range_is_brought_to_the_nearest_and_the_old_look_is_replaced(int asked, int made)
    {
        m_Diamond.CreateDiamond(asked, Diamond.DiamondColors.Turq);
        m_Diamond.CreateDiamond(asked, Diamond.DiamondColors.Red);

        Assert.Equal(made, m_Diamond.GetShape());
        Assert.Equal([$"Diamond_{made}_Red(Clone)"], Scale.Children.Select(child => child.Name));
    }

    [Fact]
    public void A_size_scales_from_the_template_and_one_out_of_range_is_kept_but_changes_nothing()
    {
        m_Diamond.ChangeSize(Diamond.DiamondSize.Big);
        Assert.Equal(Vector3.One * 1.5f, Scale.LocalScale);
        m_Diamond.ChangeSize(Diamond.DiamondSize.Small);
        Assert.Equal(Vector3.One * 0.75f, Scale.LocalScale);

        m_Diamond.ChangeSize((Diamond.DiamondSize)7);

        Assert.Equal(Vector3.One * 0.75f, Scale.LocalScale);
        Assert.Equal(7, Assert.IsType<DiamondMicroSaveData>(m_Diamond.GetState()).Size);
    }

    [Fact]
    public void Chance_gives_every_cut_colour_and_size_in_time()
    {
        HashSet<(int, Diamond.DiamondColors, Diamond.DiamondSize)> seen = [];
        for (var i = 0; i < 400; i++)
        {
            m_Diamond.CreateRandomDiamond();
            seen.Add((m_Diamond.GetShape(), m_Diamond.GetColor(), m_Diamond.GetSize()));
        }

        Assert.Equal(Enumerable.Range(1, 10), seen.Select(drawn => drawn.Item1).Distinct().Order());
        Assert.Equal(6, seen.Select(drawn => drawn.Item2).Distinct().Count());
        Assert.Equal(3, seen.Select(drawn => drawn.Item3).Distinct().Count());
        Assert.Single(Scale.Children);
    }

    [Theory]
    [InlineData(Diamond.DiamondColors.Purple, 255, 113, 248)]
    [InlineData(Diamond.DiamondColors.Turq, 40, 255, 215)]
    [InlineData((Diamond.DiamondColors)6, 255, 255, 255)]
    public void Each_colour_has_its_own_shade_and_an_unknown_one_is_white(
        Diamond.DiamondColors color,
        int r,
        int g,
        int b
    )
    {
        m_Diamond.CreateDiamond(2, color);

        Assert.Equal(new Color(r / 255f, g / 255f, b / 255f, 1), m_Diamond.GetColorStruct());
    }

    [Fact]
    public void A_colour_without_a_drawing_is_kept_unseen_and_told()
    {
        m_Diamond.CreateDiamond(3, (Diamond.DiamondColors)9);

        Assert.Equal((3, (Diamond.DiamondColors)9), (m_Diamond.GetShape(), m_Diamond.GetColor()));
        Assert.Empty(Scale.Children);
        Assert.Contains(m_Play.Log, entry => entry.Message.Contains("Diamond_3_9"));
    }

    [Fact]
    public void A_diamond_keeps_its_cut_colour_and_size_over_a_restart()
    {
        m_Diamond.CreateDiamond(7, Diamond.DiamondColors.Green);
        m_Diamond.ChangeSize(Diamond.DiamondSize.Big);

        m_Play.Restart();

        var diamond = m_Play.Find<Diamond>("Diamond");
        Assert.Equal(
            (7, Diamond.DiamondColors.Green, Diamond.DiamondSize.Big),
            (diamond.GetShape(), diamond.GetColor(), diamond.GetSize())
        );
        Assert.Equal(["Diamond_7_Green(Clone)"], diamond.Node.Find("Scale")!.Children.Select(child => child.Name));
        Assert.Equal(Vector3.One * 1.5f, diamond.Node.Find("Scale")!.LocalScale);
    }

    [Fact]
    public void The_diamond_bowl_takes_a_diamond_but_not_a_thing_whose_tag_it_lists()
    {
        var bowl = m_Play.Find<SnapperHolder>("Bowl");
        m_Play.Drag("Pebble", m_Play.Find("Bowl/Reach"));
        m_Play.Wait(0.8f);
        Assert.Equal(0, bowl.GetSnappedCount());

        m_Play.Drag("Diamond", m_Play.Find("Bowl/Reach"));
        m_Play.Wait(0.8f);

        Assert.Same(m_Diamond.Node, bowl.GetAnySnappedSnapper()?.Node);
    }

    [Fact]
    public void The_source_makes_diamonds_for_code_but_none_for_a_touch()
    {
        var source = m_Play.Find<CrystalsIC>("Source");
        var before = m_Play.FindAll("Diamond").Count;

        source.ActionDown(source.Node.Position, 0);
        Assert.Equal(before, m_Play.FindAll("Diamond").Count);

        Assert.NotNull(source.CreateObject().Get<Diamond>());
    }
}
