/*
 * Checks how season, battle score, pass grades and rank list depend on one another. Most tests set
 * the score through Reach, which also brings the pass grades up to date, and then read
 * SeasonManager or PassManager. Server replies are injected with Reply, except in the account
 * test, which signs in, uploads scores and reads its place from the rank dialog.
 */
namespace Dovoru.Game.Tests;

public sealed class SeasonTests : MetaTest
{
    static SeasonManager Season => SeasonManager.instance;

    static PassManager Pass => PassManager.instance;

    static int ClaimableGrades => DotManager.instance.GetDotCount(DotType.BattleManager, PassManager.DOTEVENT.PASS_AWARD);

    [Fact]
    public void Only_a_reply_that_names_another_season_resets_score_and_pass()
    {
        Season.SetSeason(7, 300, -1);
        Reach(100);
        // None of these may reset anything: text that is empty or broken, replies without a
        // rank_num, and one that names the running season 7.
        foreach (string text in new[] { "", "{}", "[", "null", """{"rank_time":5}""", """{"rank_num":7,"rank_time":300}""" })
        {
            Reply(HttpCMD.GET_PVP_INFO, text);
            Reply(HttpCMD.GET_PVP_RANK_DATA, text);
        }

        Assert.Equal((100, 2), (Player.mBattleTotalScore, ClaimableGrades));

        Reply(HttpCMD.GET_PVP_RANK_DATA, """{"rank_num":8,"rank_time":300,"rank_data":[{"nick":"Ann","score":20}]}""");
        Assert.Equal((0, -1, 0), (Player.mBattleTotalScore, Player.mBattleRank, ClaimableGrades));
    }

    [Fact]
    public void The_last_two_minutes_settle_and_the_end_is_announced_again_and_again()
    {
        var ends = Listen(UIEventID.SEASON_OVER);
        // Settlement covers the last 120 seconds. Of 122 seconds, 120.5 are left after the first
        // wait and 119.5 after the second.
        Season.SetSeason(7, 122, -1);
        Game.Wait(1.5f);
        Assert.False(Season.IsDuringSettlement());
        Game.Wait(1);
        Assert.True(Season.IsDuringSettlement());

        // The season ends after one second and must be announced a second time within the 17,
        // without another call of SetSeason.
        Season.SetSeason(7, 1, -1);
        Game.Wait(17);
        Assert.Equal(2, ends.Count);
    }

    [Fact]
    public void A_guest_is_placed_in_the_list_or_estimated_below_it()
    {
        string list = Json.Write(new AllRankData { rank_data = [.. Enumerable.Repeat(new RankData { score = 10_000 }, 100)] });
        // A score equal to the list's 10,000 goes in front and makes the list 101 long. Below it
        // the list stays at 100 and the place is estimated: 9000 and 1000 both fit 101 + (10,000 -
        // score) / 5, which gives 301 and 1901. A score of 200 gives 0, and no score gives -1.
        foreach (var (score, place, length) in new[] { (10_000, 1, 101), (9000, 301, 100), (1000, 1901, 100), (200, 0, 100), (0, -1, 100) })
        {
            Player.SetBattleTotalScore(score);
            var ranks = Season.cFakeHelper.GetRankData(list)!;
            Assert.Equal((place, length), (ranks.rank_idx, ranks.rank_data.Count));
        }
    }

    [Fact]
    public void A_grade_locks_again_when_the_score_falls_but_a_claim_stays()
    {
        Reach(95);
        Assert.Equal(2.5f, Pass.GetIndicatorLoacation(95));
        Assert.True(Pass.ReceiveAward("1"));
        Assert.False(Pass.ReceiveAward("1"));
        Assert.False(Pass.ReceiveAward("3"));

        // Grade 1 must still read as received after its claim, even with the first entry taken out
        // of this list and the score back at 0.
        Player.mPassStateList.RemoveAt(0);
        Reach(0);
        Assert.Equal(((int)EPassState.Received, (int)EPassState.Locked), (Pass.GetPassState("1"), Pass.GetPassState("2")));
    }

    [Fact]
    public void The_last_grade_can_be_the_first_to_claim()
    {
        // With all earlier grades received, the search has to reach the very last one. Grades
        // count from 1, so its number equals the number of rows.
        Configs.BattlePass.Keys.SkipLast(1).ToList().ForEach(grade => Player.SetPassState(grade, (int)EPassState.Received));
        Reach(Configs.BattlePass.Values.Last().Score);
        Assert.Equal(Configs.BattlePass.Count, Pass.GetFirstReceivableGrade());
    }

    [Fact]
    public void An_account_uploads_a_score_that_reaches_the_list_and_sees_its_climb_once()
    {
        Game.DismissDialogs();
        Game.SetBattleScore(0);
        Game.Click("BindIcon");
        Game.Click("FaceBookTip/Connect");
        Game.Type("Robin");
        Game.Click("SignInSheet/SignIn");
        Game.WaitUntil(LoginManager.instance.GetBindStatu, "the bind");
        Game.DismissDialogs();

        Assert.Equal(-1, PlaceWith(1));
        int first = PlaceWith(100);
        Assert.InRange(first, 2, 100);
        // Places count from 1 and rows from 0, hence the subtraction.
        Assert.Equal("Robin", Game.WaitFor<RankDialog>().m_cRankView.GetRowData(first - 1).name);

        Assert.Equal(1, PlaceWith(9000));
        // The tip counts up from an older place, so its text is read at once, while it still shows
        // a place between 2 and the former one.
        var place = Game.WaitFor<PlayerRankTip>().csRankInfo.content.txt_rank;
        Assert.InRange(int.Parse(place.Text), 2, first);
        Game.WaitUntil(() => place.Text == "1", "the count");
        Game.WaitUntilGone("PlayerRankTip");
        // The same score brings no climb, so no tip may lie over the rank list this time.
        Assert.Equal(1, PlaceWith(9000));
        Assert.IsType<RankDialog>(Game.TopDialog);
    }

    /// <summary>Uploads a score and opens the rank list, which tells the place.</summary>
    int PlaceWith(int score)
    {
        Game.DismissDialogs();
        Game.SetBattleScore(score);
        Season.UploadBattleScore();
        Game.Wait(0.5f);
        var dialog = Game.Open<RankDialog>();
        // Before the reply arrives rank_num is below zero and rank_idx does not yet tell the
        // place.
        Game.WaitUntil(() => dialog.all_rank_data.rank_num >= 0, "the list");
        return dialog.all_rank_data.rank_idx;
    }

    /// <summary>
    /// Sets the score first, because ReloadState is given none and works out the grades from what
    /// the player has.
    /// </summary>
    void Reach(int score)
    {
        Player.SetBattleTotalScore(score);
        Pass.ReloadState();
    }
}
