using Game.Data;
using Game.Framework;
using Game.HexBoard;
using Game.Scenes;

namespace Harness;

/// <summary>The board scene on its own, with no level run or panels around it.</summary>
public sealed class BoardStage : Stage
{
    public BoardStage(params HexDTO[] cells)
    {
        var audio = new AudioController();
        Runtime.Shared.BindInstance(audio);
        Scene.Add(new Node("AudioController").With(audio));
        Runtime.Scenes.LoadNow("Board", BoardScene.Build);
        this.LayOut(cells);
    }

    /// <summary>A level definition with these cells.</summary>
    public static ChapterLevels LevelOf(IEnumerable<HexDTO> cells) =>
        new() { LTiles = [.. cells.Select(cell => new LevelTiles(cell.HexType, cell.Digit, cell.Q, cell.R, cell.S))] };
}
