/*
 * Makes a round picture, its corner radius being half its size, with a frame of the given colour,
 * and keeps it as ProfileImage for later pictures.
 */
using Game.Shell;

namespace Game.UI;

public abstract partial class UserInfoView
{
    /// <summary>The picture in a hexagonal frame.</summary>
    protected Node Portrait(float size, Color frameColor)
    {
        var diameter = size * PlayerArt.FramedShare;
        ProfileImage = new Image { CornerRadius = diameter / 2 };
        return Kit.Area(size, size,
            new Node("ProfileImage").Sized(diameter, diameter).With(ProfileImage),
            Kit.Picture(PlayerArt.Frame, size, size, frameColor));
    }
}
