/*
 * Animates a gift box through three clips: it appears, hops in a loop and, on the Open trigger,
 * strains and bursts. Each clip function turns its time from 0 to 1 into a few shape values, and
 * Show alone applies these to the model. The model is created by the first Show with a size above
 * zero.
 */
namespace Poppet.Game.Rewards.GiftBox;

/// <summary>The 3D gift box: it springs up, hops, and on its trigger rattles until its lid bursts off.</summary>
internal sealed class OpeningBox : SceneObject
{
    private const float Floor = -1.15f;
    private const float BurstLead = 0.15f;

    /// <summary>The turn that shows two sides and the bow.</summary>
    private static readonly Quaternion Pose = Quaternion.Euler(-20, 0, 0) * Quaternion.Euler(0, 32, 0);

    private readonly (Color Paper, Color Ribbon) wrapping;
    private GiftBoxModel? model;

    public OpeningBox(Color paper, Color ribbon, float openingTime)
        : base("Opening box")
    {
        wrapping = (paper, ribbon);
        var length = openingTime + GiftBoxPanel.BoxLingerTime;
        // The burst as a share of the clip, 0.15 s before the toy starts to rise. An opening time
        // of 1 gives 0.85 / 1.2, about 0.71; the sound event uses the same share.
        var burst = (openingTime - BurstLead) / length;
        Animator = new Animator(
            new Clip("Appear", 0.5f, t => Show(size: Ease.OutBack.At(t))) { Next = "Wait" },
            new Clip("Wait", 1.4f, Hop) { Loops = true },
            new Clip(GiftBoxPanel.Open, length, t => Burst(t, burst))
            {
                Events = [(burst, () => Speaker.Play(Sounds.Sparkle))],
            })
        {
            RewindsWhenHidden = true,
        };
        Add(Animator);
    }

    public Animator Animator { get; }

    private void Hop(float t)
    {
        // The crouch fills the first 15% of the loop and the leap follows up to 50%, highest at t
        // = 0.325 with a height of 0.3.
        var air = MathF.Sin(MathF.PI * Scalar.InverseLerp(0.15f, 0.5f, t));
        var crouch = MathF.Sin(MathF.PI * Scalar.InverseLerp(0, 0.15f, t));
        Show(stretch: 1 + 0.06f * air - 0.1f * crouch, roll: 6 * air * MathF.Sin(t * 30), height: 0.3f * air);
    }

    private void Burst(float t, float burst)
    {
        // Strain runs up to the burst and flight from there to the end. At the burst itself the
        // box is squashed to 0.78 of its height, and then it shoots up.
        var strain = Scalar.InverseLerp(0, burst, t);
        var flight = Scalar.InverseLerp(burst, 1, t);
        Show(
            size: 1 - Ease.InBack.Between(0.4f, 1, flight),
            stretch: 1 - 0.22f * strain * strain + 0.4f * Ease.OutQuad.At(flight),
            roll: 9 * strain * (1 - flight) * MathF.Sin(strain * 42),
            lidFlight: Ease.OutQuad.At(flight));
    }

    private void Show(float size = 1, float stretch = 1, float roll = 0, float height = 0, float lidFlight = 0)
    {
        // The panel is built at launch, which need not wait for a box that has not sprung up yet.
        if (model is null)
        {
            if (size <= 0)
            {
                return;
            }

            model = this.Spawn(new GiftBoxModel(wrapping.Paper, wrapping.Ribbon));
            // The model joins late, so it must be given the layer that the box has by now.
            SetLayerOfTree(Layer);
        }

        model.At(0, Floor + height, 0).Turned(Quaternion.Euler(0, 0, roll) * Pose);
        // The width shrinks by the root of the stretch, which keeps the volume: at 0.64 the sides
        // are 1.25, and 1.25 × 1.25 × 0.64 = 1. Stretch must stay above zero.
        model.Scaled(new Vector3(1 / MathF.Sqrt(stretch), stretch, 1 / MathF.Sqrt(stretch)) * size);
        model.Lid.At(lidFlight, GiftBoxModel.Height + 3 * lidFlight, 0).Turned(0, 0, -50 * lidFlight);
    }
}
