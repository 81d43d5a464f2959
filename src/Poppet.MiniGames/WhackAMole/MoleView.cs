using Poppet.Game.Collection.Toys;

namespace Poppet.MiniGames.WhackAMole;

/// <summary>The mole that rides on a bubble's skin: it shows as far as the bubble has risen.</summary>
public sealed class MoleView : Component
{
    private const float HeadRadius = 0.39f;
    private const float HeadHeight = 0.4f;
    private const float FullSize = 1.28f;
    private const float LeanBack = 32;

    private readonly BubbleSkin skin;
    private readonly Model mole;

    /// <summary>The bubble's own touch area does not reach as high as the mole.</summary>
    private readonly SphereCollider headArea = new(0.6f, Vector3.Up * HeadHeight * FullSize) { IsTrigger = true };

    private MoleView(BubbleSkin skin, Material fur) => (this.skin, mole) = (skin, new Model(Mole, fur, "Mole"));

    private static AudioClip Squeak => field ??=
        Synth.Clip("Mole", sound => sound.Tone(420, 0.13f, to: 880), level: 0.25f, pitchSpread: 0.12f);

    private static Mesh Mole => field ??= Solid.Join(
        Solid.Cylinder(HeadRadius - 0.01f, HeadHeight + 0.1f, sides: 20).At(0, HeadHeight / 2 - 0.05f, 0)
            .Painted(Palette.Caramel)
            .Shaded(point => 0.25f - point.Y * 0.6f),
        Head.Rotated(LeanBack, 0, 0).At(0, HeadHeight, 0),
        Paw.At(0.25f, 0.07f, -0.37f).Mirrored()).ToMesh();

    private static Solid Head => Solid.Join(
        Solid.Sphere(HeadRadius, sides: 20).Painted(Palette.Caramel),
        Solid.Sphere(0.085f, sides: 8).At(0.31f, 0.25f, 0).Painted(Palette.Caramel.Darker(0.15f)).Mirrored(),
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
        var bubbles = BubbleView.Fill<MockBubble>(popIt);
        var fur = Materials.Silicone();
        bubbles.GetAllInChildren<MockBubble>().ForEach(bubble => MoveIn(bubble, fur));
        return bubbles;
    }

    protected override void LateUpdate()
    {
        var risen = 1 - skin.Pressed;
        var isOut = risen > 0.1f;
        if (isOut && !mole.ActiveSelf)
        {
            Speaker.Play(Squeak);
        }

        headArea.Enabled = isOut;
        mole.SetActive(isOut);
        if (isOut)
        {
            mole.LocalScale = new Vector3(1, risen * risen, 1) * float.Lerp(1, FullSize, risen);
        }
    }

    private static void MoveIn(MockBubble bubble, Material fur)
    {
        bubble.startingStatus = Bubble.BubbleStatus.Popped;
        bubble.circleWave = Emitters.Ring().With(Emitters.Sparkle().Scaled(0.7f)).Turned(90, 0, 0).At(0, 0.3f, 0);
        var view = new MoleView((BubbleSkin)bubble.bubbleRenderer, fur);
        bubble.With(bubble.circleWave, view.mole.Inactive(), view.headArea, view);
    }
}
