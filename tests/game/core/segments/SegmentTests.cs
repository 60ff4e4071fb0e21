/*
 * Checks how downloaded settings steer constants, feature switches and the dynamic difficulty, and
 * how the player's segment record outlives a restart, a new day and damage. Most tests feed JSON
 * through `Download` and read the result back through `UserConst`, `PublishHelper` or
 * `DLayeringData`. The record tests call `Segments.Init` again after `Remove` or `Reload`, so that
 * what they read has to come from the stored preferences.
 */
using static Varnell.Core.UserLayeringManager;

namespace Dovoru.Game.Tests;

public sealed class SegmentTests : RecordTest
{
    static UserLayeringManager Segments => UserLayeringManager.instance;

    [Fact]
    public void A_constant_comes_from_the_download_then_the_table_then_the_caller()
    {
        // The first of two entries with one ID wins, so "133" gives 77 and not 50. "138" is not in
        // the download and gives the table's 600; "999" is in neither and gives the caller's 9.
        Download("""{"constants":[{"ID":"133","Value":77},{"ID":"133","Value":50}]}""");
        Assert.Equal((77, 600, 9), (UserConst.GET("133"), UserConst.GET("138"), UserConst.GET("999", 9)));

        // A download without a constants list leaves the earlier one in force, whereas an empty
        // list replaces it and sends "133" back to the table.
        Download("{}");
        Assert.Equal(77, UserConst.GET("133"));

        Download("""{"constants":[]}""");
        Assert.Equal(Constant.GetConstantByID("133"), UserConst.GET("133"));
    }

    /// <summary>
    /// The bucket has to be below the ratio: with 50, bucket 49 is in and 50 is out. IsPublish 0
    /// turns the feature on even for bucket 99 against an OldRatio of 10.
    /// </summary>
    [Theory]
    [InlineData(1, EUserTag.New, 49, true)]
    [InlineData(1, EUserTag.New, 50, false)]
    [InlineData(1, EUserTag.None, 9, true)]
    [InlineData(1, EUserTag.Old, 10, false)]
    [InlineData(0, EUserTag.Old, 99, true)]
    public void A_feature_reaches_its_share_of_the_players(int isPublish, EUserTag tag, int bucket, bool isOn)
    {
        Download($$"""
            {"featurePublish":[{"FeatureID":10003,"IsPublish":{{isPublish}},"NewRatio":50,"OldRatio":10},{"FeatureID":10003}]}
            """);
        Segments.UserData.SetUserTag(tag);
        Segments.UserData.SetLayeringTag(bucket);

        Assert.Equal((isOn, false), (Segments.PublishHelper.EnableBaseGold, Segments.PublishHelper.EnableBoxOutput));
    }

    [Fact]
    public void The_dynamic_difficulty_waits_for_its_level_and_follows_every_download()
    {
        // The second round downloads another Param, so a configuration kept from the first would
        // fail with 4 instead of 8.
        foreach (var points in new[] { 4, 8 })
        {
            Download($$"""
                {"constants":[{"ID":"148","Value":30}],"featurePublish":[{"FeatureID":10001}],
                 "dynamicLevel":[{"Type":1,"Condition":20,"Param":{{points}}}]}
                """);
            Assert.Equal(points, DLayeringData.Current!.GETConfig(LayeringType.GameTime, 20)!.Param);
        }

        // Constant "148" is 30 here and the level must exceed it, so 30 is still off and 31 is on.
        Player.SetLevel(30);
        Assert.False(Segments.PublishHelper.EnableDynamicLevelFeature);
        Player.SetLevel(31);
        Assert.True(Segments.PublishHelper.EnableDynamicLevelFeature);
    }

    [Fact]
    public void The_segment_is_kept_for_good_and_its_counters_for_a_day()
    {
        Segments.Init();
        var bucket = Segments.UserData.layeringTag;
        Segments.UserData.SetDailyGoldAdsTimes(2);
        Player.SetLevel(5);
        Segments.Remove();
        Pass(TimeSpan.FromMilliseconds(37));

        Segments.Init();
        Assert.Equal((bucket, EUserTag.New, 2), (Segments.UserData.layeringTag, Segments.UserTag, Segments.UserData.dailyGoldAdsTimes));

        UIEventManager.instance.NotifyEvent(UIEventID.NEW_DAY, null);
        Assert.Equal(0, Segments.UserData.dailyGoldAdsTimes);
    }

    [Theory]
    [InlineData(DUserData.LOCAL_KEY)]
    [InlineData(DLevelData.LOCAL_KEY)]
    [InlineData(DAnalyticsEvent.LOCAL_KEY)]
    public void A_damaged_record_of_the_device_is_kept_aside_and_starts_anew(string key)
    {
        // The JSON breaks off inside a string, so it cannot be parsed.
        const string Damage = "{\"layeringTag\":\"4";
        Prefs.SetString(key, Damage);

        Reload();
        Segments.Init();
        var counters = new DynamicLevelHelper().LevelData;
        counters.AddWinCount();
        GM.mInstance.mAnalyticsEvent.OpenApp();

        // `Single` also fails if the damaged text was set aside more than once.
        Assert.Equal(Damage, Prefs.GetString(Prefs.Keys.Single(kept => kept.StartsWith(key + RecordStore.DamagedSuffix))));
        Assert.True(Segments.UserData.LayeringTagMarked());
        Assert.Equal((1, 1), (counters.winCount, GM.mInstance.mAnalyticsEvent.mOpenAppCount));
    }
}
