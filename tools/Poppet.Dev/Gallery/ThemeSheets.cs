/*
 * Builds four sheets of UI parts and photographs each in two languages, which makes eight
 * pictures. Every builder takes a Say that picks one of two texts, so a sheet is written once and
 * both wordings stand side by side. A builder returns the canvas for Sheets to add, but Hud and
 * Popup also add objects to the world themselves, so a world must be running before they are
 * called. Toy and Filled are shared helpers.
 */
namespace Poppet.Dev.Gallery;

/// <summary>The UI theme, piece by piece and put together, in English and in Chinese.</summary>
internal static class ThemeSheets
{
    /// <summary>
    /// Chooses between the two wordings; the languages in Sheets are two lambdas that return the
    /// first or the second argument.
    /// </summary>
    private delegate string Say(string english, string chinese);

    [Gallery("theme")]
    public static void Sheets(Studio studio)
    {
        (string Name, Func<Say, SceneObject> Build)[] sheets =
            [("hud", Hud), ("pieces", Pieces), ("popup", Popup), ("shelf", Shelf)];
        (string Name, Say Say)[] languages = [("en", (english, _) => english), ("zh", (_, chinese) => chinese)];
        // Names join sheet and language, as in theme-hud-en and theme-hud-zh.
        foreach (var sheet in sheets)
        {
            foreach (var language in languages)
            {
                // Each picture gets a world of its own, disposed before the next, so nothing a
                // builder added lingers in the following sheet.
                using var world = studio.NewWorld();
                World.Add(sheet.Build(language.Say));
                // Lets frames pass before the snap, which saves the world just as it stands.
                world.Pass(1);
                studio.Snap($"theme-{sheet.Name}-{language.Name}");
            }
        }
    }

    /// <summary>
    /// Puts a toy, a pointing hand and a score label in the world and returns the canvas that lies
    /// over them. Popup calls this too, for its background.
    /// </summary>
    private static SceneObject Hud(Say say)
    {
        var bounds = PopIt.Of(PopItShapes.Square).Bounds;
        Sprite[] snacks =
            [Pictures.Watermelon, Pictures.Strawberry, Pictures.HeartEyes, Pictures.Unicorn, Pictures.Doughnut];
        // The toy is framed in the middle half of the screen's height, from 0.25 to 0.75, which
        // leaves room for the title above and the buttons below.
        World.Add(new Stage(Backdrops.Daydream, bounds).Frame(bounds, new Rect(0.05f, 0.25f, 0.9f, 0.5f)));
        World.Add(Toy(PopItShapes.Square));
        // The hand and the label are turned by 60 degrees about the x axis, as they stand in the
        // world with the toy and not on the canvas.
        World.Add(new SpriteRenderer(Pictures.PointingUp, size: 2).At(1.5f, 1.5f, -2.5f).Turned(60, 0, 0));
        World.Add(new WorldLabel("+10", 0.9f, TextStyles.Bonus).At(1.3f, 1.5f, -0.6f).Turned(60, 0, 0));
        return new Canvas
        {
            Theme.IconButton(Pictures.Gear).Anchored(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            Theme.Title(say("LEVEL 12", "第 12 关"), 88).Pinned(Anchor.Top, -80, -104),
            Theme.Counter(Pictures.Gem, "1250").Anchored(Anchor.TopRight, -Theme.Margin, -56),
            Filled(Theme.Bar(), 0.4f).Pinned(Anchor.Top, -20, -264)
                .With(Theme.Picture(Pictures.Gift, 128).Pinned(Anchor.Right, 0, 10)),
            Theme.Text(say("Pop them all!", "把泡泡全部按掉！"), 88, TextStyles.Prompt).Pinned(Anchor.Top, 0, -410),
            new Column(spacing: 44)
            {
                new Row(spacing: 32) { snacks.Select(snack => Theme.IconButton(snack)) },
                new Row(spacing: 52)
                {
                    Theme.IconButton(Pictures.Teddy, Palette.Gold, 168),
                    Theme.Button(say("NEXT", "下一关")),
                    Theme.IconButton(Pictures.Key, Palette.Sky, 168),
                },
            }.Anchored(Anchor.Bottom, 0, 52),
        };
    }

    /// <summary>
    /// Shows the theme's parts in one column: text styles, buttons, badges, switches, gauges and
    /// icons. The gauges run from nearly empty to full, and the counter holds a long number, to
    /// show how the parts look at their limits.
    /// </summary>
    private static Canvas Pieces(Say say)
    {
        var (word, off) = (say("Poppet", "解压玩具"), Theme.Button(say("Buy", "购买"), Palette.Sky, Pictures.Gem).Wide(440));
        // Switched off before it joins the canvas, so the disabled look stands beside an enabled
        // button of the same colour, icon and width.
        off.Interactable = false;
        return new Canvas
        {
            Theme.Wallpaper(Palette.Ice, Palette.Blush),
            new Column(spacing: 44)
            {
                Theme.Ribbon(say("New toy!", "新玩具！")),
                new Grid(columns: 3, spacing: 30)
                {
                    Theme.Text(word, 72, TextStyles.Default),
                    Theme.Text(word, 72, TextStyles.BlackOutline),
                    Theme.Text(word, 72, TextStyles.WhiteOutline),
                    Theme.Text(word, 72, TextStyles.BlackUnderlay),
                    Theme.Text(word, 72, TextStyles.BlueOutline),
                    Theme.Text(word, 72, TextStyles.Bonus),
                },
                new Row(spacing: 30) { Theme.Button("600", Palette.Sky, Pictures.Gem).Wide(440), off },
                Theme.AdvertButton(say("Double your coins", "金币翻倍")),
                new Row(spacing: 30)
                {
                    Theme.Button(say("Trade", "交换"), Palette.Grape).Wide(320),
                    Theme.QuietButton(say("No thanks", "不用了，谢谢")),
                    Theme.CloseButton(),
                },
                new Row(spacing: 24)
                {
                    Theme.Badge("3"),
                    Theme.Badge(say("NEW", "新"), Palette.Gold),
                    Theme.Badge(say("Epic", "史诗"), Palette.Orchid),
                    Theme.Switch(),
                    Theme.Switch(isOn: true),
                },
                new Row(spacing: 50)
                {
                    Filled(Theme.Dial(260), 0.7f).With(Theme.Title("4", 120)),
                    new Column(spacing: 24)
                    {
                        Filled(Theme.Bar(600), 0.04f),
                        Filled(Theme.Bar(600, colour: Palette.Gold), 0.66f).With(Theme.Text("66%", 44)),
                        Filled(Theme.Bar(600, 44, Palette.Berry), 1),
                    },
                },
                new Row(spacing: 30)
                {
                    Theme.IconButton(Symbols.Tick, Palette.Leaf),
                    Theme.IconButton(Symbols.Arrow, Palette.Ocean),
                    Theme.IconButton(Pictures.Trophy, Palette.Bubblegum),
                    Theme.Counter(Pictures.Coin, "1234567"),
                },
            },
        };
    }

    /// <summary>
    /// Shows a dialog over the HUD. The HUD is added here, because the caller adds only the canvas
    /// that is returned.
    /// </summary>
    private static Canvas Popup(Say say)
    {
        World.Add(Hud(say));
        var story = say(
            "Your new toy is waiting in the collection. Go and give it a squeeze!",
            "你的新玩具已经放进收藏柜了，快去捏一捏吧！");
        // Order 1 puts this canvas above the HUD's, so that the dimmer covers the HUD and the card
        // stays bright.
        return new Canvas(order: 1)
        {
            Theme.Dimmer(),
            Theme.Card(860, 1000, Palette.Cream).At(0, 160).With(
                Theme.Picture(Symbols.SunRays, 800, Palette.Gold).At(0, 50),
                new ModelSlot(pixelsPerUnit: 62) { Toy(PopItShapes.Heart).Turned(-70, 15, 0) }.At(0, 50),
                Theme.Body(story).Wide(720).Anchored(Anchor.Bottom, 0, 80),
                Theme.Ribbon(say("Well done!", "太棒了！"), width: 1000).Pinned(Anchor.Top, 0, -20)),
            new Column(spacing: 36)
            {
                Theme.AdvertButton(say("Get one more", "再来一个")),
                Theme.QuietButton(say("No thanks", "不用了，谢谢")),
            }.At(0, -570),
        };
    }

    /// <summary>
    /// Shows the collection as a scrolling grid with one cell for each pop-it shape. The grid
    /// decides its own height from the number of shapes, and the scroll view is stretched inside
    /// the card with edges that keep it clear of the border and the ribbon.
    /// </summary>
    private static Canvas Shelf(Say say)
    {
        var cells = new Grid(columns: 3, spacing: 24) { Padding = 20 }.With([.. PopItShapes.All.Select(Cell)]);
        var shelf = new ScrollView(cells).Stretched(new Edges(20, 40, 20, 110));
        return new Canvas
        {
            Theme.Wallpaper(Palette.Grape, Palette.Bubblegum),
            Theme.Card(1000, 1560, Palette.Lilac).At(0, -80).With(
                shelf,
                Theme.Ribbon(say("Collection", "收藏"), Palette.Ocean, 800).Pinned(Anchor.Top)),
            Theme.CloseButton().Anchored(Anchor.TopRight, -Theme.Margin, -Theme.Margin),
        };

        // Gives each shape one of three looks by its place in the list: framed in gold, open with
        // a numbered badge, or locked with a price.
        static Image Cell(PopItShape shape, int index)
        {
            // Places 0 to 6 are open, so the eighth shape is the first to be greyed and priced.
            var isLocked = index > 6;
            // The icon is drawn from the same model that Toy builds for the HUD, here turned by 70
            // degrees to face the viewer.
            var icon = Theme.Picture(Theme.Icon(() => Toy(shape), new Vector3(70, 0, 0)), 200).At(0, 24);
            icon.Material = isLocked ? Theme.Greyed : null;
            var cell = Theme.Tile(284).With(icon);
            // The arms are tried in order. Place 1 takes the gold frame and gets no badge; place 0
            // gets badge 1, places 2 to 6 get badges 3 to 7, and place 7 onwards gets the price.
            return (index, isLocked) switch
            {
                (1, _) => cell.With(new Image(Skins.Frame) { Color = Palette.Gold }.Stretched(-6)),
                (_, true) => cell.With(Theme.Counter(Pictures.Gem, "600", 200, 72).Anchored(Anchor.Bottom, 0, -6)),
                _ => cell.With(Theme.Badge($"{index + 1}", Palette.Leaf).Anchored(Anchor.TopRight, 8, 8)),
            };
        }
    }

    /// <summary>
    /// Builds the whole toy from its shape: the body, with one silicone bubble at each place in
    /// that place's colour. Each call makes new objects, so the result can be turned or moved
    /// freely.
    /// </summary>
    private static SceneObject Toy(PopItShape shape)
    {
        var popIt = PopIt.Of(shape);
        var bubbles = popIt.Places.Select(place => new BubbleSkin(Materials.Silicone(place.Colour)).At(place.Position));
        return popIt.Body().With([.. bubbles]);
    }

    /// <summary>
    /// Sets the fill and hands back the same image, so that a gauge can be filled in the middle of
    /// a canvas expression. Amounts run from 0 to 1, so 0.66 matches the 66% label.
    /// </summary>
    private static Image Filled(Image fill, float amount)
    {
        fill.FillAmount = amount;
        return fill;
    }
}
