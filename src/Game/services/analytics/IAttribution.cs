namespace Game.Services;

/// <summary>The service that works out which campaign an install came from.</summary>
public interface IAttribution
{
    void Connect(string apiKey);
}
