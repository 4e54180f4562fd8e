/*
 * Turns happenings in the app into events for AppServices, each passed on within the call, with
 * nothing kept between calls. Most of the methods build one line of text that makes the value part
 * of the event name, and hand it to WrappedLogEvent. LogEvent instead keeps name, parameter and
 * value apart, and SendError goes through it.
 */
namespace Lumo.Game;

public interface IAnalytics
{
    [Kept]
    void LogActivityOpen(string activityName);
    [Kept]
    void LogNumberOfVideosPlayedSession(int number);
    [Kept]
    void LogVideoPlayed(string videoUrl);
    [Kept]
    void LogVideoFavorited(string videoUrl);
    [Kept]
    void LogVideoCategory(string category);
    [Kept]
    void LogLanguageSelected(string language);
    [Kept]
    void LogLinkClick(string clickUrl, string linkType);
    [Kept]
    void LogFAQVisit();
    [Kept]
    void LogStreamSelected();
    [Kept]
    void LogDownloadError(string url);
    [Kept]
    void LogFeedback(string data);
    void LogEvent(string eventName, string parameter, string value);
    [Kept]
    void SendError(string parameterName, string parameterValue);
}

/// <summary>A reporter of free-form events. Unlike <see cref="AnalyticsManager"/> it waits for nothing and keeps their case.</summary>
[Kept]
public sealed class EngineAnalytics : IAnalytics
{
    public void LogActivityOpen(string activityName) => WrappedLogEvent(activityName);
    /// <summary>
    /// The count is joined to the name, so 3 gives "Videos Played in Session : 3", and each
    /// different count is an event name of its own.
    /// </summary>
    public void LogNumberOfVideosPlayedSession(int number) => WrappedLogEvent("Videos Played in Session : " + number);
    public void LogVideoPlayed(string videoUrl) => WrappedLogEvent(videoUrl + " Played");
    public void LogVideoFavorited(string videoUrl) => WrappedLogEvent(videoUrl + " Favorited/Liked");
    public void LogVideoCategory(string category) => WrappedLogEvent(category + " Category Played");
    public void LogLanguageSelected(string language) => WrappedLogEvent("Language Selected " + language);
    public void LogLinkClick(string clickUrl, string linkType) => WrappedLogEvent("Link Clicked " + clickUrl);
    public void LogFAQVisit() => WrappedLogEvent("Visited FAQ");
    public void LogStreamSelected() => WrappedLogEvent("Selected Stream Option");
    public void LogDownloadError(string url) => WrappedLogEvent("Download error at URL : " + url);
    public void LogFeedback(string data) => WrappedLogEvent("Feedback" + data);
    public void LogEvent(string eventName, string parameter, string value) => AppServices.LogEvent(eventName, parameter, value);
    /// <summary>
    /// The name begins with the device version while the parameter and value stay separate: a
    /// version of 9 gives "9::Error".
    /// </summary>
    public void SendError(string parameterName, string parameterValue) =>
        LogEvent(Device.Version + "::Error", parameterName, parameterValue);
    /// <summary>
    /// The one-argument form, for events whose name already carries the value.
    /// </summary>
    public void WrappedLogEvent(string actionName) => AppServices.LogEvent(actionName);
}
