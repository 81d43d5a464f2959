/*
 * Builds the whole object tree of the chest room in code and hands each part that the game must
 * reach later to a field of the component that uses it. Build makes the panel first, then a
 * ChestRoomMiniGame that holds the panel and a camera of its own. Most children are created and
 * assigned in the same expression, so the field and the tree share one object. The private helpers
 * each return one finished piece and depend on nothing but the theme and the cached key picture.
 * Panel makes the separate caption UI for the same mini game.
 */
using Poppet.Game.Levels;
using Poppet.Game.Localization;
using Poppet.Game.Screens;

namespace Poppet.Game.Rewards.ChestRoom;

/// <summary>
/// How the chest room looks: a cabinet of nine chests over three keys, on a canvas under the game's own.
/// </summary>
public static class ChestRoomScene
{
    private const int Columns = 3;
    private const int KeyCount = 3;
    private const float TileSize = 300;
    private const float KeySize = 200;

    /// <summary>
    /// Rendered from a turned 3D key on first use and then kept, so the key items and the advert
    /// button share one sprite.
    /// </summary>
    private static Sprite KeyPicture => field ??= Theme.Icon(() => new SceneObject { Props.Key().Turned(0, 0, 35) });

    public static ChestRoomMiniGame Build(LevelVisit visit)
    {
        // Select is lazy, so chests are made only while the Grid enumerates this. Enumerating it a
        // second time would create nine more items that are not in the grid.
        var chests = Enumerable.Range(0, Columns * Columns).Select(_ => Chest());
        var panel = new ChestRoomPanel { chestsContainer = new Grid(Columns, spacing: 20) { chests } };
        // Three tiles of 300 with two gaps of 20 make the grid 940 wide, which leaves 30 on either
        // side inside the card of 1000.
        panel.Stretched().With(
            panel.bestRewardPanel = BestReward().Pinned(Anchor.Top, 0, GameplayView.StatusRow - 10),
            Theme.Card(1000, 1010, Palette.Plum).At(0, -20),
            panel.chestsContainer.At(0, -14),
            panel.keysPanel = Keys().Pinned(Anchor.Bottom, 0, 250),
            panel.buttonsPanel = Buttons().Anchored(Anchor.Bottom));

        var game = new ChestRoomMiniGame { miniGameType = MiniGameType.ChestRoom, chestRoomPanel = panel };
        // This camera skips the UI layer, so anything placed on that layer does not show through
        // it.
        game.miniGameCamera = new Camera { Sky = Backdrops.Showtime.ToSky(), Layers = LayerMask.AllBut(Canvas.UILayer) };
        return game.With(game.miniGameCamera.Named("Camera"), new Canvas(order: -1) { panel });
    }

    public static BaseMiniGameUI Panel() => new BaseMiniGameUI<ChestRoomMiniGame> { localizedKey = "PickAChest" };

    /// <summary>
    /// The sparkle and badge come first because the callbacks of the two chest models capture them.
    /// Both chests play the same sparkle, but only the special one also hides the advert badge once
    /// it has sprung open.
    /// </summary>
    private static ChestRoomChestItem Chest()
    {
        var sparkle = Emitters.Sparkle();
        var badge = Theme.Picture(Symbols.Advert, 104).At(96, 104).Tilted(-10).AboveModels();
        var standard = new ChestModel(Color.Lerp(Palette.Caramel, Palette.Cocoa, 0.55f), onSprung: sparkle.Play);
        var special = new ChestModel(Palette.Berry, onSprung: () =>
        {
            sparkle.Play();
            badge.Inactive();
        });
        var item = new ChestRoomChestItem
        {
            openChestButton = Theme.Pressable(new Button()).Named("Chest").Sized(TileSize),
            standardChestModel = standard,
            specialChestModel = special,
            standardChestAnimator = standard.Animator,
            specialChestAnimator = special.Animator,
            goldRewardIcon = Theme.Picture(Pictures.Coin, 150).At(0, 46).Element,
            goldRewardAmountText = Theme.Text("", 84, TextStyles.Bonus).Sized(260, 110).At(0, -76),
        };
        // The item is a component on the button's own object, so the whole tile takes the press.
        // The panels are assigned while the children are listed, and the item can then switch
        // between standard and special without building anything.
        return item.On(item.openChestButton.Object).With(
            Theme.Tile(TileSize, Palette.Ice),
            item.standardChestPanel = Slot(standard),
            item.specialChestPanel = new UIObject("Special")
            {
                Theme.Tile(TileSize, Palette.Lemon),
                Theme.Picture(Symbols.SunRays, TileSize),
                Slot(special),
                badge,
            },
            item.goldRewardParent = new UIObject("Reward") { item.goldRewardIcon, item.goldRewardAmountText },
            sparkle.OnCanvas().AboveModels());
    }

    /// <summary>
    /// The chest is turned 18 degrees about its upright axis first and then tipped by 20. Swapping
    /// the factors would make it lean to one side.
    /// </summary>
    private static ModelSlot Slot(ChestModel chest) => new ModelSlot(pixelsPerUnit: 102)
    {
        chest.Turned(Quaternion.Euler(-20, 0, 0) * Quaternion.Euler(0, 18, 0)),
    }.At(0, -68);

    private static ChestRoomBestRewardPanel BestReward()
    {
        var amount = Theme.Counter(Pictures.Coin, "", 300, 112);
        return new ChestRoomBestRewardPanel { goldAmountText = amount }
            .With(new Row(spacing: 28) { Localized.Text("BestPrize", 68, TextStyles.Bonus), amount });
    }

    /// <summary>
    /// Three keys of 200 with two gaps of 10 take 620 of the 760 wide capsule. A larger KeyCount
    /// needs a wider capsule: four keys would already take 830.
    /// </summary>
    private static ChestRoomKeysPanel Keys()
    {
        var row = new Row(spacing: 10) { Enumerable.Range(0, KeyCount).Select(_ => Key()) };
        return new ChestRoomKeysPanel { keysContainer = row }.Sized(760, 250)
            .With(new CanvasGroup(), new Image(Skins.Capsule) { Color = Palette.Plum.WithAlpha(0.75f) }, row);
    }

    private static ChestRoomKeyItem Key()
    {
        // The same picture is used twice at one size, a dark translucent one for the empty place
        // and a full-coloured one for the key, so the two line up exactly.
        var key = new ChestRoomKeyItem();
        return key.Sized(KeySize).With(
            key.emptyImage = Theme.Picture(KeyPicture, KeySize, Palette.Indigo.Darker(0.5f).WithAlpha(0.6f)),
            key.fillImage = Theme.Picture(KeyPicture, KeySize));
    }

    private static ChestRoomButtonsPanel Buttons()
    {
        var buttons = new ChestRoomButtonsPanel();
        buttons.rewardedButton = Theme.AdvertButton("", Palette.Leaf).Named("More keys");
        // The button is made with empty text, and this label is kept so that the key count can be
        // written into it. The ! asserts that an advert button has a label even then.
        buttons.rewardedKeyCountText = buttons.rewardedButton.Label!.Stretched(new Edges(190, 26, 230, 10));
        return buttons.Sized(Screen.Width, 420).With(
            new CanvasGroup(),
            buttons.rewardedButton.With(Theme.Picture(KeyPicture, 140).At(140, 8)).At(-180, 80),
            buttons.noThanksButton = Localized.QuietButton("NoThanks").Wide(340).At(330, 80),
            buttons.continueButton = Localized.Button("LeaveChestRoom").At(0, 40));
    }
}
