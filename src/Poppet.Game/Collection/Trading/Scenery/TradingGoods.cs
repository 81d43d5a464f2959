/*
 * Makes the FidgetData for the table's toys, treasures and fakes, and the switcher that holds the
 * phone's wallpapers. Toy and Fake store a function as the template, so models are built when a
 * toy is asked for, and Throwable gives a bare model its collider and body. A fake wraps a
 * treasure's model around a piece of junk; its reveal clip runs Pose throughout and Burst once, to
 * swap one for the other.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;
using Poppet.Game.Collection.Trading.Sides;
using Poppet.Game.Helpers;
using Poppet.Game.Localization;

namespace Poppet.Game.Collection.Trading.Scenery;

/// <summary>
/// The table's own stock, apart from the collection: toys and treasures for the rows, and fakes of the treasures.
/// </summary>
internal sealed class TradingGoods
{
    private const float RevealSeconds = 2;

    /// <summary>The share of the reveal for which the disguise rattles before it bursts.</summary>
    private const float Rattle = 0.18f;

    private static readonly Vector3 IconView = new(64, 0, 10);
    /// <summary>
    /// Shared by all instances and keyed by name alone, so a name must stand for one picture. The
    /// variants use names such as "Phone 0" to stay apart from "Phone".
    /// </summary>
    private static readonly Dictionary<string, Sprite> Icons = [];

    private static readonly AudioClip Boing =
        Synth.Clip("Scam", sound => sound.Noise(1800, 0.04f, gain: 0.4f).Tone(520, 0.5f, to: 130));

    public TradingGoods()
    {
        // The same material goes to the phone's builder and to the switcher below. A second call
        // to Screen for either would leave the switcher with a material that the phones were not
        // built from.
        var screen = TreasureModels.Screen(variant: 0);
        var phone = Treasure("Phone", 60, () => TreasureModels.Phone(screen));
        var gold = Treasure("Gold bar", 50, TreasureModels.GoldBar);
        var diamond = Treasure("Diamond", 55, TreasureModels.Diamond);
        Toys =
        [
            Toy("Rainbow", FidgetTier.Common, 10, tier => BubbleFidgetView.Create(PopItShapes.Square, tier)),
            Toy("Sweetheart", FidgetTier.Common, 12, tier => BubbleFidgetView.Create(PopItShapes.Heart, tier)),
            Toy("Frog", FidgetTier.Common, 12, tier => SquishFidgetView.Create(SquishyShapes.Frog, tier)),
            Toy("Doughnut", FidgetTier.Common, 15, tier => SquishFidgetView.Create(SquishyShapes.Doughnut, tier)),
            Toy(
                "Trio",
                FidgetTier.Common,
                15,
                tier => SpinnerFidgetView.Create(SpinnerShapes.Trio, tier),
                FidgetMaterialType.Hard),
            Toy("Dino", FidgetTier.Rare, 30, tier => BubbleFidgetView.Create(PopItShapes.Dinosaur, tier)),
            Toy("Octopus", FidgetTier.Rare, 25, tier => SquishFidgetView.Create(SquishyShapes.Octopus, tier)),
            phone.Real,
            gold.Real,
            diamond.Real,
        ];
        // Each fake takes the data and the model builder of its treasure, so the disguise is made
        // exactly as the real thing is.
        Fakes = [Fake(phone, JunkModels.Potato), Fake(gold, JunkModels.Cheese), Fake(diamond, JunkModels.Dropping)];

        var variants = Enumerable.Range(0, TreasureModels.Wallpapers.Length);
        Switcher.datas =
        [
            new TextureSwitcher.Data
            {
                // This is the same object that stands in Toys, not a second description of a
                // phone. The textures and sprites below both follow the order of Wallpapers, so
                // one index picks a matching pair.
                fidgetData = phone.Real,
                material = screen,
                textureVariants = [.. TreasureModels.Wallpapers.Select(wallpaper => wallpaper.Texture)],
                spriteVariants =
                    [.. variants.Select(i => IconOf($"Phone {i}", () => TreasureModels.Phone(TreasureModels.Screen(i))))],
            },
        ];
    }

    public FidgetData[] Toys { get; }

    public FidgetData[] Fakes { get; }

    public TextureSwitcher Switcher { get; } = new();

    /// <summary>
    /// The model is built only when the name has no icon yet.
    /// </summary>
    private static Sprite IconOf(string name, Func<SceneObject> model) =>
        Icons.GetValueOrDefault(name) ?? (Icons[name] = Theme.Icon(model, IconView));

    /// <summary>
    /// The icon is drawn from the toy at its plain size, while each call of the template builds
    /// another toy and enlarges it.
    /// </summary>
    private static FidgetData Toy(
        string name,
        FidgetTier tier,
        int value,
        Func<FidgetTier, Fidget> create,
        FidgetMaterialType material = FidgetMaterialType.Soft) => new()
        {
            ID = name,
            Name = name,
            Tier = tier,
            TradingValue = value,
            fidgetMaterialType = material,
            Icon = IconOf(name, () => create(tier).Object),
            FidgetTemplate = () => Enlarged(create(tier)),
        };

    /// <summary>
    /// These goods are thrown as they are, so they are built as large as the collection's toys are thrown.
    /// </summary>
    private static Fidget Enlarged(Fidget toy)
    {
        // Multiplies the scale of the direct children and leaves the toy's own scale alone. It
        // must run once per toy, since a second pass would apply the factor again.
        foreach (var part in toy.Object.Children)
        {
            part.LocalScale *= PlayerControllerBase.CollectionScale;
        }

        return toy;
    }

    /// <summary>
    /// Returns the model's builder beside the data, because Fake needs it for the disguise. The
    /// tier is ignored, as these models do not vary with it.
    /// </summary>
    private static (FidgetData Real, Func<Model> Model) Treasure(string name, int value, Func<Model> model) =>
        (Toy(name, FidgetTier.Epic, value, _ => Throwable(new Fidget(), model()), FidgetMaterialType.Hard), model);

    private static Fidget Throwable(Fidget toy, Model model)
    {
        // The box is measured from the mesh and put beside the model under one parent, so both are
        // enlarged together. Pose scales only the model, so the box keeps its size during a
        // reveal.
        var bounds = model.Renderer.Mesh.Bounds;
        toy.tradingCollider = new BoxCollider(bounds.Size, bounds.Center);
        return toy.With(new RigidBody { IsKinematic = true }, new SceneObject("Treasure") { toy.tradingCollider, model });
    }

    /// <summary>
    /// Copies the tier and value, so a fake phone counts for 60 like the real one. It has no name
    /// or icon of its own; ScamOffer shows the icon of the treasure it imitates.
    /// </summary>
    private static FidgetData Fake((FidgetData Real, Func<Model> Model) treasure, Func<Model> junk) => new()
    {
        ID = $"Fake {treasure.Real.ID}",
        Tier = treasure.Real.Tier,
        TradingValue = treasure.Real.TradingValue,
        fidgetMaterialType = FidgetMaterialType.Hard,
        FidgetTemplate = () => Enlarged(Disguised(junk(), treasure.Model(), treasure.Real)),
    };

    /// <summary>A treasure that rattles, bursts, and leaves the junk that it was hiding.</summary>
    private static Fidget Disguised(Model junk, Model disguise, FidgetData imitated)
    {
        var smoke = Emitters.Puff(Palette.Lilac).Scaled(2.2f);
        var stamp = Localized.Of("Scam", text => new WorldLabel(text, 0.6f, TextStyles.Outlined(Palette.Cherry)));
        var truth = new SceneObject("Truth")
        {
            new SpriteRenderer(Symbols.SunRays, 4.2f) { Color = Palette.Lemon }.At(0, 0, 0.55f),
            junk,
            stamp.At(0, -0.95f, -0.7f).Turned(0, 0, 7),
        }.Inactive();
        // The burst comes at 0.18 of 2 seconds, or 0.36 seconds into the reveal. The plain Idle
        // clip comes first and moves nothing.
        var scam = new ScamFidget
        {
            scamFidgetData = imitated,
            scamAnimation = new Animator(
                new Clip("Idle"),
                new Clip(ScamFidget.RevealClip, RevealSeconds, Pose) { Events = [(Rattle, Burst)] }),
        };
        // The truth sits outside the "Treasure" object, and only the disguise is switched off in
        // Burst, so the junk stays in view.
        return Throwable(scam, disguise)
            .With(scam.scamAnimation, new SceneObject("Reveal") { truth.Turned(68, 0, 0), smoke });

        void Pose(float t)
        {
            // The disguise swings about three times and grows to 1.18 before it bursts. The truth
            // then springs to full size between 0.18 and 0.33 of the clip, about 0.3 seconds,
            // while the junk goes on rocking by up to 9 degrees.
            disguise.Turned(0, 14 * MathF.Sin(t * 110), 0).Scaled(1 + t);
            truth.Scaled(Ease.OutBack.Between(Rattle, Rattle + 0.15f, t));
            junk.Turned(0, 0, 9 * MathF.Sin(t * 22));
        }

        void Burst()
        {
            // The disguise goes and the truth appears in the same step, with the smoke over the
            // change. Until then the truth is inactive, so the scale that Pose gives it does not
            // show.
            disguise.SetActive(false);
            truth.SetActive(true);
            smoke.Play();
            Speaker.Play(Boing);

            // It leaps to the middle of the view, since a toy at the board's edge has no room to grow.
            truth.MoveTo(TableModel.Spotlight(truth.Position.Y), 0.3f);
        }
    }
}
