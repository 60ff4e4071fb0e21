namespace Dovoru.Platform;

/// <summary>
/// Keeps the mixer's sound a lead ahead of a device in its queue, and splices each change in a margin ahead of
/// the device: the change is scheduled at that frame, the lead is mixed again from there while the device plays on, and the queue is
/// swapped for the frames that it held before that frame followed by the new ones. It keeps a copy of what it has handed over, so it
/// knows what the queue holds. One thread calls it.
/// </summary>
/// <param name="marginFrames">Beyond what the device may take while the lead is mixed: a device buffer and a little more.</param>
/// <param name="aheadFrames">How far ahead of the device the sound is mixed, no less than <see cref="AheadFrames"/>.</param>
public sealed class SoundQueue(SoundMixer mixer, ISoundDevice device, int marginFrames, int aheadFrames = SoundQueue.AheadFrames)
{
    /// <summary>How far ahead of the device the sound is mixed at least: longer than the longest stop of the game, so that none is heard.</summary>
    public const int AheadFrames = SoundMixer.SampleRate / 5;

    const int Channels = 2;

    /// <summary>The last frames handed over, as many as the lead, frame f at f modulo their count: what the queue holds.</summary>
    readonly float[] handed = new float[Math.Max(aheadFrames, AheadFrames) * Channels];

    /// <summary>The frames of a swap in a row, so that one put hands them over.</summary>
    readonly float[] swap = new float[Math.Max(aheadFrames, AheadFrames) * Channels];

    /// <summary>How many frames the lead holds.</summary>
    int Ahead => handed.Length / Channels;

    /// <summary>The frames handed to the device since the start, on the mixer's count.</summary>
    long handedOver;

    /// <summary>Raised, on the thread that feeds, with how many frames late a change is heard, as the device took more than the margin.</summary>
    public event Action<long>? SwappedLate;

    /// <summary>Splices in what changed, or else tops the lead up, and lets the mixer drop what the device has played.</summary>
    public void Feed()
    {
        if (mixer.TakeChange())
        {
            Change();
        }
        else
        {
            TopUp();
        }

        mixer.Forget(handedOver - device.Queued);
    }

    void TopUp()
    {
        long end = handedOver - device.Queued + Ahead;
        if (end > handedOver)
        {
            MixHanded(handedOver, end);
            var first = Handed(handedOver, end, out var second);
            device.Put(first);
            if (!second.IsEmpty)
            {
                device.Put(second);
            }

            handedOver = end;
        }
    }

    /// <summary>
    /// The device may take up to the margin while the lead is mixed and the change is still heard where it was scheduled; if it took
    /// more, the change is heard from where the device is. The queue is held only for the swap, never while mixing or copying, as a
    /// thread stopped while it holds the queue would stop the device too; and it is never left shorter than it was.
    /// </summary>
    void Change()
    {
        long from = handedOver - device.Queued;
        long at = Math.Min(from + marginFrames, handedOver), end = from + Ahead;
        mixer.Schedule(at);

        // Mixed into the ring in place: the frames from the change on take the places of frames that the device has taken, and
        // leave those that the queue holds before the change as they were.
        MixHanded(at, end);
        var first = Handed(from, end, out var second);
        first.CopyTo(swap);
        second.CopyTo(swap.AsSpan(first.Length));

        device.Lock();
        long now = handedOver - device.Queued;
        device.Clear();
        device.Put(swap.AsSpan((int)(now - from) * Channels, (int)(end - now) * Channels));
        device.Unlock();
        handedOver = end;
        if (now > at)
        {
            SwappedLate?.Invoke(now - at);
        }
    }

    void MixHanded(long from, long to)
    {
        var first = Handed(from, to, out var second);
        mixer.Mix(from, first);
        if (!second.IsEmpty)
        {
            mixer.Mix(from + (first.Length / Channels), second);
        }
    }

    /// <summary>The frames kept from one up to another, no more than the ring holds: those up to its end, and the rest from its start.</summary>
    Span<float> Handed(long from, long to, out Span<float> rest)
    {
        int at = (int)(from % Ahead), frames = (int)(to - from), first = Math.Min(frames, Ahead - at);
        rest = handed.AsSpan(0, (frames - first) * Channels);
        return handed.AsSpan(at * Channels, first * Channels);
    }
}
