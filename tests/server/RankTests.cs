/*
 * Checks season and event rankings against a clock that moves only when a test advances it. Scores
 * are uploaded and the lists read back, before and after the moment a season or event changes. A
 * rank_idx of -1 means that the player has no place.
 */
namespace Dovoru.Server.Tests;

public sealed class RankTests : ServerTest
{
    [Fact]
    public void A_season_keeps_its_number_and_its_list_to_the_last_second_and_the_next_one_starts_empty()
    {
        long uid = NewPlayer("ann");
        var season = Send(Command.GetSeason, Guest);
        int number = (int)season["rank_num"]!;
        var score = new { nick = "Ann", photo = 1101, score = 9000, seasonId = number };
        Send(Command.UploadSeasonScore, uid, score);
        var list = Send(Command.GetSeasonRanks, uid);
        int[] scores = [.. list["rank_data"]!.AsArray().Select(row => (int)row!["score"]!)];
        // One uploaded score still gives a list of 100 rows, and 9000 is enough for first place.
        Assert.Equal((1, 100), ((int)list["rank_idx"]!, scores.Length));
        Assert.Equal(scores.OrderDescending(), scores);
        Assert.DoesNotContain("\"Ann\"", Send(Command.GetOpponents, uid).ToJsonString());

        // Stops half a second before the end. The time left is then reported as 1, so it is
        // rounded up and does not reach 0 while the season runs.
        Calendar.Advance(TimeSpan.FromSeconds((int)season["rank_time"]! - 0.5));
        var last = Send(Command.GetSeasonRanks, uid);
        Assert.Equal((number, 1), ((int)last["rank_num"]!, (int)last["rank_time"]!));
        Assert.Equal(list["rank_data"]!.ToJsonString(), last["rank_data"]!.ToJsonString());

        Calendar.Advance(TimeSpan.FromSeconds(0.5));
        // The score still names the old season. It is answered with OK but gives no place in the
        // new one.
        Send(Command.UploadSeasonScore, uid, score);
        var next = Send(Command.GetSeasonRanks, uid);
        Assert.Equal((number + 1, -1), ((int)next["rank_num"]!, (int)next["rank_idx"]!));
    }

    [Fact]
    public void A_guest_has_a_place_on_the_board_of_an_event_until_the_event_is_held_again()
    {
        Send(Command.UploadEventScore, Guest, new { type = 1, data = new { nick = "ME", score = 5000, photo = 1101 } });
        Assert.Equal(1, (int)Send(Command.GetEventRanks, Guest, new { type = 1 })["rank_idx"]!);
        // Each event type has its own board, so a score for type 1 gives no place in type 2.
        Assert.Equal(-1, (int)Send(Command.GetEventRanks, Guest, new { type = 2 })["rank_idx"]!);
        Calendar.Advance(TimeSpan.FromDays(365));
        Assert.Equal(-1, (int)Send(Command.GetEventRanks, Guest, new { type = 1 })["rank_idx"]!);
    }
}
