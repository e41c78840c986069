namespace Game.HexBoard;

/// <summary>The board's fixed numbers. Depths are in world units, and a smaller one is nearer the player.</summary>
public static class BoardConstants
{
    public const int BOARD_RADIUS = 8;
    public const int BOARD_POOL_SIZE = 6;
    public const int BOARD_POOL_SINGLE_INCREASE_SIZE = 3;
    public const int BOARD_UNDO_MAX_COUNT = 4;
    public const float BOARD_BLOCKER_POSZ = -5;

    public const float OFFSET_BETWEEN_HEXES = 0.4f;
    public const float DRAG_MOVEMENT_OFFSET_X = 0;
    public const float DRAG_MOVEMENT_OFFSET_Y = 0;

    public const float TILE_DRAG_SCALE_MULTIPLIER = 1.25f;
    public const float TILE_DRAG_BEGIN_POSZ = -2;
    public const float TILE_DRAG_END_POSZ = 0;
    public const float TILE_FOCUSED_POSZ = -7.5f;

    public static readonly Vector3 TILE_SHADOW_POS = new(1, -0.625f, 0.05f);
    public static readonly Vector3 TILE_SHADOW_SCALE = new(3, 3, 1);
}
