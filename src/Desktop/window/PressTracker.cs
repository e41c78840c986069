namespace Desktop;

/// <summary>
/// Keeps the game's presses and releases paired where SDL loses a press. A window that is minimised in mid-press never
/// hears of the release, because its pointer grab ends with it, so SDL believes the button is still down and swallows the
/// next press as a repeat. That press then shows only in the drag or the release that follows it.
/// </summary>
public sealed class PressTracker
{
    // A press that the game has heard and whose release it has not.
    private bool _isPressOpen;

    public void Pressed() => _isPressOpen = true;

    /// <summary>Whether the game must hear a press first, because SDL swallowed it.</summary>
    public bool Released()
    {
        var wasSwallowed = !_isPressOpen;
        _isPressOpen = false;
        return wasSwallowed;
    }

    /// <summary>Whether this move is the first sign of a press that SDL swallowed.</summary>
    public bool Moved(bool isReportedDown, bool isReallyDown)
    {
        if (_isPressOpen || !isReportedDown || !isReallyDown)
            return false;

        _isPressOpen = true;
        return true;
    }

    /// <summary>The window is out of sight. A press that it holds will never be released.</summary>
    public void Hidden(bool isReportedDown)
    {
        if (isReportedDown)
            _isPressOpen = false;
    }

    /// <summary>
    /// Also catches a release that was lost without the window being minimised. Only ever forgets the press, because by
    /// now SDL may already have taken the events that follow.
    /// </summary>
    public void FocusGained(bool isReportedDown, bool isReallyDown)
    {
        if (isReportedDown && !isReallyDown)
            _isPressOpen = false;
    }
}
