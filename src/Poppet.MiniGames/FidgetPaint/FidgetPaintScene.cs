/*
 * Builds the painting level and, separately, the panel that goes with it. Build picks a picture
 * and a backdrop, sets the stage around the picture's tray, and gives the game two templates,
 * which it calls when it starts: Fidget for the model and Bubble for each cell. The game finds the
 * cells by their having a child, so Fidget gives them a placeholder and leaves the lines, floor
 * and rim without one. Sounds and effects hang on the events of the game and of its bubbles.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.FidgetPaint;

/// <summary>How the painting level looks: a picture to colour in, over a row of paint pots.</summary>
public static class FidgetPaintScene
{
    /// <summary>
    /// FidgetPaintUI picks a pot by the index of a colour, so there must be at least as many pots
    /// as any picture has colours. Heart needs the most, with five bands.
    /// </summary>
    private const int Pots = 6;
    private const float PotSize = 128;
    private const float TileHeight = 0.02f;

    private static readonly Color Unpainted = Palette.Cloud.Lighter(0.6f);
    private static readonly Rect AbovePalette = new(0.05f, 0.21f, 0.9f, 0.55f);

    /// <summary>Stands what lies flat up in the fidget's own space, facing +z.</summary>
    private static readonly Quaternion Upright = Quaternion.Euler(-90, 180, 0);

    private static readonly AudioClip Dab = Synth.Clip(
        "Dab",
        sound => sound.Tone(330, 0.11f, to: 620).Noise(1500, 0.07f, to: 700, gain: 0.3f, attack: 0.01f),
        level: 0.35f,
        pitchSpread: 0.14f);

    /// <summary>
    /// The pictures are wrapped in functions so that only the one picked is moulded, not the whole
    /// list when this class is first used.
    /// </summary>
    private static readonly (Func<Colouring> Picture, Backdrop Backdrop)[] Looks =
    [
        (() => Colourings.Duck, Backdrops.DeepSea),
        (() => Colourings.Toadstool, Backdrops.Seaside),
        (() => Colourings.IceCream, Backdrops.Midnight),
        (() => Colourings.Heart, Backdrops.Lavender),
        (() => Colourings.Flower, Backdrops.CraftMat),
    ];

    public static FidgetPaintMiniGame Build(LevelVisit visit)
    {
        var (draw, backdrop) = visit.Pick(Looks);
        var picture = draw();
        var stage = PopItScenery.StageFor(picture.Tray.Bounds, backdrop).Frame(picture.Tray.Bounds, AbovePalette);
        var (burst, splash) = (stage.Spawn(new PopBurst()), stage.Spawn(Emitters.Splash().Scaled(1.2f)));
        // The bubbles share these materials. BubbleExtended colours a cell through its renderer's
        // Tint, so one cell can change without the others.
        var (satin, silicone) = (Materials.Matte(), Materials.Silicone());
        var game = new FidgetPaintMiniGame
        {
            // Tipped back this far, the easel lays the fidget flat.
            easel = new SceneObject("Easel").Turned(115, 0, 0),
            fidgetTemplate = () => Fidget(picture),
            bubbleTemplate = () => Bubble(satin, silicone, burst, splash),
            interactable = true,
        };
        // The game raises this after its bubbles have read their colours and before the first of
        // them start to glow, which is just when the glow colour can be set.
        game.OnInitializePanel += (_, _) => GlowInOwnColours(game.easel);
        game.OnColorSelected += index =>
        {
            // Index 0 is the start of painting, with no colour finished yet. The end of the last
            // colour selects no further one and is marked by the whoosh below.
            if (index > 0)
            {
                Speaker.Play(Sounds.Sparkle, volume: 0.6f);
            }
        };
        game.OnLevelModeChange += () => Speaker.Play(Sounds.Whoosh);
        game.OnAllPopped += stage.Celebrate;
        return game.StagedOn(stage).With(game.easel);
    }

    public static FidgetPaintUI Panel()
    {
        var panel = new FidgetPaintUI
        {
            localizedKey = "FidgetPaintInfo",
            disableColor = Palette.Silver,
            colorAreas = [.. Enumerable.Range(0, Pots).Select(_ => Pot())],
        };
        return panel.With(
            new Row(spacing: 38) { panel.colorAreas.Select(pot => pot.Object) }.Pinned(Anchor.Bottom, 0, 300),
            panel.infoText = Theme.Text("", 96, TextStyles.Prompt).Sized(980, 160),
            panel.tutorialSwipeWidget = TutorialHands.Swipe());
    }

    /// <summary>
    /// The glow swings between defaultColor and selectedColor, so a lighter shade of a bubble's own
    /// paint shows which colour belongs there.
    /// </summary>
    private static void GlowInOwnColours(SceneObject fidget)
    {
        foreach (var bubble in fidget.GetAllInChildren<BubbleExtended>())
        {
            bubble.selectedColor = bubble.InitialColor.Lighter(0.3f);
        }
    }

    /// <summary>
    /// The brush has to stay the first child, because FidgetPaintUI switches that child on and off
    /// to mark the current pot.
    /// </summary>
    private static Image Pot() => Theme.Picture(Symbols.Disc, PotSize).With(
        Theme.Picture(Pictures.Paintbrush, 110).At(42, 46).Inactive(),
        Theme.Picture(Symbols.Disc, 22, Palette.White.WithAlpha(0.7f)).At(-24, 26),
        Theme.Picture(Symbols.Ring, PotSize + 12),
        new DropShadow());

    /// <summary>
    /// Cells are laid out flat, so both their places and their meshes are turned by Upright; the
    /// lift of TileHeight becomes 0.02 along +z, in front of the tray's floor. Each cell has a
    /// material of its own because BubbleExtended reads the colour to paint from it before putting
    /// the shared one in its place. The placeholder passes on the bubble's position and scale.
    /// </summary>
    private static SceneObject Fidget(Colouring picture) => new("Fidget")
    {
        picture.Cells.Select(cell => new Model(cell.Tile, new Material(cell.Colour), "Cell")
            .With(new SceneObject("Placeholder"))
            .At(Upright * (cell.Position + Vector3.Up * TileHeight))
            .Turned(Upright)),
        new Model(picture.Lines, Materials.Matte()).At(Upright * (Vector3.Up * TileHeight)).Turned(Upright),
        new Model(picture.Tray.Floor, Materials.Matte()).Turned(Upright),
        new Model(picture.Tray.Rim).Turned(Upright),
    };

    private static BubbleExtended Bubble(Material satin, Material silicone, PopBurst burst, ParticleEmitter splash)
    {
        var bubble = BubbleView.Create<BubbleExtended>(silicone, silicone);
        bubble.depthMaterail = satin;
        bubble.defaultColor = Unpainted;
        bubble.outlineColorValue = 0.08f;
        // InitialColor is not known until SetBubble runs, after this method has returned, so the
        // handlers read it when they are called.
        bubble.OnPopped += () => burst.PlayAt(bubble.Object.Position, bubble.InitialColor);
        bubble.OnPainted += () =>
        {
            // One emitter serves the whole fidget, so it is moved and coloured before each burst.
            splash.Object.Position = bubble.Object.Position;
            splash.Color = bubble.InitialColor;
            splash.Emit(7);
            bubble.bubbleRenderer.Object.PunchScale(new Vector3(0.2f, 0.5f, 0.2f), 0.3f, vibrato: 8);
            Speaker.Play(Dab);
        };
        return bubble;
    }
}
