/*
 * Checks the saved records without a running game: how a position is rounded when it becomes a
 * float3, and that a save survives being written to text and read back.
 */
using Lumo.Application;
using Lumo.Engine.Storage;

namespace Lumo.Game.Tests;

public class SaveRecordTests
{
    /// <summary>
    /// 0.0625 is an exact half and goes to the even 0.062. The float nearest 0.0005 lies slightly
    /// above it, so it goes up to 0.001 and not to zero.
    /// </summary>
    [Theory]
    [InlineData(0.0625f, 0.062)]
    [InlineData(-0.1875f, -0.188)]
    [InlineData(123.4565f, 123.456)]
    [InlineData(0.0005f, 0.001)]
    public void Positions_are_rounded_to_three_decimals_with_halves_to_even(float value, double saved) =>
        Assert.Equal(saved, new float3(new Vector3(value)).x);

    [Fact]
    public void A_save_comes_back_as_it_was_written_with_a_record_inside_as_text()
    {
        // The inner record is turned into text first and stored as a string, so getting it back
        // takes two reads.
        var record = RecordJson.Write(new Vector3MicroSaveData(new Vector3(1, 2, 3)));
        var save = new SaveData
        {
            Version = "2",
            DynamicObjects = [new() { Id = "Cup%1_0", Position = new Vector3(0.12345f, 0, 0) }],
            ObjectsStates = [new() { Id = "Cup%1_0", States = [new() { Json = record }] }],
        };

        var text = RecordJson.Write(save);
        var read = RecordJson.Read<SaveData>(text)!;

        Assert.Equal("2", RecordJson.Read<SaveVersionData>(text)!.Version);
        Assert.Equal(new Vector3(0.123f, 0, 0), (Vector3)read.DynamicObjects[0].Position);
        Assert.Equal(Vector3.Zero, (Vector3)read.CameraPosition);
        Assert.Equal(
            new Vector3(1, 2, 3),
            RecordJson.Read<Vector3MicroSaveData>(read.ObjectsStates[0].States[0].Json)!.ValueV
        );
    }
}
