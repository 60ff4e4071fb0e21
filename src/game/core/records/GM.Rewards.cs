namespace Varnell.Core;

// The random rewards. Each is already in the wallet when it is returned, and the views hear of it once it has been shown.
public sealed partial class GM
{
    const string FreeVideoPlacement = "video_free";

    /// <summary>The star box: gold, a ticket or one of the props that the player has met.</summary>
    public List<SReward> GenerateReward()
    {
        List<SReward> candidates = [VideoGold(), new(Constant.ITEM_ID_BATTLE_TICKET, 1), .. KnownProps()];
        return Grant([Rng.ForRewards.Pick(candidates)], "video_star_box");
    }

    /// <summary>The free video: gold, and a prop once the player has met all three.</summary>
    public List<SReward> GenerateReward2()
    {
        List<SReward> rewards = [VideoGold()];
        var props = KnownProps();
        if (props.Count == DUserItem.LevelProps.Count)
        {
            rewards.Add(Rng.ForRewards.Pick(props));
        }

        return Grant(rewards, FreeVideoPlacement);
    }

    /// <summary>A lobby chest: one to three draws, of which equal items are added up.</summary>
    public List<SReward> GenerateMainPageChestReward()
    {
        var draws = Draw((1, 100), (2, 30), (3, 10));
        var rewards = Enumerable.Range(0, draws)
            .Select(_ => DrawChestItem())
            .GroupBy(reward => reward.id, (id, equal) => new SReward(id, equal.Sum(reward => reward.value)));
        return Grant([.. rewards], FreeVideoPlacement);
    }

    /// <summary>One time in ten, some gold for the pig.</summary>
    public int GeneratePigValue() => Rng.ForPig.Range(0, 10) == 0 ? Rng.ForPig.Range(30, 60) : 0;

    static SReward VideoGold() => new(Constant.ITEM_ID_GOLD, Rng.ForRewards.Range(20, 50));

    static SReward DrawChestItem()
    {
        var id = Draw(
            (Constant.ITEM_ID_GOLD, 100),
            (Constant.ITEM_ID_PROP_BACK, 10),
            (Constant.ITEM_ID_PROP_TIPS, 10),
            (Constant.ITEM_ID_PROP_REFRESH, 10),
            (Constant.ITEM_ID_BATTLE_TICKET, 30));
        return new SReward(id, id == Constant.ITEM_ID_GOLD ? Rng.ForRewards.Range(10, 30) : 1);
    }

    static T Draw<T>(params (T Value, int Weight)[] choices) =>
        CommonTool.GetRandomItem(choices.Select(choice => new Choice<T>(choice.Value) { oldWeight = choice.Weight }).ToList(), Rng.ForRewards)!.Value;

    List<SReward> KnownProps() => [.. DUserItem.LevelProps.Where(id => mUserItem.Get(id) >= 0).Select(id => new SReward(id, 1))];

    List<SReward> Grant(List<SReward> rewards, string placement)
    {
        foreach (var reward in rewards)
        {
            mUserItem.Add(reward.id, reward.value, false, placement);
        }

        return rewards;
    }

    /// <summary>An item id and a count.</summary>
    public sealed class SReward(string id, int value)
    {
        public string id = id;
        public int value = value;
    }

    sealed class Choice<T>(T value) : RandomItem
    {
        public T Value => value;
    }
}
