using Poppet.Game.Helpers;

namespace Poppet.MiniGames.BabyMatch;

/// <summary>The board: two shuffled columns of emojis, and the links between them.</summary>
public sealed class MatchArea : Component
{
    public Func<MatchItem> itemTemplate = null!;
    public SceneObject leftContainer = null!;
    public SceneObject rightContainer = null!;
    public float spacing;

    private IReadOnlyList<EmojiPair> pairs = [];

    /// <summary>A line from the first item has been accepted by the second.</summary>
    public event Action<MatchItem, MatchItem>? OnLinked;

    /// <summary>Raised with false for every wrong link, and with true for the last right one.</summary>
    public event Action<bool>? OnMatch;

    public event Action<bool>? OnComplete;

    /// <summary>The links that have been drawn, left item first.</summary>
    public List<Pair<MatchItem>> Matches { get; } = [];

    public List<MatchItem> LeftMatchItems { get; private set; } = [];

    public List<MatchItem> RightMatchItems { get; private set; } = [];

    public void Initialize(IReadOnlyList<EmojiPair> pairs)
    {
        this.pairs = pairs;
        LeftMatchItems = FillColumn(leftContainer, [.. pairs.Select(pair => pair.First)], isLeft: true);
        RightMatchItems = FillColumn(rightContainer, [.. pairs.Select(pair => pair.Second)], isLeft: false);
    }

    public Pair<MatchItem> ItemsOf(EmojiPair pair) => new(
        LeftMatchItems.First(item => item.ID == pair.First.ID),
        RightMatchItems.First(item => item.ID == pair.Second.ID));

    private List<MatchItem> FillColumn(SceneObject container, EmojiData[] emojis, bool isLeft)
    {
        Helper.Shuffle(emojis);
        List<MatchItem> column = [];
        foreach (var (row, emoji) in emojis.Index())
        {
            var item = container.Spawn(itemTemplate().At(0, -spacing * row, 0));
            item.Initialize(emoji, isLeft);
            item.OnSelect += ReleaseTwinOf;
            item.OnMatch += Link;
            column.Add(item);
        }

        return column;
    }

    /// <summary>With more rows than pairs some emojis show twice, and only one of them stays linked.</summary>
    private void ReleaseTwinOf(MatchItem item)
    {
        if (Matches.Find(link => link.First.ID == item.ID || link.Second.ID == item.ID) is { } twins)
        {
            twins.First.SetStatus(ItemStatus.None);
            twins.Second.SetStatus(ItemStatus.None);
            Matches.Remove(twins);
        }
    }

    private void Link(MatchItem item, MatchItem other)
    {
        ReleaseTwinOf(other);
        item.DrawTo(other.Object.Position);
        var link = item.IsLeft ? new Pair<MatchItem>(item, other) : new(other, item);
        if (pairs.Any(pair => pair.First.ID == link.First.ID && pair.Second.ID != link.Second.ID))
        {
            item.SetLineColor(Palette.Cherry);
            other.SetLineColor(Palette.Cherry);
            OnMatch?.Invoke(false);
            return;
        }

        Matches.Add(link);
        item.SetStatus(ItemStatus.Marked);
        other.SetStatus(ItemStatus.Marked);
        other.PlayAnim();
        OnLinked?.Invoke(item, other);
        if (Matches.Count == pairs.Count)
        {
            Complete();
        }
    }

    private void Complete()
    {
        foreach (var (left, right) in Matches)
        {
            left.Enabled = right.Enabled = false;
        }

        OnMatch?.Invoke(true);
        OnComplete?.Invoke(true);
    }
}
