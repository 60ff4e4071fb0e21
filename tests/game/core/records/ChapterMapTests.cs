/*
 * Checks the chapter map: which wins open a chapter, how stars and failures are kept per level,
 * and how the map is written and converted. Tests change it through Map and, where storage
 * matters, call Reload to read it back.
 */
namespace Dovoru.Game.Tests;

public sealed class ChapterMapTests : RecordTest
{
    [Fact]
    public void Winning_a_chapters_last_level_opens_the_next_with_its_gift()
    {
        // Level 9 is not the last of its chapter, so it opens nothing. Level 10 is, and returns
        // the id of the gift.
        Assert.Equal(DMaxMap.NoChapter, Map.UnlockMap(9));
        Assert.True(Map.GetMapByMapID(2)!.isLock);

        Assert.Equal("10002", Map.UnlockMap(10));
        Map.UnLockLevel(11);
        Map.Set(10, 3);
        Reload();

        Assert.Equal((false, false), (Map.GetMapByMapID(2)!.isLock, Map.Get(11)!.IsLock));
    }

    [Fact]
    public void A_win_clears_the_failures_and_three_stars_are_kept()
    {
        Player.SetUid(42);
        Map.Set(1, 3);
        // A failure at 10060 is counted on level 1, but its stars go to infiniteStarCount and not
        // into the map's total.
        Map.AddFailCount(10060);
        Assert.Equal(1, Map.Get(1)!.FailCount);

        Map.Set(1, 1);
        Map.Set(10060, 2);

        Assert.Equal((0, 3, 2), (Map.Get(1)!.FailCount, Map.GetAllStarCount(), Player.infiniteStarCount));

        // The server keeps only this list, so it must hear of the stars that stay and not of the worse result.
        var stars = Assert.Single(QueuedOperations(), operation => operation.t == GameDataType.MAP);
        Assert.Equal(("1", "3"), (stars.k, stars.v.v));
    }

    [Fact]
    public void The_text_follows_changes_to_a_chapter_that_was_written_before()
    {
        Map.Set(1, 2);
        Map.AddFailCount(2);

        // ToJson is held against a full serialization of the map, so a chapter text left over from
        // the first write would show.
        Assert.Equal(Json.WriteFields(new Serialization<string, DMapInfo>(Map.mMaps)), Map.ToJson());
    }

    [Fact]
    public void An_older_versions_map_is_converted_once()
    {
        // The old record holds one level with 2 stars and 4 failures. The stars survive, the
        // failures start at 0, the other configured levels are filled in, and the old key goes, so
        // a later start finds nothing to convert.
        Prefs.SetString(
            DMaxMap.LOCAL_KEY, """{"keys":["9"],"values":[{"mapID":9,"Data":[{"Star":2,"Level":1,"IsLock":false,"FailCount":4}]}]}""");

        Reload();

        Assert.Equal((2, 0), (Map.Get(1)!.Star, Map.Get(1)!.FailCount));
        Assert.Equal(Configs.Level.Count, Map.mMaps.Values.Sum(chapter => chapter.Data.Count));
        Assert.False(Prefs.Has(DMaxMap.LOCAL_KEY));
    }
}
