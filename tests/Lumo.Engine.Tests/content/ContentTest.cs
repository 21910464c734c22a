/*
 * Supplies the components, assets and asset kinds that content tests name in their YAML. Tests
 * call Template, which installs the files and loads "T"; the engine then fills the [Authored]
 * fields of Gadget and its relatives, which the tests read back. The private kinds, the shorthand
 * and the derived text are not registered here or named by the tests: they show only through their
 * suffix, key or path.
 */
using Lumo.Engine.Content;

namespace Lumo.Engine.Tests;

/// <summary>A few classes for content to name, and short ways to load them.</summary>
public abstract class ContentTest : EngineTest
{
    /// <summary>
    /// Single bits, so that a list such as [Left, Top] combines to 5.
    /// </summary>
    [Flags]
    protected enum Sides
    {
        Left = 1,
        Right = 2,
        Top = 4,
    }

    /// <summary>Loads the template "T" of a file.</summary>
    protected Node Template(string yaml, params (string, string)[] otherFiles)
    {
        // The content must be installed before the load, and the YAML has to define "T".
        UseContent([("t.templates.yaml", yaml), .. otherFiles]);
        return Assets.Load<Node>("T");
    }

    protected class Gadget : Component
    {
        [Authored] public Node? m_Target;
        [Authored] public Gadget? m_Twin;
        [Authored] public float m_Speed = 1;
        [Authored] public string m_Label = "";
        [Authored] public Sides m_Sides;
        [Authored] public Color m_Color;
        [Authored] public Curve? m_Curve;
        [Authored] public Gradient? m_Fade;
        [Authored] public Rect m_Area;
        [Authored] public LayerMask m_Mask;
        /// <summary>
        /// Starts out as the shared static instance, so content that changes part of a reach must
        /// write to a copy.
        /// </summary>
        [Authored] public Reach m_Reach = Reach.Usual;
        [Authored] public List<Reach> m_Reaches = [];
        [Authored] public Dictionary<Sides, Vector3[]> m_Spots = [];
        [Authored] public Tuning? m_Tuning;
        [Authored] public Jingle? m_Jingle;
        [Authored] public Verse? m_Verse;
        [Authored] public NodeEvent m_Pressed = new();

        public Node? TargetAtCreation { get; private set; }

        /// <summary>
        /// Looks the target up by path instead of keeping the reference, so it is found only if it
        /// is already on the stage when this hook runs.
        /// </summary>
        public override void OnCreate() => TargetAtCreation = Stage.Find(m_Target?.Path);

        /// <summary>
        /// Called by name from content, as in {call: Hurry, with: 2}.
        /// </summary>
        public void Hurry(float by) => m_Speed += by;
    }

    protected sealed class FancyGadget : Gadget
    {
        [Authored] public int m_Bells;
    }

    protected class Reach
    {
        public static readonly Reach Usual = new() { Far = 9 };

        public float Near;
        public float Far;
    }

    protected sealed class TiedReach : Reach
    {
        /// <summary>
        /// Filled from content without [Authored], as are Near and Far.
        /// </summary>
        public Node? Post;
    }

    protected sealed class Tuning : Asset
    {
        [Authored] public int m_Low;
        [Authored] public int m_High;
        [Authored] public Node? m_Maker;
    }

    protected sealed class Jingle(int notes) : Asset
    {
        public int Notes => notes;
    }

    protected sealed class Verse(string file) : Asset
    {
        public string File => file;
    }

    private sealed class JingleKind : AssetKind<Jingle>
    {
        public override string Suffix => ".jingles.yaml";

        public override Jingle Read(Doc entry) => new(entry.Allow("notes").Get("notes", 0));
    }

    private sealed class VerseKind : FileAssetKind<Verse>
    {
        public override string Suffix => ".poem";

        /// <summary>
        /// One file holds several assets: the text "one two" makes both song#one and song#two
        /// available.
        /// </summary>
        public override IEnumerable<string> Names(ContentFile file) => file.Text.Split(' ');

        /// <summary>
        /// Keeps the path rather than the name, which lets a test see which file was chosen.
        /// </summary>
        public override Verse Read(ContentFile file, string? name) => new(file.Path);
    }

    private sealed class PaceShorthand : INodeShorthand
    {
        public string Key => "pace";

        /// <summary>
        /// Turns "pace: 7" into Gadget: {speed: 7}.
        /// </summary>
        public Doc Expand(Doc value) => value.Map(nameof(Gadget), value.Map("speed", value));
    }

    private sealed class Inventory : IDerivedText
    {
        public string Path => "Derived/Inventory";

        public string Derive() => string.Join(' ', Assets.List<Node>("Toys"));
    }
}
