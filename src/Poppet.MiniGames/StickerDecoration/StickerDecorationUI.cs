using Poppet.Game.Levels;

namespace Poppet.MiniGames.StickerDecoration;

/// <summary>The sticker level's panel, which has only its info line.</summary>
public sealed class StickerDecorationUI : BaseMiniGameUI<StickerDecorationMiniGame>;
