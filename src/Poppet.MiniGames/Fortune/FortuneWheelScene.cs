/*
 * Builds the stage, the two wheels, the buttons and the confetti, and hands each to the game
 * through the field that it works with. The parts of the later offer are made here too, but wait
 * out of play: the special wheel stands to the side, and its button is inactive until the game
 * opens the offer. Buttons are modelled lying flat and then turned up to face the camera.
 */
using Poppet.Game.Levels;
using Poppet.Game.Localization;

namespace Poppet.MiniGames.Fortune;

/// <summary>How the fortune wheel looks: a fairground wheel over a big button.</summary>
public static class FortuneWheelScene
{
    /// <summary>
    /// Shared by the game's ray mask and the buttons' objects. If the two differed, taps would hit
    /// nothing.
    /// </summary>
    private const int ButtonLayer = 10;
    private const float ButtonRow = -2.14f;

    /// <summary>Wide enough to keep the camera within a tap's reach of the buttons.</summary>
    private const float FieldOfView = 42;

    private static readonly Rect View = new(0.03f, 0.03f, 0.94f, 0.73f);
    private static readonly Bounds Subject = new(new Vector3(0, -0.6f, 0.1f), new Vector3(2.9f, 4.4f, 0.4f));
    private static readonly Backdrop Backdrop = new(Palette.Sky, Palette.Lilac, Pattern.Rays, 0.24f);

    public static FortuneWheelMiniGame Build(LevelVisit visit)
    {
        var stage = new Stage(Backdrop, Subject, pitch: 0, fieldOfView: FieldOfView).Frame(Subject, View);
        var game = new FortuneWheelMiniGame
        {
            miniGameType = MiniGameType.FortuneWheel,
            SpinButtonLayer = LayerMask.Of(ButtonLayer),
            AvailableCountText = new WorldLabel("", 0.24f, TextStyles.On(Palette.White)) { Box = new(0.86f, 0.34f) },
            ConfettiParticles = [Popper(side: -1), Popper(side: 1)],
        };
        // Set after the game exists because the function refers to it. The slice count is read at
        // each call, and must still be the one that the wheels below were built with.
        game.WheelPiece = () => WheelModel.Slice(game.SliceCount);
        // The assignments inside the call store a part in the game and add it to the scene in one
        // step.
        return game.StagedOn(stage).With(game.ConfettiParticles).With(
            game.StandartFortuneWheel =
                WheelModel.Wheel(Materials.Plastic(Palette.Berry), Palette.Lemon, game.SliceCount),
            game.SpecialFortuneWheel = WheelModel.Wheel(Materials.Gold(), Palette.Berry, game.SliceCount)
                .At(FortuneWheelMiniGame.Offstage, 0, 0),
            game.Special = Emitters.Twinkle(5.5f, 5.5f).Scaled(0.55f).At(0, 0, -0.6f).Object,
            Plaque(1.05f, Palette.White, game.AvailableCountText).At(0, -1.54f, -0.1f),
            game.SpinButtonAnimation = SpinButton("WheelSpin", Palette.Leaf, costsAdvert: false),
            game.RewardedSpinButtonAnimation = SpinButton("WheelSuperSpin", Palette.Tangerine, costsAdvert: true)
                .Inactive(),
            game.NoThanksButton = NoThanks().At(0, -2.72f, 0));
    }

    private static ParticleEmitter Popper(int side)
    {
        var confetti = Emitters.Confetti();
        // Together with the inactive start, this makes switching the object on the trigger for a
        // burst, which is how the game uses it.
        confetti.PlayOnEnable = true;
        return confetti.At(side * 1.4f, -1.4f, -1).Turned(0, 0, side * 18).Scaled(0.55f).Inactive();
    }

    private static ButtonAnimationScript SpinButton(string key, Color colour, bool costsAdvert)
    {
        const float Height = 0.56f;
        const float Face = 0.2f;
        var width = costsAdvert ? 2.3f : 1.8f;
        var badgeRoom = costsAdvert ? 0.45f : 0;
        // Leaves 0.15 free at each end, and room on the left for the advert badge. With a badge
        // the box is 2.3 - 0.45 - 0.3 = 1.55 wide and moves right by 0.225; without one it is 1.5
        // wide and centred.
        var label = Lettering(key, 0.32f, TextStyles.On(colour), width - badgeRoom - 0.3f);
        var face = new SceneObject("Face") { label.At(badgeRoom / 2, 0.04f, 0) }.At(0, Face + 0.01f, 0).Turned(90, 0, 0);
        if (costsAdvert)
        {
            face.Add(new SpriteRenderer(Symbols.Advert, 0.42f).At(0.38f - width / 2, 0.03f, 0));
        }

        var top = Pill(width, Height, 2 * Face, colour).With(face);
        // The top dips along its own Y axis, so the button is built flat and turned as a whole:
        // the dip then goes away from the viewer. The white rim isn't part of the top and stays
        // still.
        return new ButtonAnimationScript { ButtonTop = top }
            .With(top, Pill(width + 0.16f, Height + 0.16f, 0.14f, Palette.White))
            .With(new BoxCollider(width + 0.2f, 2 * Face, Height + 0.1f))
            .At(0, ButtonRow, 0).Turned(-92, 0, 0).OnLayer(ButtonLayer);
    }

    /// <summary>
    /// Needs all three: the collider for the ray to hit, the layer to pass the mask, and the tag to
    /// be told from the spin buttons.
    /// </summary>
    private static SceneObject NoThanks() =>
        Plaque(1.4f, Palette.Grape, Lettering("NoThanks", 0.18f, TextStyles.BlackUnderlay, 1.2f))
            .With(new BoxCollider(1.5f, 0.4f, 0.1f))
            .Tagged(FortuneWheelMiniGame.NoThanksTag)
            .OnLayer(ButtonLayer);

    private static WorldLabel Lettering(string key, float size, TextStyle style, float width) =>
        Localized.Of(key, text => new WorldLabel(text, size, style) { Box = new Vector2(width, size * 1.5f) });

    private static SceneObject Plaque(float width, Color colour, WorldLabel label) =>
        new("Plaque") { Pill(width, 0.35f, 0.1f, colour).Turned(-90, 0, 0), label.At(0, 0, -0.06f) };

    /// <summary>Lies flat.</summary>
    private static Model Pill(float width, float height, float thickness, Color colour) => new(
        MeshCache.Get((width, height, thickness), () => Solid
            .Extrude(Outline.Rectangle(width, height, height / 2.05f), thickness, MathF.Min(0.09f, thickness / 2.2f))
            .LaidFlat()),
        Materials.Silicone(colour));
}
