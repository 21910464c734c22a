/*
 * Holds the scene that the animation tests share. Place builds content from clip and animator
 * text, restarts the engine on it and keeps a copy of the Toy template in Toy. The other
 * properties read through Toy, so they work only after a Place, and a second Place points them at
 * the new run's copy. Clip events end in Listener, which records them in order for Heard.
 */
using Lumo.Engine.Animation;
using Lumo.Engine.Content;

namespace Lumo.Engine.Tests;

/// <summary>A toy with an arm and a hand for clips to move, which notes the events it hears.</summary>
public abstract class AnimationTest : EngineTest
{
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="open"><circle r="9"/></g><g id="shut"><circle r="5"/></g>
        </svg>
        """;

    protected Node Toy { get; private set; } = null!;
    /// <summary>
    /// Looked up afresh at each read, so a test that destroys Arm and adds another gets the new
    /// one.
    /// </summary>
    protected Node Arm => Toy.Find("Arm")!;
    protected Node Hand => Toy.Find("Arm/Hand")!;
    protected ClipPlayer Player => Toy.Require<ClipPlayer>();
    protected string Heard => string.Join(' ', Toy.Require<Listener>().Heard);

    protected static void AssertNear(float expected, float actual) => Assert.Equal(expected, actual, 0.011f);

    protected void Place(string component, string clips = "", string animators = "")
    {
        // Arm's rest pose (x 1, y 2, turn -10, scale 2) is what many expected values build on.
        UseContent(
            ("art.svg", Art),
            ("a.clips.yaml", clips),
            ("a.animators.yaml", animators),
            (
                "a.templates.yaml",
                $$"""
                Toy:
                  {{component}}
                  Listener:
                  children:
                    Arm: {at: [1, 2], turn: -10, scale: 2, children: {Hand: {sprite: art#open} } }
                """
            )
        );
        Toy = Assets.Load<Node>("Toy").Copy();
    }

    protected sealed class Listener : Component
    {
        [Authored]
        private float m_Level = 1;

        public List<string> Heard { get; } = [];
        public float Level => m_Level;

        public void Say(string word) => Heard.Add(word);

        public void Count(int number) => Heard.Add($"#{number}");

        private void Ring() => Heard.Add("ring");
    }
}
