/*
 * Plays a looping ramp through a SoundFeed into a queue that the test drains itself in place of a
 * sound card. The feed fills the queue on its own while playing, and MixAhead can be called from
 * the test as well, so the queue is locked. The tests check that no sample is lost, doubled or
 * reordered, how much is kept queued, and that disposing ends the filling.
 */
namespace Dovoru.Platform.Tests;

public sealed class SoundFeedTests : RunningHost
{
    static readonly TimeSpan Lead = TimeSpan.FromMilliseconds(30);
    /// <summary>
    /// Values from -15000 to 14999, each once, so a lost or repeated sample shifts the rest and
    /// shows.
    /// </summary>
    static readonly short[] Ramp = [.. Enumerable.Range(0, 30_000).Select(i => (short)(i - 15_000))];

    public SoundFeedTests() => Host.Sound.HasSpeaker = true;

    [Fact]
    public void The_device_gets_the_mixers_sound_sample_for_sample_through_pauses_and_mixing_ahead()
    {
        var device = new Device();
        PlayRamp();
        using var feed = new SoundFeed(Host.Sound, device, Lead) { IsPlaying = true };
        var heard = new List<float>();
        for (int round = 0; round < 40; round++)
        {
            device.WaitForFrames(1);
            heard.AddRange(device.Drain(1024));
            // Pauses in rounds 5, 15, 25 and 35, and asks for 0, 20 or 40 ms ahead in turn, so
            // both meet the feed's own filling at varied moments.
            feed.IsPlaying = round % 10 != 5;
            feed.MixAhead(TimeSpan.FromMilliseconds(round % 3 * 20));
            feed.IsPlaying = true;
        }

        Assert.All(heard.Chunk(2).Index(), frame =>
        {
            // The ramp loops after 30,000 frames, hence the remainder. The mixer's output is the
            // scaled sample through tanh, the same on both sides.
            float expected = MathF.Tanh((float)Ramp[frame.Index % Ramp.Length] / short.MaxValue);
            Assert.Equal(new[] { expected, expected }, frame.Item);
        });
    }

    [Fact]
    public void A_paused_feed_mixes_nothing_and_a_playing_one_keeps_the_lead_and_little_more()
    {
        var device = new Device();
        PlayRamp();
        using var feed = new SoundFeed(Host.Sound, device, Lead);
        feed.MixAhead(TimeSpan.FromMilliseconds(50));
        Thread.Sleep(50);
        Assert.Equal(0, device.QueuedFrames);

        feed.IsPlaying = true;
        int lead = (int)(Lead.TotalSeconds * SoundMixer.SampleRate);
        device.WaitForFrames(lead);
        // The lead is 30 ms, or 1440 frames, and may be passed by one chunk at most.
        Assert.InRange(device.QueuedFrames, lead, lead + SoundFeed.ChunkFrames);
    }

    [Fact]
    public void Nothing_is_put_into_the_queue_once_the_feed_is_disposed()
    {
        // A slow Put makes it likely that Dispose arrives in the middle of one, and Dispose must
        // not return before it is over.
        var device = new Device { IsSlow = true };
        PlayRamp();
        var feed = new SoundFeed(Host.Sound, device, Lead) { IsPlaying = true };
        device.WaitForFrames(1);
        feed.Dispose();
        device.IsClosed = true;
        feed.MixAhead(Lead);
        Thread.Sleep(20);
        Assert.False(device.WasPutAfterClosing);
    }

    void PlayRamp() => Live().Add(new SoundSource { Clip = new SoundClip("ramp", SoundMixer.SampleRate, Ramp), Loops = true }).Play();

    /// <summary>A device's queue, drained by the test.</summary>
    sealed class Device : ISoundQueue
    {
        readonly List<float> queue = [];

        public bool IsSlow { get; init; }
        public bool IsClosed { get; set; }
        public bool WasPutAfterClosing { get; private set; }

        public int QueuedFrames
        {
            get
            {
                lock (queue)
                {
                    // A frame is two floats, left and right.
                    return queue.Count / 2;
                }
            }
        }

        public void Put(ReadOnlySpan<float> stereo)
        {
            // Once set it stays set, so a late Put can't be missed.
            WasPutAfterClosing |= IsClosed;
            if (IsSlow)
            {
                Thread.Sleep(1);
            }

            lock (queue)
            {
                queue.AddRange(stereo);
            }
        }

        /// <summary>
        /// Gives fewer frames than asked when the queue holds fewer.
        /// </summary>
        public float[] Drain(int frames)
        {
            lock (queue)
            {
                float[] drained = [.. queue.Take(frames * 2)];
                queue.RemoveRange(0, drained.Length);
                return drained;
            }
        }

        public void WaitForFrames(int frames) =>
            Assert.True(SpinWait.SpinUntil(() => QueuedFrames >= frames, TimeSpan.FromSeconds(10)), "The feed put nothing.");
    }
}
