namespace Game.Framework;

/// <summary>
/// How the log shows what outside services know a player or the game by. An id keeps its last few characters, enough to
/// tell two apart; a token or a secret keeps nothing.
/// </summary>
public static class Masked
{
    private const int ShownIdLength = 4;

    public static string Id(string? id) =>
        string.IsNullOrEmpty(id) ? "" : id.Length <= ShownIdLength ? "..." : "..." + id[^ShownIdLength..];

    public static string Secret(string? secret) => string.IsNullOrEmpty(secret) ? "" : "(hidden)";
}
