using System.Net;

namespace Dovoru.Server;

/// <summary>The copy of a player's save: the game's own texts of the wallet, the stars and the main record.</summary>
sealed record Save(string Item, string Map, string Other)
{
    /// <summary>Refuses a save to which changes could not be applied.</summary>
    public Save Checked()
    {
        With([]);
        return this;
    }

    public Save With(List<Operation> operations)
    {
        var (wallet, stars, record) = (new WalletSection(Item), new StarSection(Map), new RecordSection(Other));
        foreach (var operation in operations)
        {
            Refusal.Unless(Enum.IsDefined(operation.Kind));
            Action<Operation> apply = operation.Section switch
            {
                "item" => wallet.Apply,
                "map" => stars.Apply,
                "other" => record.Apply,
                _ => throw new Refusal(HttpStatusCode.BadRequest),
            };
            apply(operation);
        }

        return new Save(wallet.ToText(), stars.ToText(), record.ToText());
    }
}
