using System.Net.Http;

namespace Dovoru.Tools;

/// <summary>How a driven game begins. Without a data folder it gets a new one, which is thrown away afterwards.</summary>
public sealed record DriverSetup
{
    /// <summary>Noon on a day in the Christmas event, unless the options give a time.</summary>
    public static DateTime DefaultStart => new(2026, 12, 26, 12, 0, 0);

    public GameOptions Options { get; init; } = new();

    /// <summary>The level that the save has reached.</summary>
    public int Level { get; init; } = 1;

    /// <summary>Changes the save before the first start. Only the tables and the records are there yet.</summary>
    public Action<GM>? Save { get; init; }

    /// <summary>Puts something between the game and its server.</summary>
    public Func<HttpMessageHandler, HttpMessageHandler>? Network { get; init; }

    /// <summary>Whether each frame waits for the requests under way. That makes a run repeat exactly; a real window never does.</summary>
    public bool AwaitsReplies { get; init; } = true;

    public string Locale { get; init; } = "en-US";
}
