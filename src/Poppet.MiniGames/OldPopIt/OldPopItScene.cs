/*
 * Lays out 19 cells as a hexagon and wires each one's press animation to its bubble skin and
 * burst. Build picks a look for the visit, makes one material per ring and places a cell at each
 * of the tray's places. The tray is built once and also supplies the bounds and the body, so
 * cells, holes and camera framing come from the same layout.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.OldPopIt;

/// <summary>How the hard pop-it looks: a honeycomb of big glossy cells in a plastic tray, in rings of colour.</summary>
public static class OldPopItScene
{
    private const int Rings = 2;
    private const float Pitch = 1.02f;
    private const float PressSeconds = 0.16f;

    /// <summary>
    /// Each ramp lists its colours from the middle outwards, and needs four because RingOf gives 0
    /// to 3.
    /// </summary>
    private static readonly (Ramp Colours, Backdrop Backdrop)[] Looks =
    [
        (new Ramp(Palette.Lemon, Palette.Berry, Palette.Sky, Palette.Leaf), Backdrops.Tabletop),
        (new Ramp(Palette.Cherry, Palette.Gold, Palette.Grape, Palette.Bubblegum), Backdrops.CraftMat),
        (new Ramp(Palette.Berry, Palette.Aqua, Palette.Indigo, Palette.Lime), Backdrops.Picnic),
    ];

    private static PopIt Tray => field ??= new PopIt(
        new PopItShape("Honeycomb", Hexagon, new Ramp(Palette.Cream)) { RimColour = Palette.White },
        [.. Honeycomb()]);

    public static FidgetPopitBubblerMiniGame Build(LevelVisit visit)
    {
        var (colours, backdrop) = visit.Pick(Looks);
        var stage = PopItScenery.StageFor(Tray.Bounds, backdrop);
        var burst = stage.Spawn(new PopBurst());
        Material[] materials = [.. colours.Select(colour => Materials.Plastic(colour))];
        var cells = new SceneObject("Cells")
        {
            Tray.Places.Select(place => Cell(materials[RingOf(place.Position)], burst).At(place.Position)),
        };

        var game = new FidgetPopitBubblerMiniGame { popitSoundClips = Sounds.Pops };
        // Added after construction because it needs the game's Object; SoundTiming plays every pop
        // through it.
        game.popitSoundSource = game.Object.Add(new AudioSource());
        PopItScenery.Dress(game, stage, cells, Tray.Body(Materials.Plastic(), rim: materials[1]));
        return game;
    }

    public static FidgetOldPopItUI Panel()
    {
        var panel = new FidgetOldPopItUI { localizedKey = "PopThemAll", genericTutorialType = TutorialType.Tap };
        return panel.With(panel.skipButton = LevelControls.SkipButton());
    }

    private static SceneObject Cell(Material material, PopBurst burst)
    {
        var skin = new BubbleSkin(material);
        // The clip's progress drives the skin's depth, and its event fires the burst. The name
        // must be PressClip, as PopitItem plays the clip by that name.
        var press = new Clip(PopitItem.PressClip, PressSeconds, t => skin.Pressed = Ease.OutBack.At(t))
        {
            Events = [(0.5f, () => burst.PlayAt(skin.Object.Position, material.Color))],
        };
        var item = new PopitItem { popItItemAnim = new Animator(new Clip("Idle"), press) };
        return new SceneObject("Cell")
        {
            item,
            item.popItItemAnim,
            new MeshRenderer(BubbleSkin.Ring, material),
            new SceneObject("Skin") { skin, BubbleView.TouchArea() }.OnLayer(Bubble.Layer),
        };
    }

    /// <summary>
    /// Five steps of 60 degrees give six corners, and the polygon closes itself. At a radius of
    /// 2.04 the corners are the centres of the corner cells, so the offset is what makes room
    /// around them.
    /// </summary>
    private static Outline Hexagon() => Outline.Polygon(Stroke.Arc(Rings * Pitch, 0, 300, steps: 5)).Offset(0.6f);

    /// <summary>
    /// Rows hold 3, 4, 5, 4 and 3 cells. Centring each row shifts it by half a cell against the
    /// next, and with rows 0.866 apart neighbours are the root of 0.25 + 0.75, or exactly 1 pitch,
    /// from each other.
    /// </summary>
    private static IEnumerable<Vector2> Honeycomb() =>
        from row in Enumerable.Range(-Rings, 2 * Rings + 1)
        let count = 2 * Rings + 1 - Math.Abs(row)
        from column in Enumerable.Range(0, count)
        select new Vector2(column - (count - 1) / 2f, -row * MathF.Sqrt(0.75f)) * Pitch;

    /// <summary>The cells lie at four distances from the middle: 0, 1, the root of 3, and 2 pitches.</summary>
    private static int RingOf(Vector3 place) => (place.Length() / Pitch) switch
    {
        < 0.5f => 0,
        < 1.4f => 1,
        < 1.9f => 2,
        _ => 3,
    };
}
