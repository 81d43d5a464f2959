using Poppet.Game.Collection.Catalogue;
using Poppet.Game.Collection.Showcases;
using Poppet.Game.Collection.UI;
using Poppet.Game.Flow;
using Poppet.Game.Helpers;
using Poppet.Game.Levels;
using Poppet.Game.Localization;
using Poppet.Game.Rewards.GiftBox;
using Poppet.Game.Screens;
using Poppet.Marketing;
using Poppet.Utilities.Debugging;
using Poppet.Utilities.Input;
using Poppet.Utilities.Performance;
using Poppet.Utilities.Video;
using Poppet.Utilities.Widgets;
using Zorvane.Analytics;
using Zorvane.LocalServices;
using Zorvane.MarketingSDK.Core.Analytics;

namespace Poppet;

/// <summary>The game's one scene.</summary>
public static class MainScene
{
    /// <summary>What the log says once the first frame is in the window.</summary>
    public const string OpenedLine = "The loading screen is up.";

    /// <summary>Builds the scene and brings it into the world, each part after those that it wakes up to use.</summary>
    public static void Open(IReadOnlyList<MiniGameInfo>? levels = null)
    {
        levels ??= LevelTable.Levels;

        // The software driver builds its code for each kind of draw when first asked, for as long as the loading screen
        // lasts; asked ahead, it does so on another core, and the first level is drawn as soon as on a later launch.
        Graphics.WarmUp(() => FirstDraws.Kinds);

        // The serialisers of the journal and of the analytics learn each shape of record the first time they meet it.
        // Each level's first touch sends its level event, whose status the journal writes as one of the event's values.
        Task.Run(() => ServiceJournal.WarmUp(LevelStatus.Start));
        Task.Run(Metricove.WarmUp);
        Resources.Register(LocalizationManager.TableName, () => LangTexts.Table);
        World.Add(MarketingSetup.Create());
        World.Add(Localization());
        World.Add(new InputHandler());
        World.Add(new NotificationController());
        var game = World.Add(Game(levels));
        World.Add(Screens(game, levels));
        World.Add(new DebugPanel());
        DebugMenu.Add(new DebugOptions());
        VideoRecordingFile.AddOverlayIfPresent();
    }

    private static LocalizationManager Localization() => new()
    {
        allFonts =
        [
            new LanguageFontSet { languageType = Language.EN, fontAsset = Font.Rounded },
            new LanguageFontSet { languageType = Language.ZH, fontAsset = Font.Chinese },
        ],
    };

    private static GameManager Game(IReadOnlyList<MiniGameInfo> levels)
    {
        var game = new GameManager { fidgetCollectionManager = { fidgetCollectionData = FidgetCatalogue.Create() } };
        return game.With(
            game.fidgetCollectionManager.fidgetCollectionShowcase = ShowcaseScene.Build(),
            new ToyWarmUp(game.fidgetCollectionManager.fidgetCollectionData),
            game.dynamicSettings = new DynamicSettings(),
            game.renderSettingsChanger = new RenderSettingsChanger(),
            game.miniGameController = new MiniGameController
            {
                miniGames = levels,
                specialLevelData = SpecialLevels.Create(),
            }.Named("Level"));
    }

    /// <summary>Later screens cover earlier ones.</summary>
    private static SceneObject Screens(GameManager game, IReadOnlyList<MiniGameInfo> levels)
    {
        var canvas = new Canvas();
        var ui = new UIManager { gameManager = game, uiCamera = canvas.Camera };
        var levelPanels = levels.Select(level => level.Panel).OfType<Func<BaseMiniGameUI>>().Distinct();
        canvas.With(
            ui.gameplayPanel = GameplayView.Build(levelPanels),
            ui.finishPanel = ResultViews.Finish(),
            ui.giftBoxPanel = GiftBoxView.Build(),
            ui.losePanel = ResultViews.Lose(),
            ui.specialLevelPanel = SpecialLevelView.Build());

        // Models and particles cover all that is flat on their canvas, so what must cover them has its own.
        var overlay = new Canvas(order: 1).With(
            ui.currencyHudWidget = WidgetKit.CurrencyHud().Anchored(Anchor.TopRight, -Theme.Margin, -Theme.Margin - 14),
            ui.generalPanel = SettingsView.Overlay(),
            ui.menuPanel = TitleViews.Menu(),
            ui.loadingPanel = TitleViews.Loading(),
            ui.transitionPanel = TransitionView.Build());
        return new SceneObject("Screens")
        {
            ui,
            canvas,
            overlay,
            (ui.fidgetCollectionPanel = CollectionView.Album()).Element.Canvas!,
            (ui.fidgetCollectionPanel_v2 = CollectionView.Cabinet()).Element.Canvas!,
            (ui.fidgetCollectionPanel_v3 = CollectionView.Playroom()).Element.Canvas!,
        };
    }
}
