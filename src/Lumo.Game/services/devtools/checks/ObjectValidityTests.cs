/*
 * Runs groups of content checks one after another. Prepare stores the tests of a run and hands
 * them one common scope, then the caller loops over them. DoTest only reports, while RuntimeFix
 * lets its test change ids. RefreshAllPhysicBodies stands apart: it works on the bodies of the
 * stage and ignores the scope.
 */
using Lumo.Contact;
using Lumo.Engine;
using Lumo.Foundation;

namespace Lumo.Services;

/// <summary>The runs of content checks, over the running game unless another scope is given.</summary>
public sealed class ObjectValidityTests(CheckScope? scope = null)
{
    private List<ObjectTestBase> m_Tests = [];

    public void DoTest()
    {
        Prepare(
            new SnapperHoldersTest(),
            new TemplateObjectsTest(),
            new MountsTest(),
            new SnappersTest(),
            new PhysicsTest(),
            new CharacterTest(),
            new InteractablesTest(),
            new AudioControllerTest()
        );
        Log.Debug("Validation test ...");
        foreach (var test in m_Tests)
        {
            // A test may override either form of Do, and the base versions are empty, so both are
            // called to reach the one that works.
            test.Do();
            test.Do(fix: false);
        }
    }

    /// <summary>Gives every loose thing a plain, generated id.</summary>
    public void RuntimeFix()
    {
        Prepare(new DynamicObjectNameTest());
        Log.Debug("Validation ...");
        foreach (var test in m_Tests)
            test.Do(fix: true);
    }

    public static void RefreshAllPhysicBodies()
    {
        foreach (var body in Stage.FindAll<PhysicsBody>())
            body.Refresh();
    }

    private void Prepare(params List<ObjectTestBase> tests)
    {
        m_Tests = tests;
        // Taken once, so that the tests of a run walk the same nodes; a test left without a scope
        // would load its own.
        var walked = scope ?? CheckScope.Loaded;
        foreach (var test in tests)
            test.Scope = walked;
    }
}
