/*
 * Checks how templates become nodes: inheritance, parameters, references, scenes and error
 * messages. Most tests write YAML whose entry "T" is loaded through Template from ContentTest,
 * then inspect the resulting node and its Gadget. The scene test instead installs files with
 * UseContent and steps frames, because loading and unloading take effect as the loop runs.
 * Expected values often mix what T says with what it inherits, so a change to the YAML has to be
 * traced through each level.
 */
using Lumo.Engine.Content;

namespace Lumo.Engine.Tests;

public sealed class TemplateTests : ContentTest
{
    [Fact]
    public void A_template_changes_removes_and_adds_to_what_it_extends()
    {
        var cart = Template(
            """
            Toys/Cart:
              at: [1, 2, 3]
              Gadget: {speed: 2, label: plain, target: Flag, reach: {near: 1}}
              BoxCollider:
              CircleCollider:
              children:
                Body: {children: {Wheel: {turn: 10, scale: 2}}}
                Flag:
                Seat: {tag: Old}
            Toys/Stool: {scale: [1, 3]}
            T:
              extends: Cart
              at: [4, 5]
              FancyGadget: {replaces: Gadget, bells: 3, target: Wheel, reach: {far: 5}}
              pace: 7
              CircleCollider: remove
              BoxCollider lid: {size: [2, 1], before: BoxCollider, enabled: false}
              children:
                Horn:
                Body/Wheel: {active: false}
                Flag: remove
                Seat: Stool
            """
        );

        // Two numbers replace only x and y; z stays 3 from Cart.
        Assert.Equal(new Vector3(4, 5, 3), cart.LocalPosition);
        // FancyGadget takes over Gadget's first place, the lid goes in ahead of the inherited
        // BoxCollider, and CircleCollider is gone.
        Assert.Equal([typeof(FancyGadget), typeof(BoxCollider), typeof(BoxCollider)], cart.Components.Select(c => c.GetType()));
        Assert.Equal([true, false, true], cart.Components.Select(c => c.Enabled));
        var gadget = cart.Require<FancyGadget>();
        // The shorthand addresses Gadget, yet its 7 lands on the FancyGadget that replaced it. The
        // label and near 1 survive from Cart, while bells and far 5 come from T.
        Assert.Equal((7, "plain", 3, 1, 5), (gadget.m_Speed, gadget.m_Label, gadget.m_Bells, gadget.m_Reach.Near, gadget.m_Reach.Far));
        // Merging near: 1 must not have written to the shared default.
        Assert.Equal(0, Reach.Usual.Near);
        // Seat keeps its place although Stool now fills it; the new Horn goes last.
        Assert.Equal(["Body", "Seat", "Horn"], cart.Children.Select(child => child.Name));
        // Naming a template for an existing child replaces it whole, so the tag Old is lost. The
        // scale [1, 3] leaves z at 1.
        Assert.Equal(("", new Vector3(1, 3, 1)), (cart.Children[1].Tag, cart.Children[1].LocalScale));
        // A single number scales x and y only, hence (2, 2, 1).
        Assert.Equal((false, new Vector3(2, 2, 1)), (gadget.m_Target!.ActiveSelf, gadget.m_Target.LocalScale));
        // The base is untouched by what T changed, and a backslash works as a separator.
        Assert.Equal(2, Assets.Load<Gadget>("Toys\\Cart").m_Speed);
    }

    /// <summary>
    /// Traced for the second row: Ball sets word to "red ball" through its own hue, and _Toy's
    /// label adds "s" and turns $$1 into $1. A null word empties the whole label. In the last row
    /// the placement's word, kite, wins over Ball's, and T's own pep of 99 does not leak into the
    /// child.
    /// </summary>
    [Theory]
    [InlineData("{extends: _Toy}", 1, "")]
    [InlineData("{extends: Ball}", 2, "red balls $1")]
    [InlineData("{extends: Ball, hue: blue, pep: 5}", 5, "blue balls $1")]
    [InlineData("{extends: Ball, word: ~}", 2, "")]
    [InlineData("{extends: [_Toy, Ball], word: $outer}", 2, "kites $1")]
    public void Parameters_reach_through_every_level(string placement, float speed, string label)
    {
        var gadget = Template(
                $$$"""
                _Toy:
                  params: {pep: 1, word: ~}
                  children: {Inner: {Gadget: {speed: $pep, label: $(word)s $$1}} }
                Ball: {extends: _Toy, params: {hue: red}, pep: 2, word: $hue ball}
                T:
                  params: {outer: kite, pep: 99}
                  children:
                    Placed: {{{placement}}}
                """
            )
            .GetInChildren<Gadget>()!;

        Assert.Equal((speed, label), (gadget.m_Speed, gadget.m_Label));
    }

    /// <summary>
    /// A slash starts from the root of the template the node was written in, here T/Right and not
    /// T. A bare name prefers the closest match, so Knob is the one under Right although Left has
    /// one too; Bulb is found further out. A template's name leads to the template itself, outside
    /// T.
    /// </summary>
    [Theory]
    [InlineData(".", "T/Right/Arm")]
    [InlineData("../Knob", "T/Right/Knob")]
    [InlineData("/", "T/Right")]
    [InlineData("/Knob", "T/Right/Knob")]
    [InlineData("Knob", "T/Right/Knob")]
    [InlineData("Left/Knob", "T/Left/Knob")]
    [InlineData("Bulb", "T/Lamp/Bulb")]
    [InlineData("Toys/Door", "Door")]
    [InlineData("Toys/Door#Knob", "Door/Knob")]
    public void References_find_the_nearest_node(string reference, string path)
    {
        // The closing braces of T are spaced apart because three in a row would end an
        // interpolation in this kind of string.
        var root = Template(
            $$$"""
            Toys/Door: {children: {Knob: }}
            _Armed:
              extends: Door
              children:
                Arm: {Gadget: {target: "{{{reference}}}"}}
            T: {children: {Left: Door, Right: _Armed, Lamp: {children: {Bulb: } } } }
            """
        );

        Assert.Equal(path, root.GetInChildren<Gadget>()!.m_Target!.Path);
    }

    [Fact]
    public void Templates_and_assets_may_refer_to_one_another()
    {
        // T and Egg point at each other, and T and Farm do too, so loading has to hand out an
        // object before its references are complete.
        var hen = Template(
            """
            T: {Gadget: {twin: Egg, tuning: Farm}, Gadget spare: {twin: ".:Gadget spare"}}
            Egg: {Gadget: {twin: T}}
            """,
            ("a.assets.yaml", "Farm: {class: Tuning, maker: T}")
        );

        var gadgets = hen.GetAll<Gadget>();
        Assert.Same(gadgets[0], gadgets[0].m_Twin!.m_Twin);
        // The part after the colon picks one component of the node by its full key, name included.
        Assert.Same(gadgets[1], gadgets[1].m_Twin);
        Assert.Same(hen, gadgets[0].m_Tuning!.m_Maker);
    }

    [Fact]
    public void A_scene_arrives_whole_and_fresh_each_time()
    {
        // Room comes before Sky, and its target Moon lies outside its own template.
        // TargetAtCreation is set only if the whole scene exists before the first OnCreate.
        UseContent(
            ("house/Attic.scene.yaml", "children: {Room: _Room, Sky: {layer: Far, children: {Moon: {at: [1, 2]}}}}"),
            ("house/room.templates.yaml", "_Room: {Gadget: {target: Moon}}"),
            ("game.layers.yaml", "Far: 9")
        );

        // The second visit would fail if the nodes destroyed by the first were handed out again.
        for (var visit = 0; visit < 2; visit++)
        {
            var load = Scenes.Load("Attic");
            // The load completes as frames run, so its Scene is read only afterwards.
            Frames(2);
            Assert.Equal(["Room", "Sky"], load.Scene!.Roots.Select(root => root.Name));
            var moon = Stage.FindFirst<Gadget>()!.TargetAtCreation!;
            Assert.Equal((new Vector3(1, 2, 0), 9), (moon.Position, moon.Layer));
            Stage.UnloadScene("Attic").Forget();
            Frames(2);
            Assert.False(moon.Exists());
        }
    }

    /// <summary>
    /// Each line becomes the fifth line of the file, inside T. Since T already has children, a
    /// second "children:" is a duplicate, and its two Doors make Knob ambiguous. The last row
    /// leaves the wording open and checks only the place.
    /// </summary>
    [Theory]
    [InlineData("Gadgit:", "unknown component 'Gadgit'; the nearest is 'Gadget'")]
    [InlineData("Gadget: {sped: 1}", "the nearest is 'speed'")]
    [InlineData("Gadget: {speed: 1, m_Speed: 2}", "'speed' is written twice")]
    [InlineData("Gadget: {speed: fast}", "expected a number, found 'fast'")]
    [InlineData("Gadget: {sides: Lift}", "the nearest is 'Left'")]
    [InlineData("Gadget: {target: Knub}", "the nearest is 'Knob'")]
    [InlineData("Gadget: {target: Knob}", "could be T/A/Knob or T/B/Knob")]
    [InlineData("Gadget: {twin: A}", "'A' has no Gadget")]
    [InlineData("Gadget: {pressed: {call: Hury, with: 1}}", "the nearest is 'Hurry'")]
    [InlineData("Gadget: {verse: \"song#too\"}", "the nearest is 'two'")]
    [InlineData("Gadget: {color: }", "in quotes")]
    [InlineData("Gadget: remove", "unknown component of 'T'")]
    [InlineData("scael: 2", "the nearest is 'scale'")]
    [InlineData("tag: $nope", "unknown parameter 'nope'")]
    [InlineData("layer: Defualt", "the nearest is 'Default'")]
    [InlineData("extends: Dor", "the nearest is 'Toys/Door'")]
    [InlineData("extends: T", "extends or contains itself")]
    [InlineData("children:", "'children' is written twice")]
    [InlineData("at: [1, 2}", "")]
    public void A_mistake_is_reported_with_its_place(string line, string message)
    {
        var yaml = "Toys/Door: {children: {Knob: }}\n# A comment\nT:\n  children: {A: Door, B: Door}\n  " + line;

        var fault = Assert.Throws<ContentException>(() => Template(yaml, ("song.poem", "one two")));

        Assert.StartsWith("t.templates.yaml:5: ", fault.Message);
        Assert.Contains(message, fault.Message);
        // TryLoad gives null for a missing name, but a faulty entry still throws, even on a second
        // attempt.
        Assert.Throws<ContentException>(() => Assets.TryLoad<Node>("T"));
    }
}
