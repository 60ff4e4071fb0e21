namespace Dovoru.Platform;

/// <summary>
/// A device's queue of interleaved stereo frames, which the device drains on a thread of its own. While it is locked the device
/// waits, so a <see cref="SoundQueue"/> locks it only for the few calls of a swap.
/// </summary>
public interface ISoundDevice
{
    /// <summary>The frames handed over that the device has not taken yet.</summary>
    int Queued { get; }

    void Lock();

    void Clear();

    void Put(ReadOnlySpan<float> stereo);

    void Unlock();
}
