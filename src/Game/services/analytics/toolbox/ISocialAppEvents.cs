namespace Game.Services;

/// <summary>The social network's own analytics.</summary>
public interface ISocialAppEvents
{
    bool IsInitialized { get; }

    void Send(string name, EventData data);

    void SendPurchase(float amount, EventData data);
}
