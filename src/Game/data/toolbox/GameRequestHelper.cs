using static Game.Data.TovaHTTPRequest;

namespace Game.Data;

/// <summary>The request that asks whether the game server is up.</summary>
public sealed class GameRequestHelper
{
    public static void CheckServer(TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.CheckServer, callback).SendRequest();
}
