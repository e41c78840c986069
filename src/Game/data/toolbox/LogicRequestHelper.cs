using static Game.Data.TovaHTTPRequest;

namespace Game.Data;

/// <summary>Requests that change the balance on the server. The game itself keeps the balance in the user data.</summary>
public static class LogicRequestHelper
{
    public static void UseNeuron(int decreaseAmount, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.UseNeuron, callback).With("decreaseAmount", decreaseAmount).SendRequest();

    public static void AddNeuron(int increaseAmount, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.AddNeuron, callback).With("increaseAmount", increaseAmount).SendRequest();
}
