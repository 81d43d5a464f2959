using Poppet.Game.Collection.Trading.Sides;
using Poppet.Game.Localization;

namespace Poppet.Game.Collection.Trading.Scenery;

/// <summary>Makes a button of the board sink under the hand, and light up only while its side can use it.</summary>
internal sealed class ActionButtonView(
    PlayerControllerBase side,
    FidgetTradingActionButton button,
    SceneObject cap) : Component
{
    /// <summary>How far a button's top, which is its origin, is above the board.</summary>
    public const float Height = 0.36f;

    private const float Width = 1.76f;
    private const float Length = 1.12f;
    private const float Travel = 0.2f;
    private const float LightRate = 6;
    private const float SpringRate = 9;

    private float light;
    private float sunk;

    public required ActionLook Look { get; init; }

    private static Mesh Cap => field ??= CapMesh(isSunk: false);

    /// <summary>A cap whose lower part the board always hides, even while it rests.</summary>
    private static Mesh SunkCap => field ??= CapMesh(isSunk: true);

    private static Mesh Socket => field ??=
        Solid.Flat(Outline.Rectangle(Width + 0.12f, Length + 0.12f, 0.42f)).LaidFlat().ToMesh();

    public static FidgetTradingActionButton Create(PlayerControllerBase side, ActionLook look)
    {
        var (model, label) = CapOf(look, isSunk: true);
        var button = new FidgetTradingActionButton
        {
            modelRenderer = model.Renderer,
            textSpriteRenderer = label,
            highlightRenderer = new SpriteRenderer(Symbols.Glow, 3) { Color = Palette.Butter },
            hitParticle = Emitters.Sparkle(look.Colour.Lighter(0.5f)),
        };

        // Each stroke of a press sparkles while the last stroke's sparks still fly.
        button.hitParticle.PlaysAtOnce = PlayerControllerBase.MostPresses;
        return button.Named(look.LabelKey).With(
            new BoxCollider(TableModel.ButtonPitch, 0.1f, Length + 0.3f) { IsTrigger = true },
            new ActionButtonView(side, button, model) { Look = look },
            model,
            new Model(Socket, Materials.Matte()).At(0, 0.07f - Height, 0),
            button.highlightRenderer.At(0, 0.1f, 0).Turned(90, 0, 0),
            button.hitParticle.At(0, 0.3f, 0));
    }

    /// <summary>The part of a button that sinks, with its sign and its words.</summary>
    /// <param name="isSunk">Whether the cap stands in a board that hides all of it below the board's top.</param>
    public static (Model Model, WorldLabel Label) CapOf(ActionLook look, bool isSunk = false)
    {
        var model = new Model(isSunk ? SunkCap : Cap, Materials.Plastic(look.Colour), "Cap");
        var label = Localized.Of(look.LabelKey, text => new WorldLabel(text, 0.36f, TextStyles.On(look.Colour)));
        label.Box = new Vector2(Width - 0.3f, 0.55f);
        var sign = MeshCache.Get(look, () => Solid.Extrude(look.Sign(), 0.1f, 0.04f).LaidFlat());
        model.Add(new SceneObject("Print")
        {
            new Model(sign).At(0, 0.02f, 0.17f),
            label.At(0, 0.02f, -0.28f).Turned(90, 0, 0),
        });
        return (model, label);
    }

    private static Mesh CapMesh(bool isSunk) => Solid
        .Extrude(Outline.Rectangle(Width, Length, 0.36f), 0.5f, 0.14f, isSunk)
        .LaidFlat()
        .At(0, -0.25f, 0)
        .ToMesh();

    protected override void Update()
    {
        var isUsable = side.IsTurnActive && !side.IsThrowProcessActive && button.Collider.Enabled;
        light = Scalar.MoveTowards(light, isUsable ? 1 : 0, LightRate * Clock.DeltaTime);
        sunk = MathF.Max(button.IsHighlighted ? 1 : 0, sunk - SpringRate * Clock.DeltaTime);
        button.modelRenderer.Material.Color = Color.Lerp(Look.Colour, Palette.Silver, 0.35f * (1 - light));

        // Left alone while it rests, so that the shadows need not be drawn again.
        var y = -Travel * MathF.Max(sunk, 0.6f * (1 - light));
        if (cap.LocalPosition.Y != y)
        {
            cap.At(0, y, 0);
        }

        // The words stay upright while the board is turned round.
        if (cap.Children[0] is { Forward.Z: < 0.9999f } print)
        {
            print.Rotation = Quaternion.Identity;
        }
    }
}
