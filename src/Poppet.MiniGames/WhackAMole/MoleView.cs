/*
 * Builds the moles of a pop-it and shows each one in step with its bubble. Fill puts a popped
 * MockBubble at each place, and MoveIn fits it with a molehill, a wave, a touch area and a
 * MoleView. After that nothing has to tell the view to appear: LateUpdate reads how far the skin
 * is pressed and sizes the mole to match. TakeABow adds a second source, so a mole can come up
 * while its bubble stays pressed.
 */
using Poppet.Game.Collection.Toys;

namespace Poppet.MiniGames.WhackAMole;

/// <summary>The mole that rides on a bubble's skin: it shows as far as the bubble has risen.</summary>
public sealed class MoleView : Component
{
    private const float HeadRadius = 0.39f;
    private const float HeadHeight = 0.4f;
    private const float FullSize = 1.42f;
    private const float LeanBack = 32;

    private static readonly Color Fur = Color.Lerp(Palette.Slate, Palette.Grape, 0.35f).Lighter(0.15f);

    private readonly BubbleSkin skin;
    private readonly Model mole;

    /// <summary>The bubble's own touch area does not reach as high as the mole.</summary>
    private readonly SphereCollider headArea = new(0.6f, Vector3.Up * HeadHeight * FullSize) { IsTrigger = true };

    /// <summary>How far it has come up by itself, once the game is over.</summary>
    private float bow;

    private MoleView(BubbleSkin skin, Material fur) => (this.skin, mole) = (skin, new Model(Mole, fur, "Mole"));

    private static AudioClip Squeak => field ??=
        Synth.Clip("Mole", sound => sound.Tone(420, 0.13f, to: 880), level: 0.25f, pitchSpread: 0.12f);

    /// <summary>
    /// Built at first use and shared by all the moles. The body's shade value falls from 0.25 at
    /// height 0 to 0.01 at 0.4, where the head sits.
    /// </summary>
    private static Mesh Mole => field ??= Solid.Join(
        Solid.Cylinder(HeadRadius - 0.01f, HeadHeight + 0.1f, sides: 20).At(0, HeadHeight / 2 - 0.05f, 0)
            .Painted(Fur)
            .Shaded(point => 0.25f - point.Y * 0.6f),
        Head.Rotated(LeanBack, 0, 0).At(0, HeadHeight, 0),
        Paw.At(0.25f, 0.07f, -0.37f).Mirrored()).ToMesh();

    /// <summary>
    /// A half circle of radius 0.09, moved out by 0.47 and spun round, so the ring runs from 0.38
    /// to 0.56 off the centre.
    /// </summary>
    private static Mesh Molehill => field ??=
        Solid.Lathe([.. Stroke.Arc(0.09f, 0, 180, 3).Select(point => point + new Vector2(0.47f, 0))], 16).ToMesh();

    private static Solid Head => Solid.Join(
        Solid.Sphere(HeadRadius, sides: 20).Painted(Fur),
        Solid.Sphere(0.085f, sides: 8).At(0.31f, 0.25f, 0).Painted(Palette.Bubblegum).Mirrored(),
        Faces.Eye(0.14f).Rotated(18, -24, 0).At(0.155f, 0.12f, -0.335f).Mirrored(),
        Solid.Ellipsoid(0.2f, 0.16f, 0.14f, sides: 10).At(0.075f, -0.06f, -0.36f).Painted(Palette.Cream).Mirrored(),
        Solid.Ellipsoid(0.16f, 0.12f, 0.12f, sides: 10).At(0, 0.02f, -0.42f).Painted(Palette.Berry),
        Solid.Capsule(0.032f, 0.14f, sides: 6).At(0.03f, -0.14f, -0.375f).Mirrored());

    private static Solid Paw => Solid
        .Repeat(3, toe => Solid.Ellipsoid(0.085f, 0.12f, 0.22f, sides: 8).At((toe - 1) * 0.06f, 0, 0))
        .Rotated(0, -20, 0)
        .Painted(Palette.Peach);

    /// <summary>A pressed-in bubble with a mole in it for each place of a pop-it.</summary>
    public static SceneObject Fill(PopIt popIt)
    {
        var (burrow, fur) = (Materials.Matte(Palette.Cocoa.Lighter(0.12f)), Materials.Silicone());
        var soil = Materials.Matte(Palette.Caramel);
        return new SceneObject("Moles")
        {
            popIt.Places.Select(place => MoveIn(BubbleView.Create<MockBubble>(burrow, soil), fur).At(place.Position)),
        };
    }

    /// <summary>
    /// The share stays at 1 when the tween ends, so the mole remains out whatever its bubble does.
    /// </summary>
    public void TakeABow(float delay) =>
        Tweens.Value(0, 1, 0.3f, share => bow = share).Eased(Ease.OutBack).Delayed(delay).For(this);

    protected override void LateUpdate()
    {
        var risen = MathF.Max(1 - skin.Pressed, bow);
        var isOut = risen > 0.1f;
        // Must be asked before SetActive below: the mole is still inactive only in the frame it
        // comes out, which gives one squeak per appearance.
        if (isOut && !mole.ActiveSelf)
        {
            Speaker.Play(Squeak);
        }

        headArea.Enabled = isOut;
        mole.SetActive(isOut);
        if (isOut)
        {
            // Height lags behind width on the way up. At 0.5 the scale is (1, 0.25, 1) times 1.21,
            // a low wide mound; at 1 it is 1.42 on each axis.
            mole.LocalScale = new Vector3(1, risen * risen, 1) * float.Lerp(1, FullSize, risen);
        }
    }

    private static MockBubble MoveIn(MockBubble bubble, Material fur)
    {
        // Starts pressed in, so the mole is hidden until the game unpops its bubble.
        bubble.startingStatus = Bubble.BubbleStatus.Popped;
        bubble.bubbleOutlineRenderer.Mesh = Molehill;
        bubble.circleWave = Emitters.Ring().With(Emitters.Sparkle().Scaled(0.7f)).Turned(90, 0, 0).At(0, 0.3f, 0);
        var view = new MoleView((BubbleSkin)bubble.bubbleRenderer, fur);
        return bubble.With(bubble.circleWave, view.mole.Inactive(), view.headArea, view);
    }
}
