using System.Runtime.InteropServices;

namespace Dovoru.Platform;

/// <summary>The player's input. A host queues it at any time, and each frame hands it to the widgets and then to those who poll.</summary>
public sealed class Input
{
    public const int MouseFinger = 0;

    readonly Queue<Report> reports = [];
    readonly List<Finger> fingers = [];
    readonly List<Touch> touches = [];
    readonly List<Key> keys = [];
    string typedText = "";
    bool isMultiTouchEnabled = true;
    Node? modal;

    enum ReportKind
    {
        Move,
        Down,
        Up,
        Cancel,
        Wheel,
        Key,
        Text,
    }

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Current.touches);

    /// <summary>The text typed in this frame.</summary>
    public static string TypedText => Current.typedText;

    /// <summary>While off, a second finger is ignored.</summary>
    public static bool IsMultiTouchEnabled { get => Current.isMultiTouchEnabled; set => Current.isMultiTouchEnabled = value; }

    /// <summary>While this node lives and is active, only widgets inside it get input; touch readers and the back key get none.</summary>
    public static Node? Modal { get => Current.modal is { IsActive: true } node ? node : null; set => Current.modal = value; }

    static Input Current => GameHost.Current.Input;

    public static bool WasPressed(Key key) => Current.keys.Contains(key);

    /// <summary>True for the first caller in the frame in which the back key was released, so ask only when ready to act on it.</summary>
    public static bool ConsumeBack(Node? asker = null) =>
        (Modal is null || asker?.IsWithin(Modal) == true) && Current.keys.Remove(Key.Back);

    /// <summary>Passes an event on to the nearest handler at or above <paramref name="from"/>.</summary>
    public static void Forward<THandler>(Node? from, PointerEvent pointer, Action<THandler, PointerEvent> deliver) where THandler : class =>
        Finger.Send(Finger.Nearest<THandler>(from), pointer, deliver);

    public void QueueMove(int finger, Vector2 screenPoint) => reports.Enqueue(new Report(ReportKind.Move, finger, screenPoint));

    public void QueueDown(int finger, Vector2 screenPoint) => reports.Enqueue(new Report(ReportKind.Down, finger, screenPoint));

    public void QueueUp(int finger, Vector2 screenPoint) => reports.Enqueue(new Report(ReportKind.Up, finger, screenPoint));

    public void QueueCancel(int finger) => reports.Enqueue(new Report(ReportKind.Cancel, finger));

    public void QueueWheel(Vector2 screenPoint, float notches) =>
        reports.Enqueue(new Report(ReportKind.Wheel, MouseFinger, screenPoint, notches));

    /// <summary>A key press; for the back key, its release.</summary>
    public void QueueKey(Key key) => reports.Enqueue(new Report(ReportKind.Key, Key: key));

    public void QueueText(string text) => reports.Enqueue(new Report(ReportKind.Text, Text: text));

    internal void CancelAll() => fingers.ForEach(finger => QueueCancel(finger.Id));

    internal void Step()
    {
        keys.Clear();
        typedText = "";
        touches.Clear();
        while (reports.TryPeek(out var report) && TryApply(report))
        {
            reports.Dequeue();
        }

        foreach (var finger in fingers)
        {
            if (finger.Step() is { } touch)
            {
                touches.Add(touch);
            }
        }

        fingers.RemoveAll(static finger => !finger.IsDown && finger.Id != MouseFinger);
    }

    /// <summary>
    /// False when the report must wait: a finger goes down or up only once in a frame, so that the quickest click is seen.
    /// </summary>
    bool TryApply(Report report)
    {
        switch (report.Kind)
        {
            case ReportKind.Key:
                // One key in a frame, so that an editor sees them in their order.
                if (keys.Count > 0)
                {
                    return false;
                }

                keys.Add(report.Key);
                return true;
            case ReportKind.Text:
                // Text that follows a key waits, or an editor could not tell their order.
                typedText += keys.Count == 0 ? report.Text : "";
                return keys.Count == 0;
            default:
                return TryApplyToFinger(report, FingerOf(report.Finger));
        }
    }

    bool TryApplyToFinger(Report report, Finger finger)
    {
        if (finger.Change is not null)
        {
            return false;
        }

        finger.Position = report.Kind == ReportKind.Cancel ? finger.Position : report.Position;
        finger.Wheel += report.Wheel;
        finger.Change = report.Kind switch
        {
            ReportKind.Down when !finger.IsDown && (isMultiTouchEnabled || !fingers.Exists(static other => other.IsDown)) =>
                TouchPhase.Began,
            ReportKind.Up when finger.IsDown => TouchPhase.Ended,
            ReportKind.Cancel when finger.IsDown => TouchPhase.Canceled,
            _ => null,
        };
        return true;
    }

    Finger FingerOf(int id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id)
            {
                return finger;
            }
        }

        fingers.Add(new Finger(id));
        return fingers[^1];
    }

    readonly record struct Report(
        ReportKind Kind, int Finger = 0, Vector2 Position = default, float Wheel = 0, Key Key = default, string Text = "");
}
