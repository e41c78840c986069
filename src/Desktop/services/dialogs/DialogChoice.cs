using Game.UI;

namespace Desktop;

/// <summary>One button of a <see cref="SystemDialog"/>.</summary>
public sealed record DialogChoice(string Text, Action? OnChosen = null, ButtonStyle? Style = null);
