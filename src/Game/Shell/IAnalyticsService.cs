namespace Mobbit.Shell;

/// <summary>An analytics service: takes a custom event with its parameters and says whether it was accepted.</summary>
public interface IAnalyticsService
{
    bool SendCustomEvent(string eventName, IReadOnlyDictionary<string, object> parameters);
}
