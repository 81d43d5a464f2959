using static Poppet.Art.Colours.Palette;

namespace Poppet.MiniGames.TearTape;

/// <summary>Builds patterned craft tape, each strip of a stack in a colour of its own.</summary>
public static class TapeView
{
    private const int PrintPixels = 96;

    // A spiral of three turns with these measures is one unit long.
    private const float InnerRadius = 0.034f;
    private const float RadiusGrowth = 0.00202f;

    /// <summary>Light enough for the throw to carry a roll out of sight.</summary>
    private const float Mass = 0.3f;

    private static readonly Color[] Colours = [Berry, Ocean, Gold, Forest, Grape, Tangerine, Teal, Cherry];

    /// <summary>Each gives the distance to its white pattern, at a point of a square tile about the origin.</summary>
    private static readonly Func<Vector2, float>[] Patterns =
    [
        point => point.Length() - 0.17f,
        point => (MathF.Abs(Scalar.Repeat(2 * (point.X + point.Y), 1) - 0.5f) - 0.14f) / 2,
        point => MathF.Abs(point.Y - 0.13f * float.SinPi(2 * point.X)) - 0.06f,
        point => MathF.Abs(point.X) + MathF.Abs(point.Y) - 0.24f,
    ];

    private static readonly AudioClip Rip = Synth.Clip("Rip", level: 0.4f, pitchSpread: 0.1f, recipe: sound =>
    {
        const int Crackles = 34;
        for (var i = 0; i < Crackles; i++)
        {
            var moment = 0.44f * i / Crackles + sound.Between(0, 0.008f);
            sound.Noise(1100 + 55 * i, 0.03f, at: moment, gain: sound.Between(0.4f, 1));
        }

        sound.Noise(900, 0.3f, to: 3200, at: 0.45f, gain: 0.5f, attack: 0.06f);
        sound.Tone(420, 0.09f, to: 900, at: 0.46f, gain: 0.6f);
    });

    private static readonly Material?[] Prints = new Material[Colours.Length];

    /// <summary>Sticks strips on a level surface whose far right corner is at <paramref name="reach"/>.</summary>
    public static T Taped<T>(this T stack, TapeRun[] layout, Vector3 reach)
        where T : TapeStack
    {
        var firstPrint = Rng.Range(0, Prints.Length);
        stack.Tapes = [.. layout.Select((run, i) => Strip(
            new Vector3(run.FromX, 1, run.FromZ) * reach,
            new Vector3(run.ToX, 1, run.ToZ) * reach,
            Print((firstPrint + i) % Prints.Length)))];
        stack.Object.Add(stack.Tapes.Select(tape => tape.Object));
        stack.OnMistake += () => Speaker.Play(Sounds.Wrong);
        return stack;
    }

    private static Tape Strip(Vector3 from, Vector3 to, Material print)
    {
        var run = to - from;
        var tape = new Tape
        {
            a = InnerRadius * run.Length(),
            b = RadiusGrowth * run.Length(),
            StripRenderer = new TapeStrip(print) { CastsShadow = false },
            StripCollider = new BoxCollider(Vector3.One) { IsTrigger = true },
        };
        var body = new RigidBody { IsKinematic = true, UseGravity = false, Mass = Mass };
        tape.OnPeeling += () => Speaker.Play(Rip, pitch: 1 + 0.05f * tape.Index);
        new SceneObject("Tape") { tape, tape.StripRenderer, tape.StripCollider, body, new TapeThrower { Body = body } }
            .At(to + Vector3.Up * TapeStack.StackingGap)
            .Turned(0, -float.RadiansToDegrees(MathF.Atan2(run.Z, run.X)), 0)
            .OnLayer(Tape.Layer);
        return tape;
    }

    private static Material Print(int index) => Prints[index] ??= new Material
    {
        Texture = Tile(Colours[index], Patterns[index % Patterns.Length]),
        Cull = Cull.None,
        Specular = 0.15f,
        Rim = 0.1f,
    };

    // The white selvedge is what shows which of two strips runs over the other.
    private static Texture Tile(Color colour, Func<Vector2, float> pattern)
    {
        var tile = Texture.Paint(PrintPixels, PrintPixels, (x, y) =>
        {
            var point = new Vector2(x + 0.5f, y + 0.5f) / PrintPixels - new Vector2(0.5f);
            var printed = Color.Lerp(colour.Lighter(0.55f), colour, 0.5f + pattern(point) * PrintPixels / 2);
            return Color.Lerp(printed, White, (MathF.Abs(point.Y) - 0.41f) * PrintPixels / 2);
        });
        tile.Repeats = true;
        return tile;
    }
}
