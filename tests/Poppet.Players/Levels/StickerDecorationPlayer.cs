using Poppet.MiniGames.StickerDecoration;

namespace Poppet.Players.Levels;

/// <summary>Peels the stickers in the order that the picture needs.</summary>
public sealed class StickerDecorationPlayer() : LevelPlayer<StickerDecorationMiniGame>(801)
{
    public override float BestMoment => 0.59f;

    /// <summary>Takes the second sticker before the first.</summary>
    public static void Lose(TestGame game)
    {
        var infos = ((StickerDecorationMiniGame)game.Level).stickerInfos;
        PeelAll(game, [infos[1], infos[0], .. infos[2..]]);
    }

    /// <summary>Pulls a sticker off by its flap, or else its bottom left corner, and waits until it is placed.</summary>
    public static void Peel(TestGame game, StickerDecorationMiniGame.StickerInfo info)
    {
        var middle = info.sticker.Object.Position;
        var fold = info.sticker.Fold;
        var pull = (fold.Depth > 0 ? -fold.Direction : Vector2.One.Normalized).WithZ(0);
        game.Drag(game.ScreenPointOf(middle - pull * 0.28f), game.ScreenPointOf(middle + pull * 0.86f), seconds: 0.8f);
        game.Until("the sticker to be placed", () => info.isUnsticked, withinSeconds: 2);
    }

    protected override void Win(TestGame game, StickerDecorationMiniGame level) => PeelAll(game, level.stickerInfos);

    private static void PeelAll(TestGame game, StickerDecorationMiniGame.StickerInfo[] infos)
    {
        foreach (var info in infos.Where(info => !info.isUnsticked))
        {
            game.Pass(0.8f);
            Peel(game, info);
        }
    }
}
