/*
 * Builds posts that read or replace a data file on the server. Common files are addressed by name
 * alone, game data files by name and version. Each post carries the caller's secret as a field and
 * makes no use of WithToken, and its outcome arrives only in the callback.
 */
using static Game.Data.TovaHTTPRequest;

namespace Game.Data;

/// <summary>Requests that read and publish the game server's data files, for tools that know the secret.</summary>
public static class DataRequestHelper
{
    public static void GetCommonDataFile(string secret, string fileName, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.GetCommonDataFile, callback)
            .With("secret", secret)
            .With("fileName", fileName)
            .SendRequest();

    /// <summary>
    /// The file's text goes out exactly as given: nothing here parses it, so malformed content is
    /// not noticed before it is posted.
    /// </summary>
    public static void UpdateCommonDataFile(
        string secret, string fileName, string fileData, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.UpdateCommonDataFile, callback)
            .With("secret", secret)
            .With("fileName", fileName)
            .With("fileData", fileData)
            .SendRequest();

    public static void GetGameDataFile(string secret, string fileName, int version, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.GetGameDataFile, callback)
            .With("secret", secret)
            .With("fileName", fileName)
            .With("version", version)
            .SendRequest();

    /// <summary>
    /// The version must be the one that GetGameDataFile will later be asked for, since name and
    /// version together pick the file.
    /// </summary>
    public static void UpdateGameDataFile(
        string secret, string fileName, string fileData, int version, TovaHTTPResponseDelegate? callback) =>
        TovaHTTPRequest.Post(ConnectionController.UpdateGameDataFile, callback)
            .With("secret", secret)
            .With("fileName", fileName)
            .With("fileData", fileData)
            .With("version", version)
            .SendRequest();
}
