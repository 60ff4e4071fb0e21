/*
 * Checks which analytics events the game's actions write, when they are held back, and how the
 * crash file and the rolling journal behave. EventsOf empties the analytics journal, runs an
 * action and returns the QZTrack calls written meanwhile as short texts. Restarting between two
 * calls tells what is remembered for the install from what lives in memory.
 */
using System.Text.Json.Nodes;
using Dovoru.StandIns;

namespace Dovoru.Game.Tests;

public sealed class AnalyticsTests : HostedTest
{
    [Fact]
    public void A_milestone_is_reported_once_for_each_install()
    {
        // Each text is name, parameters and targets with a blank between, so an event without
        // parameters shows two blanks in a row.
        Assert.Equal(
            ["qz_level_finish level|20|time|31.5 AF,TK,FIR", "fb_level_finish level|20 FACEBOOK",
             "qz_level_20  AF", "fb_level_20  FACEBOOK"],
            EventsOf(() => QZTrack.QZTrackLevelFinish(20, 31.5f, "2", "3")));

        Restart();

        // Only the two general events come again; the two named after level 20 were spent before
        // the restart.
        Assert.Equal(2, EventsOf(() => QZTrack.QZTrackLevelFinish(20, 9)).Count);
    }

    /// <summary>
    /// The running total goes 0.05, 0.11, 0.26, 0.27, 0.47. Going from 0.27 to 0.47 reports band 04
    /// alone and passes over 03. After it a new cycle begins, in which 0.01 and 0.1 reach band 01
    /// again.
    /// </summary>
    [Fact]
    public void Each_revenue_band_is_reported_once_in_a_cycle() => Assert.Equal(
        [null, "ads_revenue_01", "ads_revenue_02", null, "ads_revenue_04", null, "ads_revenue_01"],
        new[] { 0.05, 0.06, 0.15, 0.01, 0.2, 0.01, 0.1 }.Select(QZTrack.QZTrackAdsRevenue).ToList());

    [Fact]
    public void Active_days_are_calendar_days_across_the_new_year()
    {
        void Check() => ClockUTCManager.instance.CheckDayChange(UTCTrackCheck.load);
        Assert.Contains("qz_active day|0 AF,TK,FIR", EventsOf(Check));
        Restart();
        Assert.Empty(EventsOf(Check));

        Pass(TimeSpan.FromDays(6));

        // Nothing calls the check here: the steps themselves must notice the new day and count 6
        // from the first.
        Assert.Equal(["qz_active day|6 AF,TK,FIR", "fb_active day|6 FACEBOOK"], EventsOf(() => Step(2)));
    }

    [Fact]
    public void Native_messages_pay_once_and_report_impressions()
    {
        Scene.Create("Receiver").Add<NativeInvoke>();
        var outcomes = "";
        NativeInvoke.OnAdsComplateHandle = () => outcomes += "paid";
        NativeInvoke.OnAdsCancelHandle = () => outcomes += "cancelled";

        // Closing settles the video as cancelled, so the "complete" after it must not pay. The
        // login reward, sent twice, pays its 200 gold once, and the cut-off JSON must not keep the
        // message after it from being reported.
        NativeBridge.Send("OnAdsComplateCallback", "close");
        NativeBridge.Send("OnAdsComplateCallback", "complete");
        NativeBridge.Send("FirstLoginRewards");
        NativeBridge.Send("FirstLoginRewards");
        NativeBridge.Send("OnImpressionSuccess", "{cut");
        NativeBridge.Send("OnImpressionSuccess", """{"adUnit":"interstitial","placement":"Home","revenue":0.02,"lifetimeRevenue":1.5}""");
        // The messages wait until the game steps. EventsOf can therefore empty the journal after
        // they were sent and still catch their events.
        var events = EventsOf(() => Step());

        Assert.Equal(("cancelled", 200), (outcomes, Wallet.Get(Constant.ITEM_ID_GOLD)));
        Assert.Contains(
            "qz_watch_insert adUnit|interstitial|level|1|lifetimeRevenue|1.5|value|0.02|currency|USD|placement|Home TK,FIR", events);
    }

    [Fact]
    public void Errors_reach_the_crash_file_and_warnings_do_not()
    {
        CrashUtils.RegisterCrash();

        // Despite the name of this method, its message is expected to stay out of the crash file;
        // the one from Log.Error must get in.
        FDebug.LogError("expected trouble");
        Log.Error("a fault");
        Errors.Clear();

        Assert.Contains("a fault", DataFiles.ReadText(Dovoru.StandIns.FirebaseHelper.FileName));
        Assert.DoesNotContain("expected trouble", DataFiles.ReadText(Dovoru.StandIns.FirebaseHelper.FileName));
    }

    [Fact]
    public void A_full_journal_makes_room_and_keeps_the_newest_records()
    {
        var file = new RollingFile(DataFiles.FullPath("journal"), byteLimit: 100);

        // Two hundred records of five bytes each, "1000" and a line break, make 1000 bytes, ten
        // times the limit.
        Enumerable.Range(1000, 200).ToList().ForEach(number => file.Append($"{number}"));

        // Adds up all files whose names begin with the journal's. Together they keep at least one
        // limit's worth and at most two.
        Assert.InRange(DataFiles.List(".", "journal*").Sum(path => DataFiles.ReadBytes(path).Length), 100, 200);
        Assert.EndsWith("1199\n", DataFiles.ReadText("journal"));
    }

    /// <summary>The events that an action adds to the journal, each as its name, parameters and targets.</summary>
    static List<string> EventsOf(Action action)
    {
        DataFiles.WriteText(AnalyticsJournal.FileName, "");
        action();
        return
        [
            .. from line in DataFiles.ReadText(AnalyticsJournal.FileName).Split('\n', StringSplitOptions.RemoveEmptyEntries)
               let call = JsonNode.Parse(line)!
               where (string?)call["method"] == "QZTrack"
               select $"{call["arguments"]![0]} {call["arguments"]![1]} {call["arguments"]![3]}",
        ];
    }
}
