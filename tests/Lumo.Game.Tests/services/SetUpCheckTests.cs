/*
 * Feeds small pieces of faulty content to ContentCheck and expects each finding to name its file,
 * then tries the repairs on a scene built in code and the texts of the error references. The
 * private components at the end exist to be named in the YAML of these tests, so renaming one
 * means changing the YAML too.
 */
using Lumo.Engine;
using Lumo.Engine.Content;
using Lumo.Objects;
using Lumo.Services;
using Lumo.Tools;

namespace Lumo.Game.Tests;

public sealed class SetUpCheckTests
{
    private const string Template = "a.templates.yaml";
    private const string Scene = "Attic.scene.yaml";
    /// <summary>
    /// A complete dynamic object. Used for two boxes, it leaves their shared id as the mistake to
    /// find.
    /// </summary>
    private const string Thing = "{DynamicObject: {parameterObject: {class: DataDynamicObject}}}";

    /// <summary>
    /// An id comes from the last part of a template's path, so Prefabs/A/Box and Prefabs/B/Box
    /// collide as "Box". In a scene, B collides with A because its name field overrides its key.
    /// </summary>
    [Theory]
    [InlineData(Template, "Prefabs/Box: {}", "Prefab name = Prefabs/Box has no dynamic object")]
    [InlineData(Template, "Prefabs/Box: {DynamicObject: }", "Dynamic object name = Box has no parameters")]
    [InlineData(Template, $"Prefabs/A/Box: {Thing}\nPrefabs/B/Box: {Thing}", "Object id duplicate id = Box id = Box")]
    [InlineData(Template, "Box: {SnapperHolder: }", "Snapper holder dont have snap transforms name = Box")]
    [InlineData(Template, "Box: {Snapper: }", "Snapper don have parameters name = Box")]
    [InlineData(Template, "Box: {PhysicsCapsule: {aObject: .}}", "Physics capsule a or b == nullBox")]
    [InlineData(Template, "Doll: {CharacterBase: }", "Character dragger == null Doll")]
    [InlineData(Template, "Box: {TestNonEmpty: }", "TestNonEmpty.objects must not be empty")]
    [InlineData(Template, "Box: {TestCustomValidation: [., ., ., .]}", "Wrong name on 3rd object in array.")]
    [InlineData(Scene, "children: {Lamp: {InteractableObject: }}", "Lamp has no object base")]
    [InlineData(Scene, "children: {A: {StaticObject: }, B: {name: A, StaticObject: }}", "Object name duplicate")]
    public void A_mistake_in_content_is_reported_with_its_file(string file, string yaml, string finding)
    {
        var problems = ContentCheck.Problems(ContentSource.Empty.With(file, yaml));

        Assert.Contains(problems, problem => problem.StartsWith(file) && problem.Contains(finding));
    }

    /// <summary>
    /// The "." refers to the node itself, so on a node called "aabb" the same validation passes
    /// that fails on "Box". The empty field of TestNoNull is not marked NonEmpty and is no finding.
    /// </summary>
    [Fact]
    public void A_met_demand_and_an_unmarked_gap_are_no_findings() =>
        Assert.Empty(
            ContentCheck.Problems(
                ContentSource.Empty.With(Template, "aabb: {TestNoNull: , TestCustomValidation: [., ., ., .]}")
            )
        );

    [Fact]
    public void A_key_without_a_default_is_reported()
    {
        // The template makes the check look at the remote configuration, and the empty m_Data
        // leaves the key ReviewTime without a default.
        var source = ContentSource.Empty.With(
            (Template, "RemoteConfig: {InitRemoteConfig: }"),
            ("RemoteConfigData.json", """{"m_Data": []}""")
        );

        Assert.Contains(
            ContentCheck.Problems(source),
            problem => problem.Contains("\"ReviewTime\", which RateAndReviewManager reads")
        );
    }

    [Fact]
    public void The_repairs_give_every_namesake_its_own_name_and_every_loose_thing_a_plain_id()
    {
        using var play = Playthrough.InRoom("children:", "things:");
        var attic = new Node("Attic");
        // The attic is inactive, so the repairs must also reach nodes that are switched off.
        attic.SetActive(false);
        for (var i = 0; i < 3; i++)
            new Node("Box", attic).Add<StaticObject>();
        var dog = new Node("Šuo", attic).Add<DynamicObject>();
        var scope = new CheckScope([attic], []);

        new SceneObjectsTest { Scope = scope }.Do(fix: true);
        new ObjectValidityTests(scope).RuntimeFix();

        // The first box keeps its name, and the others get a two-digit tail counted from 00.
        Assert.Equal(["Box", "Box%00", "Box%01"], attic.Children.Take(3).Select(box => box.Name));
        // The accent is dropped from the id. Only its beginning is compared, as the part after "%"
        // is not fixed here.
        Assert.StartsWith("Suo%", dog.GetId());
    }

    [Fact]
    public void A_finding_says_where_it_lies_and_may_have_no_text()
    {
        using var play = Playthrough.Empty();
        var (crate, lid) = (new Node("Crate"), new Node("Lid"));

        // A null text leaves nothing after the colon, but the place is still given.
        Assert.Equal(
            [
                "Error in [ScenePath=Attic, ObjetName=Lid]: ",
                "Error in [PrefabName=Crate, ObjectName=Lid]: Stuck",
                "[ObjectName=Lid]",
            ],
            [
                new CustomErrorWithRef((string?)null, new SceneErrorRef("Attic", lid.Name)).AsString(),
                new CustomErrorWithRef("Stuck", new TemplateErrorRef(crate, lid)).AsString(),
                new SceneObjectErrorRef(lid).AsString(),
            ]
        );
        // This reference holds only two names and no node, so it has no context to offer.
        Assert.False(new SceneErrorRef("Attic", "Lid").GetContext().isSome);
    }

    /// <summary>
    /// The empty default array is itself the mistake when the YAML gives no objects.
    /// </summary>
    private sealed class TestNonEmpty : Component
    {
        [Authored, NonEmpty]
        public Node[] objects = [];
    }

    private sealed class TestCustomValidation : Component, ICustomValidation
    {
        [Authored, NonEmpty]
        public Node[] objects = [];

        /// <summary>
        /// Reads index 3, so content that uses this component must list at least four nodes; the
        /// tests list "." four times.
        /// </summary>
        public IEnumerable<ICustomError> Validate()
        {
            if (objects[3].Name != "aabb")
                yield return new CustomError("Wrong name on 3rd object in array.");
        }
    }

    private sealed class TestNoNull : Component
    {
        [Authored]
        public Node? go = null;
    }
}
