/*
 * Sends events as protobuf sequences over HTTP. Post sends an event alone when there is no buffer;
 * otherwise it adds the event to the buffer and posts a batch once the buffer asks for a flush.
 * Real posts, dry runs and posts without an endpoint end in EndPost, which settles the batch
 * against the buffer: its events are cleared, put back or left where they are. The fields
 * eventSeq, isPostingBufferEvents, postingNumberOfEvents and droppedBeforePost describe the batch
 * on its way, and must be set before its post starts.
 */
using System.Diagnostics;
using Event;
using Google.Protobuf;

namespace Orvel.Quenta;

/// <summary>Delivers events to the collector, one by one or in batches from a buffer. At most one batch is in flight.</summary>
public sealed class HttpSender
{
    /// <summary>
    /// 512 KiB. It bounds the batches that a buffer hands out; an event posted without a buffer is
    /// not measured against it.
    /// </summary>
    public const int PAYLOAD_BYTES_PER_CALL_LIMIT = 524288;

    const float DryRunTime = 0.5f;

    readonly DataClientConfig config;
    readonly SdkBuildConfig sdkBuildConfig;
    readonly Component runner;
    readonly IBuffer? eventBuffer;
    /// <summary>
    /// Requests that are sent but not settled. Being in this list is what marks a reply as still to
    /// be handled.
    /// </summary>
    readonly List<WebRequest> inFlight = [];

    /// <summary>The batch from the buffer that is being posted.</summary>
    EventSeq? eventSeq;

    /// <summary>
    /// While this is set no other batch is taken: one that was not cleared at once is still in the
    /// buffer, and would be sent twice.
    /// </summary>
    bool isPostingBufferEvents;

    /// <summary>How many of the batch's events were left in the buffer: none, after a clearing flush.</summary>
    int postingNumberOfEvents;

    long droppedBeforePost;

    public HttpSender(DataClientConfig config, SdkBuildConfig sdkBuildConfig, Component runner)
    {
        (this.config, this.sdkBuildConfig, this.runner) = (config, sdkBuildConfig, runner);
        eventBuffer = CreateBuffer(config);
        if (eventBuffer?.CheckForceFlush() == true)
        {
            // The flag is up here when the buffer restored events of an earlier run. They go out
            // without waiting for a new event, and stay stored until they are delivered.
            PostEventsFromBuffer(eventBuffer, clearImmediately: false);
        }
    }

    static Timestamp Now => TimestampUtil.EventTimestampFromDateTime(Clock.UtcNow);

    public void Post(Event.Event message)
    {
        if (eventBuffer is null)
        {
            PostSingleEvent(message);
            return;
        }
        eventBuffer.Add(message);
        if (eventBuffer.ShouldFlush())
        {
            PostEventsFromBuffer(eventBuffer, clearImmediately: false);
        }
    }

    /// <summary>The app may never run again to see the reply, so the events leave the buffer first. A failure puts them back.</summary>
    public void FlushPostEvents()
    {
        // Without a network the events simply stay in the buffer, which spares the store a removal
        // and a putting back.
        if (eventBuffer is not null && Platform.IsNetworkReachable)
        {
            PostEventsFromBuffer(eventBuffer, clearImmediately: true);
        }
    }

    /// <summary>For quitting, when no frame is left to bring the replies. A post that takes too long counts as failed.</summary>
    public void FlushAndWait(TimeSpan patience)
    {
        var began = Stopwatch.GetTimestamp();
        // An earlier batch must be settled first, or PostEventsFromBuffer would skip the flush.
        // With a patience of 3 seconds and 2 of them spent here, 1 is left for the flush and its
        // reply.
        FinishPosts();
        if (Left() > TimeSpan.Zero)
        {
            FlushPostEvents();
            FinishPosts();
        }

        // Overspent patience becomes zero, not a negative time.
        TimeSpan Left() => TimeSpan.FromTicks(Math.Max(0, (patience - Stopwatch.GetElapsedTime(began)).Ticks));

        void FinishPosts()
        {
            // Loops over a copy, because HandleReply removes the request from inFlight.
            foreach (var request in inFlight.ToArray())
            {
                if (!request.FinishWithin(Left()))
                {
                    request.Abort();
                }
                HandleReply(request);
            }
        }
    }

    static IBuffer? CreateBuffer(DataClientConfig config)
    {
        // Either limit at zero or below turns buffering off, and Post then sends each event by
        // itself.
        if (config.useBufferType == DataClientConfig.bufferType.none || config.bufferEvents <= 0 || config.bufferSeconds <= 0)
        {
            DataClient.Debugging?.DebugLog("Buffer config parameters set to 0, or no type selected, not going to do buffering");
            return null;
        }
        var limits = new BufferLimits(
            config.bufferEvents,
            config.bufferSeconds,
            config.bufferHardLimit,
            config.bufferHardLimitRemoveEvents,
            PAYLOAD_BYTES_PER_CALL_LIMIT);
        IBuffer? buffer = config.useBufferType switch
        {
            DataClientConfig.bufferType.fileBinary => new BufferFileBinary(limits),
            DataClientConfig.bufferType.fileText => new BufferFileText(limits),
            DataClientConfig.bufferType.preferences => new BufferPreferences(limits),
            DataClientConfig.bufferType.memory => new BufferMemory(limits),
            _ => null,
        };
        if (buffer is null)
        {
            Log.Error($"Unknown buffer type selected, not going to do buffering. Selected type: {config.useBufferType}");
        }
        return buffer;
    }

    /// <summary>
    /// Leaves eventSeq null, so EndPost has nothing to clear or put back, and an event whose post
    /// fails is not kept.
    /// </summary>
    void PostSingleEvent(Event.Event message) => PostEventSeq(new EventSeq { Events = { message }, TimeSent = Now });

    void PostEventsFromBuffer(IBuffer buffer, bool clearImmediately)
    {
        if (isPostingBufferEvents)
        {
            DataClient.Debugging?.DebugLog("Currently posting buffer events, skipping this round");
            return;
        }
        var held = buffer.NumberOfEvents();
        var batch = buffer.GetAllWithoutHittingBytesLimit(clearImmediately, Now);
        DataClient.Debugging?.DebugLog($"Buffer contained number of events: {held}");
        // Either nothing was held, or all of it was over the byte limit and was dropped. The
        // return comes before the flag is set, since no EndPost would follow to lower it.
        if (batch.Events.Count == 0)
        {
            DataClient.Debugging?.DebugLog("Buffer was empty, not posting");
            return;
        }
        (eventSeq, isPostingBufferEvents) = (batch, true);
        postingNumberOfEvents = clearImmediately ? 0 : batch.Events.Count;
        // Read after the batch was taken, so that EndPost counts only the drops that happen during
        // the post.
        droppedBeforePost = buffer.DroppedEvents;
        // Must come last: without an endpoint EndPost runs inside this call, and state set after
        // it would leave the flag up and block later batches.
        PostEventSeq(batch);
    }

    void PostEventSeq(EventSeq batch)
    {
        var endpoint = sdkBuildConfig.GetDataEndpoint(config.GetEnvironment());
        if (config is { InEditor: true, editorTrackingEnabled: false })
        {
            DataClient.Debugging?.DebugLog($"Dry run, would have posted to: {endpoint}");
            runner.StartRoutine(DoDryRunPostRoutine());
        }
        else if (string.IsNullOrEmpty(endpoint))
        {
            Log.Error("[HttpSender.PostEventSeq] Unable to post event data, endpoint was empty or null");
            EndPost(delivered: false);
        }
        else
        {
            DataClient.Debugging?.DebugLog($"Posting to: {endpoint}, payload size: {batch.CalculateSize()}, event sequence: {batch}");
            runner.StartRoutine(DoPostRoutine(endpoint, batch.ToByteArray()));
        }
    }

    IEnumerator DoPostRoutine(string endpoint, byte[] payload)
    {
        if (config is { InEditor: true, editorSimulateNetworkDown: true })
        {
            Log.Message("[HttpSender.DoPostRoutine] Config set to simulate network down in the editor, not sending http request");
            EndPost(delivered: false);
            yield break;
        }
        var request = WebRequest.Post(endpoint, payload);
        request.Headers["Content-Type"] = "application/octet-stream";
        request.Headers["X-Model-Version"] = sdkBuildConfig.modelVersion;
        request.Headers["X-Product"] = config.productName ?? "";

        // The collector's reply is a status, with at most a line of text.
        request.MaxReplyBytes = 64 << 10;
        request.Timeout = config.postTimeoutSeconds;
        inFlight.Add(request);
        yield return request.Send();
        HandleReply(request);
    }

    IEnumerator DoDryRunPostRoutine()
    {
        yield return Wait.Seconds(DryRunTime);
        // The batch is settled as after a real post: online it counts as delivered, offline it is
        // kept.
        EndPost(delivered: Platform.IsNetworkReachable);
    }

    void HandleReply(WebRequest request)
    {
        // Both the routine and FlushAndWait can bring the same request here. Only the first finds
        // it in the list, so a batch is not settled twice.
        if (!inFlight.Remove(request))
        {
            return;
        }
        DataClient.Debugging?.DebugLog($"Status Code: {request.Status}");
        DataClient.Debugging?.DebugLog($"Response: {request.Text}");
        var failed = request.Result is WebResult.ConnectionError or WebResult.ProtocolError;
        if (failed)
        {
            Log.Error(string.IsNullOrEmpty(request.Error)
                ? "Failed to track event(s), no message"
                : $"Failed to track event(s), message: {request.Error}");
        }
        EndPost(delivered: !failed);
    }

    void EndPost(bool delivered)
    {
        if (eventBuffer is not null && eventSeq is not null)
        {
            // The hard limit may have dropped some of the batch meanwhile. What came after it has not been sent.
            var stillHeld = postingNumberOfEvents - (eventBuffer.DroppedEvents - droppedBeforePost);
            // For a batch of 50 with 20 events dropped during the post, the oldest 30 in the
            // buffer are the batch's rest and are cleared. With 60 dropped the result is -10, and
            // nothing is cleared. After a clearing flush it is never above zero.
            if (delivered && stillHeld > 0)
            {
                eventBuffer.Clear((int)stillHeld);
            }
            else if (!delivered && postingNumberOfEvents == 0)
            {
                // Only a clearing flush took the events out. After another failed post they are
                // still in the buffer and go out with a later batch.
                eventBuffer.PutBack(eventSeq.Events);
            }
        }
        (eventSeq, isPostingBufferEvents, postingNumberOfEvents) = (null, false, 0);
    }
}
