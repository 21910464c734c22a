namespace Lumo.Services;

/// <summary>Every template among the things is a loose thing with a key of its own.</summary>
public sealed class TemplateObjectsTest : ObjectTest
{
    public override void Do()
    {
        Forget();
        GetListing(CheckScope.ThingsFolder).ForEach(TestTemplateInResources);
    }
}
