/*
 * Builds a leaderboard row for the pool and recolours it for the player it stands for. Template
 * makes inactive rows with empty labels; Init, in the rest of the class, fills them and calls
 * Dress through SetAppropriateRankColor. Since rows are reused, Dress sets the background and the
 * colours on each call, even to their defaults, so that nothing of the last player remains.
 */
namespace Game.UI;

public sealed partial class RankingUserView
{
    public const float Height = 111;

    public static readonly Template<RankingUserView> Template =
        new(() => new RankingUserView().BuildLayout(), startsActive: false);

    private static readonly Color[] First3RankColors = [Palette.Yellow, Color.Hex("#DCE2F7"), Color.Hex("#F5A45D")];
    private static readonly Color First3ScoreColor = Palette.Yellow;
    private static readonly Color DefaultUserNameColor = Palette.Text;
    private static readonly Color DefaultFrameRankColor = Color.Clear;

    /// <summary>The player's own row is a cream card, on which only ink can be read.</summary>
    private static readonly Color CurrentUserRankColor = Palette.Ink;

    private Label _rankText = null!;
    private Label _scoreText = null!;
    private Image _backgroundImage = null!;
    private Image _frameImage = null!;
    private Button _button = null!;

    /// <summary>The list gives the row its width.</summary>
    private Node BuildLayout() => Kit.Card(0, Height,
            Kit.Picture("profile/medal", 78, 78).At(Anchor.Left, 70, 0).Keep(out _frameImage),
            Kit.Text("", TextStyle.Value.Sized(40), 92).At(Anchor.Left, 70, 2).Keep(out _rankText),
            Portrait(98, Palette.Cream).At(Anchor.Left, 178, 0),
            Kit.Name(TextStyle.Value.Sized(44), 0, Anchor.Left).Stretched(250, 0, 200, 0).Keep(out _userNameText),
            Kit.Text("", TextStyle.Value.Sized(44), 160, Anchor.Right).Pinned(Anchor.Right, -36).Keep(out _scoreText))
        .Named("RankingRow")
        .Keep(out _backgroundImage)
        .Pressable(OnRankingUserButtonClicked).Keep(out _button)
        .With(this);

    /// <summary>
    /// Needs _isCurrentUser to be set already. Another player's rank 2 on the Global tab gives a
    /// medal with an ink number and a yellow score; in a chapter list the medal is null, so the
    /// frame turns clear while the score stays yellow. The player's own score is ink in both.
    /// </summary>
    private void Dress(Color? medal, bool isLeading)
    {
        var text = _isCurrentUser ? CurrentUserRankColor : DefaultUserNameColor;
        _backgroundImage.Sprite = _isCurrentUser ? ButtonStyle.Cream.Card : Skin.Card;
        _frameImage.Color = medal ?? DefaultFrameRankColor;
        _rankText.Color = medal is null ? text : Palette.Ink;
        _scoreText.Color = isLeading && !_isCurrentUser ? First3ScoreColor : text;
        UserNameText.Color = text;
    }
}
