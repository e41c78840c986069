namespace Game.Data;

/// <summary>Whether a request is worth trying. Cheap enough to ask in every frame.</summary>
public interface INetworkReachability
{
    bool IsReachable { get; }
}
