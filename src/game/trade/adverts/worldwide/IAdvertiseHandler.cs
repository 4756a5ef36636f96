namespace Ecs.Trade;

/// <summary>Told, on the network's thread, what each paid impression earned.</summary>
public interface IAdvertiseHandler
{
    void OnAdvertisePaid(string adNetwork, double revenue, string currencyCode);
}
