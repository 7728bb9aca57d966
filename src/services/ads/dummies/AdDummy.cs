using Microsoft.Extensions.Logging;

namespace Vorlik.Services.Ads;

/// <summary>The base of the no-op variants, in which every advert is loaded and ends at once.</summary>
public abstract class AdDummy : IPaidEventSource
{
    public void AddListenerOnPaidEvent(PaidEventListener action) => Warn();

    public void RemoveListenerOnPaidEvent(PaidEventListener action) => Warn();

    protected static void Warn() => Run.Current.Log.LogWarning("[IAds] You are using Dummy class now");
}
