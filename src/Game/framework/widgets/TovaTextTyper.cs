namespace Game.Framework;

/// <summary>Types a text into a label one character at a time, on game time.</summary>
public static class TovaTextTyper
{
    private static readonly Dictionary<Label, Routine> AnimatedTextDict = [];
    private static bool _isActive;
    private static bool _shouldFinishImmediate;

    /// <summary>One flag for all labels: true from the start of a typing until any typing completes or is cancelled.</summary>
    public static bool IsActive() => _isActive;

    /// <summary>Replaces a typing that the label is still in, whose callback then never runs.</summary>
    /// <param name="time">Seconds for the whole text.</param>
    public static void Animate(Label label, string? text, float time, Action? onComplete = null)
    {
        Cancel(label);
        _isActive = true;
        _shouldFinishImmediate = false;
        label.Text = "";

        if (label.IsDestroyed || string.IsNullOrEmpty(text))
            Finish(label, onComplete);
        else
            AnimatedTextDict[label] = TovaCoroutineController.StartChildCoroutine(Type(label, text, time, onComplete));
    }

    /// <summary>Stops the label's typing without its callback.</summary>
    public static void Cancel(Label label)
    {
        if (AnimatedTextDict.Remove(label, out var typing))
            TovaCoroutineController.StopChildCoroutine(typing);
        _isActive = false;
    }

    /// <summary>Makes every running typing show its whole text and complete, at its next step.</summary>
    public static void FinishAnimateImmediate() => _shouldFinishImmediate = true;

    private static IEnumerator<Wait> Type(Label label, string text, float time, Action? onComplete)
    {
        // Counted from the start, so that frames which fall between two characters do not stretch the whole.
        var startedAt = Clock.Time;
        var interval = (double)time / text.Length;
        for (var shown = 0; shown < text.Length && !_shouldFinishImmediate;)
        {
            var due = interval > 0 ? (int)((Clock.Time - startedAt) / interval) + 1 : text.Length;
            shown = Math.Clamp(due, shown + 1, text.Length);
            label.Text = text[..shown];
            yield return Wait.Seconds((float)(startedAt + shown * interval - Clock.Time));

            if (label.IsDestroyed)
            {
                Cancel(label);
                yield break;
            }
        }

        label.Text = text;
        Finish(label, onComplete);
    }

    private static void Finish(Label label, Action? onComplete)
    {
        AnimatedTextDict.Remove(label);

        // Before the callback, which may start the next typing.
        _isActive = false;
        onComplete.SafeInvoke();
    }
}
