/*
 * Checks the two JSON writers, the two readers and the refusal of unregistered types. The static
 * constructor hands the source-generated contracts in Types to Json before the first test runs,
 * and Row, Placed and Unnamed are the samples that go through it.
 */
using System.Text.Json.Serialization;

namespace Dovoru.Platform.Tests;

public sealed partial class JsonTests
{
    static JsonTests() => Json.Learn(Types.Default);

    [Fact]
    public void The_two_writers_differ_in_properties_dictionaries_and_nulls()
    {
        // WriteFields leaves out the property and the dictionary and turns a null text or list
        // into an empty one. Write keeps all of them, writes nulls as null and the integer key as
        // text. Neither writes the callback, and the inherited id comes before the class's own
        // fields.
        Assert.Equal("""{"id":7,"name":"","list":[]}""", Json.WriteFields(new Row()));
        Assert.Equal("""{"Twice":14,"id":7,"name":null,"list":null,"map":{"1":"é"}}""", Json.Write(new Row()));
    }

    [Fact]
    public void Reading_is_case_exact_and_keeps_defaults()
    {
        var row = Json.ReadFields<Row>("""{"ID":1,"name":"a","list":[2],"other":{}}""")!;
        // "ID" does not match id, so the default 7 stays, and the unknown "other" is passed over.
        Assert.Equal((7, "a", 2), (row.id, row.name, row.list![0]));
        // Twice has no setter, yet its presence in the text does no harm, so what Write gives can
        // be read back.
        Assert.Equal("b", Json.Read<Row>("""{"Twice":1,"map":{"3":"b"}}""")!.map[3]);
    }

    [Fact]
    public void Members_of_the_frameworks_types_are_written_and_read_whole()
    {
        const string Text = """{"At":{"X":3,"Y":4},"N":5,"Pair":{"Item1":7,"Item2":"x"},"Points":[{"X":1,"Y":2}],"Span":"00:01:30"}""";
        var placed = new Placed { At = new(3, 4), N = 5, Pair = (7, "x"), Points = [new(1, 2)], Span = TimeSpan.FromSeconds(90) };

        Assert.Equal(Text, Json.WriteFields(placed));
        // Comparing text again after reading covers each member without needing equality on
        // Placed.
        Assert.Equal(Text, Json.WriteFields(Json.ReadFields<Placed>(Text)));
    }

    [Fact]
    public void A_type_without_a_contract_is_refused_by_name()
    {
        // Unnamed is the sample that Types does not list, so adding it there would break this
        // test.
        var refusal = Assert.Throws<NotSupportedException>(() => Json.Write(new Unnamed()));
        Assert.Contains(typeof(Unnamed).FullName!, refusal.Message);
        Assert.Throws<NotSupportedException>(() => Json.ReadFields<Unnamed>("{}"));
    }

    [Fact]
    public void A_record_hears_that_it_was_read() => Assert.True(Json.ReadFields<Row>("{}")!.wasRead);

    class Keyed
    {
        public int id = 7;
    }

    sealed class Row : Keyed, IJsonOnDeserialized
    {
        public string? name = null;
        public List<int>? list = null;
        public Dictionary<int, string> map = new() { [1] = "é" };
        public Action? callback = null;
        /// <summary>
        /// Kept out of the JSON, so only OnDeserialized can set it.
        /// </summary>
        [JsonIgnore]
        public bool wasRead;

        public int Twice => id * 2;

        public void OnDeserialized() => wasRead = true;
    }

    sealed class Placed
    {
        public Vector2 At;
        public int N;
        public (int, string) Pair;
        public List<Vector2> Points = [];
        public TimeSpan Span;
    }

    sealed class Unnamed
    {
        public int n = 1;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Row))]
    [JsonSerializable(typeof(Placed))]
    sealed partial class Types : JsonSerializerContext;
}
