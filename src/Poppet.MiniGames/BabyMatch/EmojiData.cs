namespace Poppet.MiniGames.BabyMatch;

/// <summary>One picture of the matching game.</summary>
public sealed record EmojiData(int ID, Sprite Visual);

/// <summary>Two things that go together.</summary>
public record Pair<T>(T First, T Second);

/// <summary>A picture of the left column and its partner in the right one.</summary>
public sealed record EmojiPair(EmojiData First, EmojiData Second) : Pair<EmojiData>(First, Second);
