/*
 * Checks how saves, levels, configs and rankings are read from JSON and written back. Save and
 * LevelFile are full samples that the tests compare with as exact text or damage on purpose.
 * DataStage surrounds each test with a foreign culture and time zone, so numbers and dates that
 * depended on them would change the text.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Data;
using Game.HexBoard;
using Game.Level;
using static Game.Tests.DataStage;

namespace Game.Tests;

public sealed class RecordTests : IDisposable
{
    /// <summary>
    /// Member order and list order are part of the check, as in levels 204 before 101 and products
    /// "z" before "b". Line breaks may stand only between members, because OneLine removes them
    /// before comparing.
    /// </summary>
    private const string Save = """
        {"userId":"u1","facebookUserId":"f1","userName":"Ζωή \"<b>{0}\"","userEmail":"e",
        "registrationDate":"2024-03-05T18:07:09.250Z","lastDailyRewardClaimDate":"2024-03-31T02:30:00.000Z",
        "lastRewardedVideoWatchTime":"0001-01-01T00:00:00.000Z","lastLifeGainTime":"2024-12-31T23:59:59.999Z",
        "lastSyncDate":"2025-01-02T03:04:05.006Z","consecutiveDailyRewardClaimDay":4,"currentTutorialStep":20,
        "userCurrency":{"neuron":70},"userProgress":{"maxAchievedLevelId":205,"lastPlayedLevelId":101,
        "maxAchievedChapterId":2,"lastPlayedChapterId":-1,"playedLevels":[
        {"chapterId":2,"levelId":204,"starCount":3,"levelTryCount":5,"levelPassCount":4,"score":410},
        {"chapterId":1,"levelId":101,"starCount":2,"levelTryCount":7,"levelPassCount":6,"score":90}]},
        "userPowerUps":[{"powerUpId":2,"powerUpAmount":3,"totalUsageAmount":9,"lastUsedTime":"2024-03-05T18:07:09.250Z"}],
        "userBadges":[{"badgeId":2},{"badgeId":1}],"userLevels":["a"],"purchasedProducts":["z","b"]}
        """;

    private const string LevelFile = """
        {"Levels":[{"LId":101,"LName":"n","LDesc":"d","LCreatiationDate":"2024-03-05T18:07:09.250Z","LNeuronRewardAmount":1,
        "LCameraZoomSize":7,"LBoardInitPos":[-0.5,1.25],"LTiles":[{"type":5,"digit":2,"q":1,"r":-4,"s":3}],
        "LUserInfo":{"userId":"u","userName":"v"},"LPassRequirements":{"effectModifier1":10,"effectModifier2":20,
        "effectModifier3":30,"maxRewardAmount":200,"turnCount":6}}]}
        """;

    private readonly DataStage _data = new();

    /// <summary>
    /// The replacements need the exact text of Save: one that found nothing would leave a readable
    /// save and fail the test. They cover a missing member, a wrong type, a bad date, a duplicate
    /// level and a lone surrogate.
    /// </summary>
    public static TheoryData<string> UnreadableSaves =>
    [
        "", "[]", "null", Save[..200],
        Save.Replace("\"userName\"", "\"name\""),
        Save.Replace("\"userBadges\"", "\"badges\""),
        Save.Replace("{\"neuron\":70}", "70"),
        Save.Replace("2025-01-02T03", "yesterday"),
        Save.Replace("\"levelId\":204", "\"levelId\":101"),
        Save.Replace("\"u1\"", "\"\\ud800\""),
    ];

    public void Dispose() => _data.Dispose();

    [Fact]
    public void WhatIsReadIsWrittenBackUnchanged()
    {
        Assert.Equal(OneLine(Save), Read(Save).CreateDTOClass().Serialize());
        Assert.Equal(OneLine(LevelFile), ChapterLevelsDTO.SerializeDictionary(ChapterLevelsDTO.DeserializeDictionary(LevelFile)));

        var configs = BuiltIn("configs");
        // Compared as trees, since the shipped file may be laid out differently from the written
        // text.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(configs), JsonNode.Parse(new ConfigsDTO(configs).Serialize())));
        // The clock time matches the text's UTC time, so reading did not shift it into the local
        // zone.
        Assert.Equal(new DateTime(2024, 12, 31, 23, 59, 59, 999), Read(Save).LastLifeGainTime);
    }

    /// <summary>
    /// ThrowsAny also accepts types derived from JsonException, which the JSON reader itself may
    /// throw.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableSaves))]
    public void EveryKindOfDamageFailsInTheSameWay(string text) => Assert.ThrowsAny<JsonException>(() => Read(text));

    /// <summary>
    /// A missing member and an explicit null both lead to a default. Numbers are fitted to int:
    /// -2.9 is cut to -2, and 1e12 is held at int.MaxValue.
    /// </summary>
    [Fact]
    public void AnOlderSaveTakesDefaultsAndOddValuesAreRead()
    {
        var user = Read(Edited(Save, save =>
        {
            save.AsObject().Remove("lastLifeGainTime");
            save.AsObject().Remove("currentTutorialStep");
            save["consecutiveDailyRewardClaimDay"] = null;
            save["userBadges"] = null;
            save["userCurrency"]!["neuron"] = -2.9;
            save["userProgress"]!["maxAchievedLevelId"] = 1e12;
        }));

        Assert.Equal(Clock.Now, user.LastLifeGainTime);
        Assert.Equal(TutorialStep.Welcome, user.CurrentTutorialStep);
        Assert.Equal(0, user.ConsecutiveDailyRewardClaimDay);
        Assert.Empty(user.UserBadges);
        Assert.Equal(-2, user.UserCurrency.Neuron);
        Assert.Equal(int.MaxValue, user.UserProgress.MaxAchievedLevelId);
    }

    [Fact]
    public void ChangingACopyLeavesTheOriginalAlone()
    {
        var original = Read(Save);
        var copy = original.Copy();

        // The save holds 3 of these, so taking 5 stops at 0. Undo has no entry, and increasing it
        // adds none.
        copy.IncreasePowerUpAmount(PowerUpType.Swap, -5);
        copy.IncreasePowerUpAmount(PowerUpType.Undo, 1);
        // The level is found by its id although the save has it under chapter 2. Asking for 205 on
        // the next line adds a new entry at the end.
        copy.UserProgress.GetUserPlayedLevel(3, 204).Score++;
        copy.UserProgress.GetUserPlayedLevel(2, 205);
        copy.PurchasedProducts.Clear();

        Assert.Equal(0, Assert.Single(copy.UserPowerUpDict.Values).PowerUpAmount);
        Assert.Equal([204, 101, 205], copy.UserProgress.UserPlayedLevelsDict.Keys);
        Assert.Equal(OneLine(Save), original.CreateDTOClass().Serialize());
    }

    /// <summary>
    /// A row without a Facebook id or rank reads as "" and -1. The list of played levels may be
    /// null, but its member must be present.
    /// </summary>
    [Fact]
    public void RankingRowsMayLeaveOutWhatIsOptional()
    {
        const string Reply = """{"ranking":[{"userId":"u","userName":"n","generalScore":5,"playedLevels":null}]}""";

        var row = Assert.Single(AdvanceRankingDTO.DeserializeList(Reply));

        Assert.Equal(("u", "", 5, -1), (row.UserId, row.FacebookUserId, row.GeneralScore, row.Rank));
        Assert.Empty(row.RankingUserPlayedLevels);
        Assert.ThrowsAny<JsonException>(() => AdvanceRankingDTO.DeserializeList(Reply.Replace("playedLevels", "levels")));
    }

    private static UserData Read(string text) => new UserDataDTO(text).CreateDataClass();

    /// <summary>
    /// Removes every kind of line ending, so the result is the same however the source was checked
    /// out.
    /// </summary>
    private static string OneLine(string text) => text.ReplaceLineEndings("");
}
