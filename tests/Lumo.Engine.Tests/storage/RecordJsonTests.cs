/*
 * Checks the JSON that RecordJson writes for plain classes and how it reads such text back. Chest
 * extends Toy to cover inheritance, nested records, lists, arrays and an excluded field. The tests
 * cover exact output with a round trip, defaults for absent values, and refusal of malformed text.
 */
using System.Text.Json;
using Lumo.Engine.Storage;

namespace Lumo.Engine.Tests.Storage;

public class RecordJsonTests
{
    private class Toy
    {
        public string Name = "ball";
        public DayOfWeek Day;
    }

    private sealed class Chest : Toy
    {
        public uint Paint;
        public Vector3 Place;
        public Color Tint;
        public Toy? Favourite;
        public List<Toy>? Toys;
        public float[] Sizes = [];

        [NonSerialized]
        public int Scratch = 3;
    }

    [Fact]
    public void A_record_is_written_base_first_and_reads_back_the_same()
    {
        var chest = new Chest
        {
            Name = "é \"big\"",
            Day = DayOfWeek.Tuesday,
            Paint = uint.MaxValue,
            Place = new Vector3(0.1f, -2, 3e10f),
            Tint = new Color(1, 0.5f, 0, 2),
            Favourite = new Chest(),
            Toys = [],
            Sizes = [float.NaN, float.PositiveInfinity, float.NegativeInfinity],
        };

        string text = RecordJson.Write(chest);

        // Toy's fields come before Chest's, and Scratch is left out. Favourite holds a Chest but
        // is written by its declared type, so only Name and Day appear. The enum becomes its
        // number, Tuesday being 2, and floats that JSON has no number for become strings.
        Assert.Equal(
            """{"Name":"é \"big\"","Day":2,"Paint":4294967295,"Place":{"x":0.1,"y":-2,"z":3E+10},"Tint":"""
                + """{"r":1,"g":0.5,"b":0,"a":2},"Favourite":{"Name":"ball","Day":0},"Toys":[],"Sizes":"""
                + """["NaN","Infinity","-Infinity"]}""",
            text
        );
        // Texts are compared because Chest, a plain class, would compare by reference.
        Assert.Equal(text, RecordJson.Write(RecordJson.Read<Chest>(text)));
    }

    [Fact]
    public void What_is_absent_keeps_its_default_and_is_not_taken_for_empty()
    {
        // An unknown name is skipped, and a null leaves Sizes at its empty array.
        var chest = RecordJson.Read<Chest>("""{"Unknown":[1],"Sizes":null}""");

        Assert.Equal("ball", chest.Name);
        Assert.Null(chest.Toys);
        Assert.Null(chest.Favourite);
        Assert.Empty(chest.Sizes);
    }

    /// <summary>
    /// The cases are no value, a wrong root, a cut-off text, a number out of range, and wrong types
    /// for a list and a float.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Name":"cut","Toys":[{""")]
    [InlineData("""{"Paint":-1}""")]
    [InlineData("""{"Toys":{}}""")]
    [InlineData("""{"Place":{"x":true}}""")]
    public void Damaged_text_fails(string text) => Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Chest>(text));
}
