namespace Game.Level;

/// <summary>Where the speech bubble's top edge is, and for how many seconds the mascot talks and the text is typed.</summary>
public sealed record SpeechStyle(Vector2 Position, float Scale, float TalkTime, float TypingTime)
{
    public static readonly SpeechStyle Greeting = new(new Vector2(0, 95), Scale: 0.75f, TalkTime: 2.5f, TypingTime: 2);

    /// <summary>Between the panel and the board.</summary>
    public static readonly SpeechStyle Rule = Greeting with { Position = new Vector2(0, 410), Scale = 0.6f };

    public static readonly SpeechStyle Prompt = Rule with { TalkTime = 1.25f, TypingTime = 1 };
}
