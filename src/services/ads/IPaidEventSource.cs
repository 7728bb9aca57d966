/*
 * Lets listeners join and leave the paid impressions of an advert source.
 */
namespace Vorlik.Services.Ads;

public interface IPaidEventSource
{
    void AddListenerOnPaidEvent(PaidEventListener action);

    void RemoveListenerOnPaidEvent(PaidEventListener action);
}
