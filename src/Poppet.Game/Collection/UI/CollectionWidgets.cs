/*
 * Builds the collection's cells, category tabs and open button out of images and labels, and wires
 * the parts into the public fields of their components. Those components only switch and fill the
 * parts, so which fields are set here also decides behaviour: a cell without a count field does
 * not count copies, and one without a frame shows no selection. Sizes inside a cell are shares of
 * its width, so one builder serves every grid. In each builder the Button or Toggle has to be
 * added before the component's property of that name is read.
 */
using Poppet.Game.Localization;

namespace Poppet.Game.Collection.UI;

/// <summary>The look of the collection's cells, tabs and button.</summary>
public static class CollectionWidgets
{
    /// <summary>A cell's height for each unit of its width.</summary>
    public const float CellAspect = 1.2f;

    /// <summary>A toy that is not yet owned is milky, but keeps enough of its colours to be wanted.</summary>
    internal static readonly Material Faded = new()
    {
        Blend = Blend.Alpha,
        Cull = Cull.None,
        Shader = new Shader("Faded")
        {
            Surface = """
                vec4 surface(vec4 color) {
                    return vec4(mix(color.rgb, vec3(0.96, 0.93, 1.0) * color.a, 0.24), color.a);
                }
                """,
        },
    };

    /// <summary>The colours of Common, Rare and Epic.</summary>
    public static Ramp TierColours { get; } = new(Palette.Sky, Palette.Orchid, Palette.Gold);

    /// <param name="width">The cell's width; everything on it follows.</param>
    /// <param name="counts">Whether the cell shows the copies owned, and offers the toy again when there are none.</param>
    /// <param name="invitationKey">The text that says what a tap on an owned toy does.</param>
    public static FidgetCollectionItemWidget Cell(
        float width, bool counts, string invitationKey = "Play", bool framed = true)
    {
        var cell = new FidgetCollectionItemWidget
        {
            tierBackgrounds = [.. Enumerable.Range(0, 3).Select(tier => Skins.Tile(TierColours[tier].Lighter(0.66f)))],
        };
        // Later children are drawn over earlier ones, so the two backgrounds come first. They
        // cover the same area, and the cell shows one of them at a time.
        cell.Sized(width, width * CellAspect).With(
            new Button(),
            cell.background = new Image(cell.tierBackgrounds[0]).Stretched(),
            cell.backgroundDisabled = new Image(Skins.Tile(Palette.Lilac.Lighter(0.45f))).Stretched());
        if (framed)
        {
            // Slightly larger than the cell, so that it rings it. An unframed cell leaves
            // selectedImage null, and selecting it then does nothing.
            cell.With(
                cell.selectedImage = new Image(Skins.Frame) { Color = Palette.Berry, Enabled = false }.Stretched(-5));
        }

        // The three fields take the same place at the foot of the cell. At most one is active at a
        // time: the price, the price that is out of reach, or the advert.
        cell.With(
            cell.iconImage = Icon(),
            cell.iconImageDisabled = Icon().With(Padlock()),
            cell.priceField = Field(
                Tag(cell.priceText = Lettering("", Palette.Leaf), Palette.Leaf, Pictures.Coin),
                cell.priceItemCount = Corner(Palette.Grape)),
            cell.insufficientField = Field(
                Tag(cell.insufficientText = Lettering("", Palette.Slate), Palette.Silver, Pictures.Coin),
                cell.insufficientItemCount = Corner(Palette.Grape.Lighter(0.25f))),
            cell.rewardedField = Field(
                Tag(
                    Localized.Of("FreeToy", text => Lettering(text, Palette.Tangerine)),
                    Palette.Tangerine,
                    Symbols.Advert),
                cell.rewardedItemCount = Corner(Palette.Grape)));
        Theme.Pressable(cell.Button);
        cell.iconImageDisabled.Material = Faded;
        cell.With(cell.viewField = Tag(Localized.Of(invitationKey, text => Lettering(text, Palette.Sky)), Palette.Sky));
        // Setting countField is what turns counting on: CountEnabled tests only whether it is
        // null.
        return counts ? cell.With(cell.countField = Field(cell.countText = Corner(Palette.Berry))) : cell;

        Image Icon() => Theme.Picture(null, width * 0.8f).At(0, width * 0.15f);

        Image Padlock() =>
            Theme.Picture(Pictures.Lock, width * 0.3f).Pinned(Anchor.BottomLeft, width * 0.1f, width * 0.17f);

        Label Lettering(string text, Color on) => Theme.Text(text, width * 0.17f, TextStyles.On(on));

        Label Corner(Color colour) => Theme.Badge("", colour, width * 0.22f).Anchored(Anchor.TopRight, 4, 6);

        // A pill with its label, and a picture at its left when one is given. For a cell 230 wide
        // the pill is 62.1 high, and the text starts 62.1 in beside a picture but only 20.7 in
        // without one.
        UIObject Tag(Label label, Color colour, Sprite? picture = null)
        {
            var height = width * 0.27f;
            // The pill's lower lip is not part of its face, so the label is kept above it and the
            // picture is raised by half of it to look centred.
            var lip = height * Skins.LipShare;
            var tag = new UIObject("Tag")
            {
                new Image(Skins.Pill(colour)),
                label.Stretched(new Edges(picture is null ? height / 3 : height, lip, height / 3, 0)),
            };
            tag.Sized(width * 0.84f, height).Anchored(Anchor.Bottom, 0, width * 0.1f);
            return picture is null
                ? tag
                : tag.With(Theme.Picture(picture, height * 0.8f).Anchored(Anchor.Left, height / 5, lip / 2));
        }
    }

    public static FidgetCollectionCategoryToggle Tab()
    {
        var tab = new FidgetCollectionCategoryToggle();
        // The height has to agree with TabsHeight in CollectionView, which reserves the space for
        // the tabs.
        tab.Sized(320, 140).With(
            new Toggle(),
            new Image(Skins.Keycap(Palette.White)),
            tab.standardIconImage = Theme.Picture(null, 104).Pinned(Anchor.Left, 78, 6),
            tab.standardProgressText = Theme.Body("", 50).Sized(160, 70).At(58, 6),
            tab.toggleCheckMark = new UIObject("Chosen")
            {
                new Image(Skins.Keycap(Palette.Grape)),
                (tab.selectedIconImage = Theme.Picture(null, 120).Pinned(Anchor.Left, 84, 8)),
                (tab.selectedProgressText = Theme.Text("", 52, TextStyles.On(Palette.Grape)).Sized(160, 70).At(66, 26)),
                (tab.selectedProgressFillImage = Theme.Bar(140, 30, Palette.Lemon).At(66, -26)),
            }.Stretched(-4).Inactive());
        Theme.Pressable(tab.Toggle);
        return tab;
    }

    /// <summary>Its place is its parent's centre, and one width to the right it is off the screen.</summary>
    public static CollectionButton OpenButton()
    {
        // The picture is 120 wide, but the element is wider by a margin on each side.
        // CollectionButton slides by the element's full width, so the margins give it the extra
        // distance to clear the edge of the screen.
        const float Side = 120;
        var margins = Edges.Symmetric(Theme.Margin, 0);
        var button = new CollectionButton().Named("Collection").Sized(Side + 2 * Theme.Margin, Side).With(
            new Button(),
            new Image(Skins.Keycap(Palette.Bubblegum)) { Padding = margins },
            Theme.Picture(Pictures.Teddy, 94).At(0, 8),
            new Shine { Padding = margins });
        Theme.Pressable(button.Button);
        return button;
    }

    /// <summary>
    /// Stretches the parts over the cell under one parent, so that a tag and its corner badge are
    /// shown and hidden with a single call.
    /// </summary>
    private static UIObject Field(params IPlaceable[] parts) =>
        new UIObject("Field") { parts.Select(part => part.Object) }.Stretched();
}
