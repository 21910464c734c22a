/*
 * Checks how YAML values turn into typed fields, layer masks and events. The tests load "T"
 * through ContentTest and read the fields of its Gadget. Layer names other than Default come from
 * a game.layers.yaml given along with the template. The event test goes on to copy the loaded
 * node, to see which calls follow the copy.
 */
using Lumo.Engine.Content;

namespace Lumo.Engine.Tests;

public sealed class ValueTests : ContentTest
{
    [Fact]
    public void Every_form_of_value_is_read()
    {
        var root = Template(
            """
            T:
              FancyGadget: 4
              Gadget:
                sides: [Left, Top]
                color: "#ff000080"
                curve: {0: 0, 0.5: 4, 1: 0}
                fade: ["#000000", "#ffffff"]
                area: [1, 2, 3, 4]
                mask: [Default, Far]
                reaches: [[1, 2], {class: TiedReach, post: .}]
                spots: {Right: [[1, 2], [3, 4, 5]]}
            """,
            ("game.layers.yaml", "Far: 3")
        );

        // Taken by position, because FancyGadget comes first and is a Gadget as well.
        var gadget = (Gadget)root.Components[1];
        // The bare 4 went to bells, the field FancyGadget itself declares.
        Assert.Equal(4, root.Require<FancyGadget>().m_Bells);
        Assert.Equal(Sides.Left | Sides.Top, gadget.m_Sides);
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), gadget.m_Color);
        // 0.125 is a quarter of the way from 0 to 0.5, and a quarter of 4 is 1: the curve runs
        // straight between its keys.
        Assert.Equal(1, gadget.m_Curve!.Evaluate(0.125f), 0.001f);
        Assert.Equal(Color.Gray, gadget.m_Fade!.Evaluate(0.5f));
        Assert.Equal(new Rect(1, 2, 3, 4), gadget.m_Area);
        // Default is layer 0 and Far layer 3, so bits 0 and 3 are set.
        Assert.Equal(0b1001, gadget.m_Mask.Bits);
        // A plain list fills the fields in the order they are declared.
        Assert.Equal((1, 2), (gadget.m_Reaches[0].Near, gadget.m_Reaches[0].Far));
        Assert.Same(root, Assert.IsType<TiedReach>(gadget.m_Reaches[1]).Post);
        Assert.Equal([new Vector3(1, 2, 0), new Vector3(3, 4, 5)], gadget.m_Spots[Sides.Right]);
    }

    [Fact]
    public void A_mask_of_every_layer_but_some_leaves_out_just_those()
    {
        var root = Template("T: {Gadget: {mask: {except: [Far]}}}", ("game.layers.yaml", "Far: 3"));

        var mask = root.Require<Gadget>().m_Mask;
        Assert.False(mask.Contains(3));
        // Layers without a name in any shown file are included, up to the last bit.
        Assert.True(mask.Contains(0) && mask.Contains(31));
    }

    [Fact]
    public void A_copied_event_calls_into_the_copy_and_leaves_listeners_behind()
    {
        var first = Template(
                """
                T:
                  Gadget:
                    pressed: [{call: Hurry, with: 2}, {on: Lamp, call: SetActive, with: false}]
                  children: {Lamp: }
                """
            )
            .Copy()
            .Require<Gadget>();
        var heard = 0;
        first.m_Pressed.AddListener(() => heard++);
        var second = first.Node.Copy().Require<Gadget>();

        second.m_Pressed.Invoke();

        // Only the copy gains 2 on its starting speed of 1, and the listener added in code was not
        // copied.
        Assert.Equal((1, 3, 0), (first.m_Speed, second.m_Speed, heard));
        Assert.Equal((true, false), (first.Node.Children[0].IsActive, second.Node.Children[0].IsActive));
        first.m_Pressed.Invoke();
        Assert.Equal(1, heard);
    }
}
