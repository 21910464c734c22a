namespace Lumo.Application;

/// <summary>Takes the path of a file within the content, and its text.</summary>
public delegate void ContentWriter(string path, string text);

/// <summary>Loads and writes the default saves. Tools use it; the game does not.</summary>
public sealed class DefaultEditorRoutine(string world, ContentWriter write) : SaveLoadRoutineBase
{
    public override void Load()
    {
        PreLoad();
        new DefaultLoadModule(world).Load();
        new SelectionMenuDefaultLoadModule().Load();
        PostLoad();
    }

    public override void Save()
    {
        PreSave();
        var tray = new SelectionMenuDefaultSaveModule(write);
        tray.Save();
        var location = new DefaultSaveModule(world, write);
        location.SkipThingsOf(tray);
        location.Save();
        PostSave();
    }
}
