namespace Dovoru.Platform.Tests;

public sealed class SoundQueueTests : RunningHost
{
    const int Margin = 1000;

    /// <summary>Longer than the lead, so that a frame heard twice or skipped sounds other than the one expected.</summary>
    const int RampFrames = 20000;

    /// <summary>
    /// The device goes on taking frames while a change is mixed, up to the lock that swaps the queue: whatever it took by then, it
    /// hears every frame once, in order, and the change from where it was scheduled, or from where the device was if that is later.
    /// </summary>
    /// <param name="played">Taken before the change; 4000 makes the swap and the lead mixed again cross the end of the ring.</param>
    /// <param name="taken">Taken between the mix and the lock; -1 takes all that the queue holds.</param>
    /// <param name="lead">How far ahead the queue is kept: 12000 makes the swap cross the end of a longer ring.</param>
    [Theory]
    [InlineData(0, 0, 1000, 0)]
    [InlineData(0, Margin, 1000, 0)]
    [InlineData(0, 1500, 1500, 500)]
    [InlineData(0, -1, SoundQueue.AheadFrames, SoundQueue.AheadFrames - 1000)]
    [InlineData(4000, 0, 5000, 0)]
    [InlineData(4000, 1200, 5200, 200)]
    [InlineData(SoundQueue.AheadFrames, 0, SoundQueue.AheadFrames, 0)]
    [InlineData(9000, 0, SoundQueue.AheadFrames, 0)]
    [InlineData(0, Margin + 1, Margin + 1, 1)]
    [InlineData(10000, 1200, 11200, 200, 12000)]
    public void The_device_hears_each_frame_once_and_a_change_from_its_frame(
        int played, int taken, int changedFrom, int late, int lead = SoundQueue.AheadFrames)
    {
        Host.Sound.HasSpeaker = true;
        short[] ramp = [.. Enumerable.Range(1, RampFrames).Select(i => (short)i)];
        var music = Live().Add(new SoundSource { Clip = new SoundClip("ramp", SoundMixer.SampleRate, ramp), Loops = true });
        var device = new Device();
        var queue = new SoundQueue(Host.Sound, device, Margin, lead);
        (int swaps, long lateBy) = (0, 0);
        queue.SwappedLate += frames => (swaps, lateBy) = (swaps + 1, lateBy + frames);
        music.Play();
        queue.Feed();
        device.Take(played);

        music.Volume = 0.5f;
        device.BeforeLock = () => device.Take(taken < 0 ? device.Queued : taken);
        queue.Feed();
        device.BeforeLock = null;
        device.Take(6000);
        queue.Feed();
        device.Take(device.Queued);

        float[] expected =
        [
            .. Enumerable.Range(0, device.Heard.Count / 2)
                .Select(frame => MathF.Tanh(ramp[frame % RampFrames] / (float)short.MaxValue * (frame < changedFrom ? 1 : 0.5f)))
                .SelectMany(sample => new[] { sample, sample }),
        ];
        Assert.Equal(expected, device.Heard);
        Assert.Equal((late > 0 ? 1 : 0, late), (swaps, lateBy));
    }

    /// <summary>A device's queue that takes frames only when told to, and once just before it is locked.</summary>
    sealed class Device : ISoundDevice
    {
        readonly List<float> queued = [];
        bool isLocked;
        int putsWhileLocked;

        public List<float> Heard { get; } = [];
        public Action? BeforeLock { get; set; }
        public int Queued => queued.Count / 2;

        public void Take(int frames)
        {
            int samples = 2 * Math.Min(frames, Queued);
            Heard.AddRange(queued.GetRange(0, samples));
            queued.RemoveRange(0, samples);
        }

        public void Lock()
        {
            BeforeLock?.Invoke();
            (isLocked, putsWhileLocked) = (true, 0);
        }

        public void Clear() => queued.Clear();

        public void Put(ReadOnlySpan<float> stereo)
        {
            Assert.False(isLocked && ++putsWhileLocked > 1, "The queue is held for one put.");
            queued.AddRange(stereo);
        }

        public void Unlock() => isLocked = false;
    }
}
