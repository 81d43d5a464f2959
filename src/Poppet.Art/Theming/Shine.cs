namespace Poppet.Art.Theming;

/// <summary>A slanted gleam that sweeps across a button for as long as it can be pressed.</summary>
public sealed class Shine : Graphic
{
    private const float Brightness = 0.45f;

    private static readonly Sprite Gleam = new(128, 128, canvas =>
    {
        canvas.Shape("M42 3 H84 L45 125 H3 Z", 2, Palette.White, Palette.White.WithAlpha(0.3f));
        canvas.Shape("M104 3 H116 L77 125 H65 Z", 2, Palette.White, Palette.White.WithAlpha(0.3f));
    });

    /// <summary>How far across the gleam is, from 0 to 1.</summary>
    public float Location { get; set; }

    /// <summary>Sweeps per second; zero leaves <see cref="Location"/> to its owner.</summary>
    public float Speed { get; set; } = 0.5f;

    private Selectable? Control => field ??= Object.Get<Selectable>();

    protected override void Update()
    {
        var isOff = Control is { State: ControlState.Disabled };
        Location = isOff ? 0 : Scalar.Repeat(Location + Speed * Clock.DeltaTime, 1);
    }

    protected override void Populate(UIMesh mesh, Rect area)
    {
        // It fades in and out short of the round ends, and so needs no mask.
        var side = area.Height * (1 - Skins.LipShare);
        var left = float.Lerp(area.Min.X + side / 4, area.Max.X - side * 5 / 4, Location);
        var alpha = Alpha * Brightness * float.SinPi(Location);
        mesh.Show(Gleam, side / Gleam.Size.Y);
        mesh.AddQuad(new Rect(left, area.Max.Y - side, side, side), Rect.Unit, Color.WithAlpha(alpha));
    }
}
