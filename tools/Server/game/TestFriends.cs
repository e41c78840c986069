/*
 * Adds a fixed set of made-up players to the accounts and draws a picture for each on request. A
 * friend's place in the table gives the Facebook id, counted from 1001, and both halves rely on
 * that: AddTestFriends hands the ids out, and Picture turns one back into a table index. Picture
 * never looks at the accounts, so it answers whether or not the friends were added.
 */
using System.Buffers.Binary;
using System.Text.Json.Nodes;

namespace Server;

/// <summary>The players whom the game's test account has as friends, and their pictures.</summary>
public static class TestFriends
{
    internal const string PicturePath = "/pictures/";

    private const int FirstFacebookId = 1001;
    private const int LevelsInAChapter = 30;
    private const int PictureSide = 96;
    private const int BitmapHeaderLength = 54;

    /// <summary>
    /// Colours are 0xRRGGBB.
    /// </summary>
    private static readonly (int LevelsWon, int ScorePerLevel, int Color)[] Friends =
        [(75, 310, 0xFF82B8), (44, 340, 0x38D6C2), (21, 260, 0xFF9A45), (6, 220, 0x5DB9FF)];

    public static void AddTestFriends(this Accounts accounts)
    {
        foreach (var (index, friend) in Friends.Index())
        {
            var account = accounts.Add($"test-friend-{index + 1}");
            (account.UserName, account.FacebookId) = ($"Test Friend {index + 1}", $"{FirstFacebookId + index}");
            account.UserData["userProgress"]!["playedLevels"] =
                ListOf(friend.LevelsWon, number => WonLevel(number, friend.ScorePerLevel));
            // One badge for each full chapter won: 75 levels give badges 1 and 2, and 21 give
            // none.
            account.UserData["userBadges"] =
                ListOf(friend.LevelsWon / LevelsInAChapter, number => new() { ["badgeId"] = number + 1 });
        }
    }

    /// <summary>
    /// The cast to unsigned turns ids below the first into huge numbers, so one comparison rejects
    /// both ends of the range.
    /// </summary>
    internal static Reply Picture(string facebookId) =>
        int.TryParse(facebookId, out var id) && (uint)(id - FirstFacebookId) < Friends.Length
            ? new(200) { Bytes = Silhouette(Friends[id - FirstFacebookId].Color) }
            : new(404);

    private static JsonArray ListOf(int count, Func<int, JsonObject> item) => [.. Enumerable.Range(0, count).Select(item)];

    private static JsonObject WonLevel(int number, int score)
    {
        // Number 43 gives chapter index 1 and level index 13, hence chapter 2 and level id 214.
        var (chapter, level) = Math.DivRem(number, LevelsInAChapter);
        return new()
        {
            ["chapterId"] = chapter + 1,
            ["levelId"] = (chapter + 1) * 100 + level + 1,
            ["starCount"] = 2,
            ["levelTryCount"] = 1,
            ["levelPassCount"] = 1,
            ["score"] = score,
        };
    }

    /// <summary>A white head and shoulders on a colour, as a 24-bit bitmap file, which takes no library to write.</summary>
    private static byte[] Silhouette(int color)
    {
        // Bitmap rows must fill a multiple of four bytes. A side of 96 gives 288, so no padding is
        // written; a side that is not a multiple of four would need some.
        var file = new byte[BitmapHeaderLength + 3 * PictureSide * PictureSide];
        "BM"u8.CopyTo(file);
        const int onePlaneOf24Bits = 24 << 16 | 1;
        // These fields follow the two letters, four bytes each; the rest of the header stays zero,
        // which means uncompressed.
        int[] header = [file.Length, 0, BitmapHeaderLength, 40, PictureSide, PictureSide, onePlaneOf24Bits];
        foreach (var (index, field) in header.Index())
            BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(2 + 4 * index), field);

        for (var pixel = 0; pixel < PictureSide * PictureSide; pixel++)
        {
            // A positive height stores the bottom row first, so y grows upwards and the head, at
            // 58, is above the shoulders, at 4.
            var (y, x) = Math.DivRem(pixel, PictureSide);
            var white = Math.Max(Disc(x - 48, y - 58, radius: 18), Disc(x - 48, y - 4, radius: 32));
            // The lowest byte goes first, as the format wants blue, green, red.
            for (var channel = 0; channel < 3; channel++)
                file[BitmapHeaderLength + 3 * pixel + channel] = (byte)double.Lerp((byte)(color >> 8 * channel), 255, white);
        }
        return file;
    }

    /// <summary>
    /// Coverage from 0 to 1, with an edge one pixel wide: for radius 18, a distance of 17.5 gives
    /// 0.5.
    /// </summary>
    private static double Disc(int x, int y, int radius) => Math.Clamp(radius - double.Hypot(x, y), 0, 1);
}
