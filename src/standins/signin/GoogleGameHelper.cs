namespace Dovoru.StandIns;

/// <summary>Stands in for the phone's game services. The game has its own rank lists, so there are no leaderboards here.</summary>
sealed class GoogleGameHelper : INativeClass
{
    public object? Call(string method, object?[] arguments) => method switch
    {
        "showLeaderboards" or "submitScore" => 0,
        "getLocalCurrency" => "USD,1.99,2.99,3.99,4.99,5.99,9.99",
        _ => throw new MissingMethodException(nameof(GoogleGameHelper), method),
    };
}
