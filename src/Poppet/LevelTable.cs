/*
 * Lists the levels, each with its id, a title, a method that builds it and, for most, a method
 * that builds its panel. The methods are stored uncalled, so reading the table builds no level.
 * MainScene.Open uses this list when it is given no other: it hands the list to the mini-game
 * controller and collects the panel methods for the gameplay panel.
 */
using Poppet.Game.Collection.Bonus;
using Poppet.Game.Collection.DiceTrading;
using Poppet.Game.Collection.KeyboardTrading;
using Poppet.Game.Collection.Trading.Scenery;
using Poppet.Game.Levels;
using Poppet.Game.Rewards.ChestRoom;

namespace Poppet;

/// <summary>Every level that a level order can name, one a line, by id.</summary>
public static class LevelTable
{
    /// <summary>
    /// Ids are unique and rise down the list, with gaps between groups; a level order refers to
    /// them, so a changed id no longer matches an order that names the old one. Levels 603 and 902
    /// give no panel, and MainScene drops such nulls when it collects the panels. It also removes
    /// repeats, so two levels that name the same panel method would share one panel.
    /// </summary>
    public static IReadOnlyList<MiniGameInfo> Levels { get; } =
    [
        new(2, "Pop-it", FidgetPopItScene.Build, FidgetPopItScene.Panel),
        new(10, "Figure sorting", FigureSortingScene.Build, FigureSortingScene.Panel),
        new(12, "Cup stacking", CupStackingScene.Build, CupStackingScene.Panel),
        new(13, "Box tower", BoxTowerScene.Build, BoxTowerScene.Panel),
        new(16, "Emoji pairs", BabyMatchScene.Build, BabyMatchScene.Panel),
        new(17, "Press machine", PressMachineScene.Build, PressMachineScene.Panel),
        new(25, "Fruit cutting", FruitCuttingScene.Build, FruitCuttingScene.Panel),
        new(101, "Trading", TradingScene.Build, TradingPanelView.Build),
        new(102, "Older trading", KeyboardTradingScene.Build, KeyboardTradingScene.Panel),
        new(103, "Dice trading", DiceTradingScene.Build, DiceTradingScene.Panel),
        new(301, "Half matching", HalfMatchingScene.Build, HalfMatchingScene.Panel),
        new(302, "Block placing", BlockPlaceScene.Build, BlockPlaceScene.Panel),
        new(303, "Jigsaw", JigsawPuzzleScene.Build, JigsawPuzzleScene.Panel),
        new(306, "Cube turning", CubeTurningScene.Build, CubeTurningScene.Panel),
        new(401, "Paint then pop", FidgetPaintScene.Build, FidgetPaintScene.Panel),
        new(402, "Squish", SquishScene.Build, SquishScene.Panel),
        new(403, "Slime", SlimeScene.Build, SlimeScene.Panel),
        new(404, "Older pop-it", OldPopItScene.Build, OldPopItScene.Panel),
        new(504, "Chest room", ChestRoomScene.Build, ChestRoomScene.Panel),
        new(505, "Bubble maze", FidgetMazeScene.Build, FidgetMazeScene.Panel),
        new(506, "Fortune wheel", FortuneWheelScene.Build, FortuneWheelView.Panel),
        new(507, "Timed bonus", BonusScene.Build, BonusView.Panel),
        new(508, "Whack-a-mole", WhackAMoleScene.Build, WhackAMoleScene.Panel),
        new(601, "Build an animal", BuildAnimalScene.Build, BuildAnimalScene.Panel),
        new(602, "Finger runner", FingerRunnerScene.Build, FingerRunnerScene.Panel),
        new(603, "Hopping runner", FidgetHopScene.Build),
        new(604, "Table cutting", TableCuttingScene.Build, TableCuttingScene.Panel),
        new(801, "Sticker peeling", StickerDecorationScene.Build, StickerDecorationScene.Panel),
        new(900, "Tear tape then pop", TearTapeBubbleScene.Build, TearTapeBubbleScene.Panel),
        new(901, "Tear tape", TearTapeScene.Build, TearTapeScene.Panel),
        new(902, "Bubble fidget", BubbleToyScene.Build),
    ];
}
