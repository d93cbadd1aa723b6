/*
 * Turns one app event into one message and posts it through its own HttpSender. TrackEvent fills a
 * new message from the settings, then the session, then the event. That order is required: the
 * first step creates the Product that the later two write to, and the second creates the Client
 * that receives the experiments. The flush methods go straight to the sender.
 */
using Event;

namespace Orvel.Quenta;

/// <summary>Completes the app's events with product, session and device, and passes them to the sender.</summary>
public sealed class EventTracker(DataClientConfig config, SdkBuildConfig sdkBuildConfig, Component runner)
{
    /// <summary>
    /// One sender serves the tracker for life, so a flush reaches the events that earlier calls
    /// posted.
    /// </summary>
    readonly HttpSender httpSender = new(config, sdkBuildConfig, runner);

    public void TrackEvent(string clientId, Session session, TrackingEvent trackingEvent)
    {
        var message = new Event.Event();
        PopulateFromConfig(message);
        PopulateFromSession(message, clientId, session);
        PopulateFromTrackingEvent(message, trackingEvent);
        // Posted only when complete: an exception in a step above leaves nothing sent, and
        // DataClient.Track logs it.
        httpSender.Post(message);
    }

    public void FlushPostEvents() => httpSender.FlushPostEvents();

    public void FlushAndWait(TimeSpan patience) => httpSender.FlushAndWait(patience);

    static void PopulateFromSession(Event.Event message, string clientId, Session session)
    {
        // For the minutes, the cast drops any fraction and Abs then drops the sign, so -3.7, as
        // after a clock was set back, is sent as 3.
        message.Client = new Client
        {
            Id = clientId,
            SessionCount = session.count,
            MinutesSinceLastSession = Math.Abs((long)session.minutesSinceLast),
            Device = DeviceManager.GetDevice(),
        };
        // Adds to the existing Product, since a new one would lose the name and version set
        // before.
        message.Product.ViewId = session.viewId;
        message.Product.ViewType = session.viewType;
        message.Product.PreviousViewId = session.previousViewId;
        message.Product.PreviousViewType = session.previousViewType;
    }

    static void PopulateFromTrackingEvent(Event.Event message, TrackingEvent source)
    {
        message.Name = source.GetName();
        message.Type = source.GetEventType();
        message.Time = source.GetTimeAsEventTimestamp();
        message.Content = new Content { Id = source.GetContentId(), Type = source.GetContentType() };
        PopulateTriggerPosition(message, source);
        PopulateExperiments(message, source);
        PopulateCustomValues(message, source);
    }

    /// <summary>
    /// Positions count from 1: "menu" and "deck" become 1 for menu and 2 for deck. An empty list
    /// adds nothing.
    /// </summary>
    static void PopulateTriggerPosition(Event.Event message, TrackingEvent source) => message.Product.TriggerPosition.Add(
        source.GetTriggerPosition().Select((name, i) => new IndexedString { Index = i + 1, Name = name }));

    static void PopulateExperiments(Event.Event message, TrackingEvent source) =>
        message.Client.Experiments.Add(source.GetExperiments().Select(experiment => new Event.Experiment
        {
            ProjectId = experiment.GetProjectId(),
            ExperimentId = experiment.GetExperimentId(),
            VariantId = experiment.GetVariantId(),
        }));

    static void PopulateCustomValues(Event.Event message, TrackingEvent source) =>
        message.EventValues.Add(source.GetCustomValues().Select(pair => CreateEventValue(pair.Key, pair.Value)));

    /// <summary>
    /// A value must be a double or a string: 2.5 goes to NumericValue and "cat" to StringValue.
    /// Another type, even the int 3, fails at the cast with an InvalidCastException.
    /// </summary>
    static EventValue CreateEventValue(string key, object value) => value is double number
        ? new EventValue { Key = key, NumericValue = number }
        : new EventValue { Key = key, StringValue = (string)value };

    /// <summary>
    /// Replaces the whole Product, so it has to run before the other steps. DataClient makes a
    /// tracker only after ValidateConfig has found the product name and family filled in.
    /// </summary>
    void PopulateFromConfig(Event.Event message) => message.Product = new Product
    {
        Name = config.productName,
        Version = config.GetProductVersion(),
        Family = config.productFamily,
        SdkName = sdkBuildConfig.sdkName,
        SdkVersion = sdkBuildConfig.sdkVersion,
        Platform = PlatformUtil.GetPlatformName(),
    };
}
