/*
 * Keeps the two copies of the pass's states in step and moves grades between locked and available.
 * CreateStates parses the text copy, merges it into the player's list, checks each grade against
 * the score, and saves. States are then read from and written to that list; a change made through
 * SetState alone reaches the text only at the next Save.
 */
namespace Varnell.Meta;

/// <summary>
/// The state of each grade. The player record holds them twice, as a list and as this object's text; a claim in either counts.
/// </summary>
public sealed class PassStates
{
    public int maxGrade;
    public List<KeyValue> passList = [];

    /// <summary>Reads both copies, and opens or locks the grades by the present score.</summary>
    public static PassStates CreateStates()
    {
        var stored = RecordStore.ParseOrSetAside(
            $"{GameData.LOCAL_KEY}_{nameof(GameData.mPassRewardState)}", Player.mPassRewardState, Parse,
            () => Player.SetPassRewardState("")) ?? new PassStates();

        var states = new PassStates();
        // Only an empty list takes every non-zero state from the text; a filled one gains just the
        // received grades, below.
        if (Player.mPassStateList.Count == 0)
        {
            states.maxGrade = stored.maxGrade;
            stored.passList.FindAll(entry => entry.value != 0).ForEach(entry => states.SetState(entry.key, (EPassState)entry.value));
        }

        MergeStates(stored);
        states.CheckStates();
        states.Save();
        return states;
    }

    public int GetStateByGrade(string grade) => Player.mPassStateList.Find(entry => entry.key == grade)?.value ?? 0;

    public void SetState(string grade, EPassState state)
    {
        Player.SetPassState(grade, (int)state);
        DotEventManager.instance.NotifyEvent(DotEventID.REFRESH_BATTLE);
    }

    /// <summary>
    /// True only for the call that moves the grade from available to received; a repeat gets false.
    /// This records the claim and hands out nothing.
    /// </summary>
    public bool ReceiveAward(string grade)
    {
        if ((EPassState)GetStateByGrade(grade) != EPassState.Available)
        {
            return false;
        }

        SetState(grade, EPassState.Received);
        Save();
        return true;
    }

    public void ResetStates()
    {
        maxGrade = 0;
        Player.ResetPassStates();
        Save();
    }

    public void Save()
    {
        // Set first, because the whole object, passList included, is what gets written.
        passList = Player.mPassStateList;
        Player.SetPassRewardState(Json.Write(this));
    }

    static PassStates Parse(string text)
    {
        var states = RecordStore.Require(Json.Read<PassStates>(text));
        RecordStore.Require(states.passList).ForEach(entry => RecordStore.Require(entry?.key));
        return states;
    }

    static void MergeStates(PassStates stored) =>
        stored.passList.FindAll(entry => entry.value == (int)EPassState.Received)
            .ForEach(entry => Player.SetPassState(entry.key, entry.value));

    /// <summary>
    /// A score that has fallen locks an available grade again, while a received one is left alone.
    /// The test for a score above 0 keeps a grade that needs 0 locked until the player has scored.
    /// </summary>
    void CheckStates()
    {
        int score = Player.mBattleTotalScore;
        foreach (var row in Configs.BattlePass.Values)
        {
            var state = (EPassState)GetStateByGrade(row.ID);
            if (state == EPassState.Available && score < row.Score)
            {
                SetState(row.ID, EPassState.Locked);
            }
            else if (state == EPassState.Locked && score > 0 && score >= row.Score)
            {
                SetState(row.ID, EPassState.Available);
            }
        }
    }
}
