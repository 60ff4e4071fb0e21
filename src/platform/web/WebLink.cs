namespace Dovoru.Platform;

/// <summary>Sends requests through the handler that the host was given. Trouble comes back as a reply, never as an exception.</summary>
/// <param name="handler">It must not follow redirects by itself. Without one, no connection succeeds.</param>
/// <param name="isReachable">Asked before each request, on any thread.</param>
public sealed class WebLink(HttpMessageHandler? handler, Func<bool> isReachable) : IDisposable
{
    const int MaxRedirects = 5;
    static readonly TimeSpan LongestHold = TimeSpan.FromMilliseconds(250);
    static readonly TimeSpan LongestSettling = TimeSpan.FromSeconds(10);
    static readonly TimeSpan LongestClosing = TimeSpan.FromSeconds(2);

    readonly HttpMessageInvoker? invoker = handler == null ? null : new(handler, disposeHandler: false);
    readonly CancellationTokenSource closing = new();
    readonly ManualResetEventSlim betweenFrames = new(initialState: true);
    readonly List<Download> downloads = [];
    readonly List<Func<bool>> senders = [];
    volatile Thread? steppingThread;
    int exchanging;

    /// <summary>Blocks until the exchange is over. May be called from any thread.</summary>
    public WebReply Send(WebCall call)
    {
        // Under a host that settles, replies arrive between frames only, so that a run repeats exactly.
        // The hold is limited because a frame may itself be waiting for room in the sender's queue.
        if (Thread.CurrentThread != steppingThread)
        {
            betweenFrames.Wait(LongestHold);
        }

        return Exchange(call).GetAwaiter().GetResult();
    }

    public Download Start(WebCall call)
    {
        var download = new Download(Task.Run(() => Exchange(call)));
        downloads.Add(download);
        return download;
    }

    /// <summary>
    /// Announces a thread that calls <see cref="Send"/>. <paramref name="isBusy"/> is true from the queuing of a request until
    /// its result has been handed over, except while that thread is waiting for the main thread.
    /// </summary>
    public void AddSender(Func<bool> isBusy) => senders.Add(isBusy);

    /// <summary>Waits for every request under way. The headless host calls it before each step.</summary>
    public void Settle()
    {
        steppingThread = Thread.CurrentThread;
        betweenFrames.Set();
        if (!IsIdle() && !SpinWait.SpinUntil(IsIdle, LongestSettling))
        {
            Log.Error("A web request did not finish.");
        }

        betweenFrames.Reset();
    }

    /// <summary>Called by the host at the start of each frame.</summary>
    public void Step() => downloads.RemoveAll(static download => download.TryFinish());

    /// <summary>
    /// Cancels what is under way and waits a little for it to end, since a handler in this process, such as the built-in server,
    /// may still be writing into the data folder; a request made later fails at once.
    /// </summary>
    public void Dispose()
    {
        closing.Cancel();
        betweenFrames.Set();
        if (!SpinWait.SpinUntil(() => Volatile.Read(ref exchanging) == 0, LongestClosing))
        {
            Log.Warning("A web request was still under way when the game closed.");
        }
    }

    static HttpRequestMessage ToMessage(WebCall call, Uri address)
    {
        var message = new HttpRequestMessage(call.Body == null ? HttpMethod.Get : HttpMethod.Post, address);
        message.Content = call.Body == null ? null : new ByteArrayContent(call.Body);
        foreach (var (name, value) in call.Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }

    bool IsIdle() => downloads.TrueForAll(static download => download.Exchange.IsCompleted) && !senders.Exists(static isBusy => isBusy());

    async Task<WebReply> Exchange(WebCall call)
    {
        // Counted before closing is asked after, so that Dispose sees every exchange that got past the question.
        Interlocked.Increment(ref exchanging);
        try
        {
            if (closing.IsCancellationRequested)
            {
                return WebReply.Failed(WebFailure.Cancelled);
            }

            if (invoker == null || !isReachable())
            {
                return WebReply.Failed(WebFailure.ConnectFailed);
            }

            using var limit = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
            limit.CancelAfter(call.Timeout);
            return await Fetch(call, new Uri(call.Url), call.FollowRedirects ? MaxRedirects : 0, limit.Token).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            return WebReply.Failed(Classify(error));
        }
        finally
        {
            Interlocked.Decrement(ref exchanging);
        }
    }

    async Task<WebReply> Fetch(WebCall call, Uri address, int redirectsLeft, CancellationToken limit)
    {
        using var message = ToMessage(call, address);
        using var response = await invoker!.SendAsync(message, limit).ConfigureAwait(false);
        int status = (int)response.StatusCode;
        if (redirectsLeft > 0 && status is >= 300 and < 400 && response.Headers.Location is { } location)
        {
            bool keepsBody = status is 307 or 308;
            var next = keepsBody ? call : call with { Body = null };
            return await Fetch(next, new Uri(address, location), redirectsLeft - 1, limit).ConfigureAwait(false);
        }

        return new WebReply(status, await response.Content.ReadAsByteArrayAsync(limit).ConfigureAwait(false))
        {
            Date = response.Headers.NonValidated.TryGetValues("Date", out var date) ? date.ToString() : null,
        };
    }

    WebFailure Classify(Exception error) => error switch
    {
        OperationCanceledException => closing.IsCancellationRequested ? WebFailure.Cancelled : WebFailure.Timeout,
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => WebFailure.NameNotResolved,
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } => WebFailure.ConnectFailed,
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } => WebFailure.SecureChannelFailed,
        HttpRequestException { HttpRequestError: HttpRequestError.ResponseEnded } => WebFailure.ConnectionClosed,
        HttpRequestException { HttpRequestError: HttpRequestError.InvalidResponse } => WebFailure.ProtocolViolation,
        IOException => WebFailure.ReceiveFailed,
        _ => WebFailure.Unknown,
    };
}
