using System.Text.Json;

namespace Game.Data;

/// <summary>What a reply of the game's servers means. A request that got no reply has null for one.</summary>
public static class HTTPResponseExtensionMethods
{
    public static bool IsSuccessful(this WebResponse? source) => source.GetErrorCode() == (int)ErrorCode.OK;

    public static bool HasServerError(this WebResponse? source) => source is null || source.HasErrorStatus;

    /// <summary>
    /// The reply's code. A reply with an error status is a failure whatever its body says, and callers that read only the
    /// code must never see <see cref="ErrorCode.OK"/> or a code that leads somewhere in it.
    /// </summary>
    public static int GetErrorCode(this WebResponse? source) =>
        !source.HasServerError() && source.Member("code") is { ValueKind: JsonValueKind.Number } member
            && member.TryGetInt32(out var code)
            ? code
            : (int)ErrorCode.InternalServerError;

    public static bool IsCompleted(this WebResponse? source) => source.Member("completed").ValueKind == JsonValueKind.True;

    public static bool HasInternalError(this WebResponse? source) =>
        source is null || source.Member("error").ValueKind == JsonValueKind.True;

    private static JsonElement Member(this WebResponse? source, string key)
    {
        try
        {
            return source is not null && JsonRecord.Parse(source.Text).TryGet(key, out var member) ? member : default;
        }
        catch (JsonException)
        {
            return default;
        }
    }
}
