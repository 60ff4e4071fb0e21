using System.Text.Json.Serialization;

namespace Dovoru.Game.Tests;

/// <summary>The recipe for a new field in a stored record (docs/architecture.md, "How to add"), tried on a record of its own.</summary>
public sealed partial class NewFieldTests : RecordTest
{
    static NewFieldTests() => Json.Learn(Records.Default);

    [Fact]
    public void A_new_field_is_saved_restored_after_a_restart_and_read_from_a_save_made_before_it()
    {
        Prefs.SetString(Notebook.Key, """{"pages":3}""");
        Restart();
        var before = Notebook.Opened();
        Assert.Equal((3, "blue"), (before.pages, before.ink));

        before.Write("red");
        Restart();

        var after = Notebook.Opened();
        Assert.Equal((4, "red"), (after.pages, after.ink));
        Assert.Equal("""{"pages":4,"ink":"red"}""", Prefs.GetString(Notebook.Key));
    }

    /// <summary>A record that had its pages before the ink was added, last, with the value that an older save reads as.</summary>
    internal sealed class Notebook() : FieldRecord<Notebook>(Key)
    {
        public const string Key = "TEST_NOTEBOOK";

        public int pages;
        public string ink = "blue";

        public static Notebook Opened()
        {
            var notebook = new Notebook();
            notebook.Initialize();
            return notebook;
        }

        public void Write(string colour)
        {
            pages++;
            Store(out ink, colour);
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(Notebook))]
    sealed partial class Records : JsonSerializerContext;
}
