/*
 * Chooses its wording and buttons by whether a store page address is set. Without one it thanks
 * the player, and its one button just closes; with one, Rate opens the page and answers true, and
 * Later closes.
 */
using Game.Level;

namespace Game.UI;

public sealed partial class RateUsPopupView
{
    public Node BuildLayout() => PopupUnder(
        Host(GeniusType.Tiselle),
        Kit.Title("Having fun?"),
        Kit.Row(12, Enumerable.Range(0, 5).Select(_ => Kit.Icon("star-on", 120))),
        Kit.Body(StorePage == ""
            ? "Thank you for playing!\nIf you like Zelvik, tell a friend about it."
            : "If you like Zelvik, a rating helps other puzzlers find it."),
        StorePage == ""
            ? Kit.MainButton("Play on", OnLaterButtonClicked)
            : Kit.Row(
                Kit.Button("Later", ButtonStyle.Neutral, OnLaterButtonClicked),
                Kit.Button("Rate", ButtonStyle.Primary, OnYesButtonClicked)));
}
