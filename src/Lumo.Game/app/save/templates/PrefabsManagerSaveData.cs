using Lumo.Engine.Content;
using Lumo.Engine.Storage;

namespace Lumo.Application;

/// <summary>One of the catalogue's two lists, which are paired by position and derived from the content.</summary>
public sealed class PrefabsManagerSaveData
{
    public string[] Values = [];

    private static string Write(IEnumerable<string> values) =>
        RecordJson.Write(new PrefabsManagerSaveData { Values = [.. values] });

    private sealed class KeyList : IDerivedText
    {
        public string Path => PrefabsManager.KeysText;

        public string Derive() => Write(PrefabsManager.BuildList().Keys.Keys);
    }

    private sealed class PathList : IDerivedText
    {
        public string Path => PrefabsManager.ValuesText;

        public string Derive() => Write(PrefabsManager.BuildList().Keys.Values);
    }
}
