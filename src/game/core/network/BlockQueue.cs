using System.Diagnostics.CodeAnalysis;

namespace Varnell.Core;

/// <summary>A bounded queue between two threads.</summary>
public sealed class BlockQueue<T>(int capacity)
{
    readonly Queue<T> _queue = [];
    readonly int _capacity = capacity;
    bool _closing;

    public int count => _queue.Count;

    /// <summary>Waits for room, even after closing.</summary>
    public void Enqueue(T item)
    {
        lock (_queue)
        {
            while (!TryEnqueue(item))
            {
                Monitor.Wait(_queue);
            }
        }
    }

    /// <summary>Never waits: a full queue refuses the item.</summary>
    public bool TryEnqueue(T item)
    {
        lock (_queue)
        {
            if (_queue.Count >= _capacity)
            {
                return false;
            }

            _queue.Enqueue(item);
            Monitor.PulseAll(_queue);
            return true;
        }
    }

    /// <summary>Waits for an item, even after closing.</summary>
    public T Dequeue()
    {
        lock (_queue)
        {
            while (_queue.Count == 0)
            {
                Monitor.Wait(_queue);
            }

            Monitor.PulseAll(_queue);
            return _queue.Dequeue();
        }
    }

    /// <summary>Waits for an item; false once the queue is closed and empty.</summary>
    public bool TryDequeue([MaybeNullWhen(false)] out T value)
    {
        lock (_queue)
        {
            while (_queue.Count == 0 && !_closing)
            {
                Monitor.Wait(_queue);
            }

            Monitor.PulseAll(_queue);
            return _queue.TryDequeue(out value);
        }
    }

    /// <summary>Releases whoever waits in <see cref="TryDequeue"/>. What is queued can still be taken.</summary>
    public void Close()
    {
        lock (_queue)
        {
            _closing = true;
            Monitor.PulseAll(_queue);
        }
    }
}
