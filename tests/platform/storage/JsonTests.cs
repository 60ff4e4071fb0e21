using System.Text.Json.Serialization;

namespace Dovoru.Platform.Tests;

public sealed partial class JsonTests
{
    static JsonTests() => Json.Learn(Types.Default);

    [Fact]
    public void The_two_writers_differ_in_properties_dictionaries_and_nulls()
    {
        Assert.Equal("""{"id":7,"name":"","list":[]}""", Json.WriteFields(new Row()));
        Assert.Equal("""{"Twice":14,"id":7,"name":null,"list":null,"map":{"1":"é"}}""", Json.Write(new Row()));
    }

    [Fact]
    public void Reading_is_case_exact_and_keeps_defaults()
    {
        var row = Json.ReadFields<Row>("""{"ID":1,"name":"a","list":[2],"other":{}}""")!;
        Assert.Equal((7, "a", 2), (row.id, row.name, row.list![0]));
        Assert.Equal("b", Json.Read<Row>("""{"Twice":1,"map":{"3":"b"}}""")!.map[3]);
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
        [JsonIgnore]
        public bool wasRead;

        public int Twice => id * 2;

        public void OnDeserialized() => wasRead = true;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Row))]
    sealed partial class Types : JsonSerializerContext;
}
