using Game.HexBoard;

namespace Harness;

/// <summary>Plays on the board as a player does: by pointer, at the places where the cells are on screen.</summary>
public static class BoardGestures
{
    extension(Stage stage)
    {
        public BoardController BoardController => stage.Get<BoardController>();

        public Board Board => stage.BoardController.Board;

        /// <summary>Replaces whatever is on the board with these cells, ready to play.</summary>
        public void LayOut(params IEnumerable<HexDTO> cells)
        {
            stage.BoardController.LoadLevel(BoardStage.LevelOf(cells), TileType.Game);
            stage.BoardController.SetVisibility(true, useAnimation: false);
            stage.Step();
        }

        /// <summary>The level cell at the place, or else the temporary one.</summary>
        public BoardItem Cell(Hex hex) =>
            stage.Board.GetItem(hex) ?? stage.Board.GetDirtyItem(hex) ?? throw new InvalidOperationException($"No cell at {hex}");

        /// <summary>Where the place is on screen, whether or not a cell lies there.</summary>
        public Vector2 PointOf(Hex hex) =>
            stage.BoardController.BoardCamera.WorldToScreen(BoardUtil.GetHexPosition(hex, stage.Board.HexWidth).WithZ(0));

        /// <summary>Whether a press on the place would reach its own cell now.</summary>
        public bool CanPress(Hex hex) =>
            Input.NodeAt(stage.PointOf(hex))?.Find<BoardItem>() is { } cell && (Hex)cell.HexData == hex;

        /// <summary>Waits until the cell takes presses, and taps it.</summary>
        public void TapCell(Hex hex)
        {
            stage.WaitForCell(hex);
            stage.ClickAt(stage.PointOf(hex));
        }

        public void TapMove(Hex from, Hex to)
        {
            stage.TapCell(from);
            stage.TapCell(to);
        }

        /// <summary>Waits until the first cell takes presses, and drags its tile to the second. Returns at the release.</summary>
        public void DragMove(Hex from, Hex to)
        {
            stage.WaitForCell(from);
            stage.Drag(stage.PointOf(from), stage.PointOf(to));
        }

        public void WaitForCell(Hex hex) => stage.RunUntil(() => stage.CanPress(hex), what: $"the cell at {hex} to take presses");
    }
}
