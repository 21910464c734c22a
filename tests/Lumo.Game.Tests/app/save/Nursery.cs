/*
 * Gives the save tests one small room to enter, with a ball and a cart that can be laid out in it,
 * and lets them read and write save files as text. SaveProbe sits on the lamp and on both prefabs,
 * so a test can set a number, save, load and see whether it survived.
 */
using System.Text;
using Lumo.Application;
using Lumo.Engine;
using Lumo.Engine.Storage;
using Lumo.Objects;
using Lumo.Tools;

namespace Lumo.Game.Tests;

/// <summary>A small location with a shelf, a lamp that keeps a number and a tray.</summary>
internal static class Nursery
{
    public const string File = "keychain-Save_Inline.dat";
    public const string OneBall = "things: [TestBall: [0, -4]]";

    private const string Room = """
        children:
          Shelf: {extends: Furniture/_Shelf, at: [-3, 1], holds: TestBalls}
          Lamp: {StaticObject: , SaveProbe: }
        """;

    /// <summary>
    /// Seat is the cart's one snap point, so a cart carries one ball at most.
    /// </summary>
    private const string Things = """
        Prefabs/Test/TestBall: {extends: Things/_Loose, SaveProbe: }
        Prefabs/Test/TestCart:
          extends: Things/_Loose
          SnapperHolder: {parameterObject: Holds/TestBalls, snapTransforms: [Seat]}
          children: {Seat: {at: [0, 1, -0.1]}}
        """;

    /// <summary>
    /// Passing the same store to two calls lets the second game find what the first one saved.
    /// </summary>
    public static Playthrough Enter(string layout = OneBall, MemoryFileStore? store = null) =>
        Playthrough.InRoom(
            Room,
            layout,
            new RunOptions { Files = store },
            ("nursery.templates.yaml", Things),
            ("nursery.assets.yaml", "Holds/TestBalls: {class: DataSnapperHolder, snapNames: [TestBall]}")
        );

    /// <summary>
    /// Gives null when the store has nothing under the name.
    /// </summary>
    public static string? Text(this IFileStore store, string name) =>
        store.Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static void Put(this IFileStore store, string name, string text) =>
        store.Write(name, Encoding.UTF8.GetBytes(text));
}

/// <summary>Keeps one number, and does what a test tells it around a save or a load.</summary>
internal sealed class SaveProbe : InteractableObject
{
    public int Value;
    public int SavesEnded;
    /// <summary>
    /// Runs inside PreSave, so a test can make, destroy or throw at that very moment.
    /// </summary>
    public Action? BeforeSave;

    public override StateMicroSaveData GetState() => new IntMicroSaveData { ValueI = Value };

    public override void ApplyState(StateMicroSaveData data) => Value = ((IntMicroSaveData)data).ValueI;

    public override void PreSave() => BeforeSave?.Invoke();

    public override void PostSave() => SavesEnded++;
}
