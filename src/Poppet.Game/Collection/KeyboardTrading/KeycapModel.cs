namespace Poppet.Game.Collection.KeyboardTrading;

/// <summary>A key of the keyboard, one unit wide, which labels the thing that it works.</summary>
internal static class KeycapModel
{
    private static Mesh Cap => field ??= Solid.Join(
            Solid.Extrude(Outline.Rectangle(1.1f, 1.1f, 0.3f), 0.24f, 0.06f).At(0, 0, 0.24f).Painted(Palette.Grape),
            Solid.Extrude(Outline.Rectangle(0.94f, 0.94f, 0.24f), 0.3f, 0.1f).At(0, 0, 0.15f).Painted(Palette.White))
        .LaidFlat()
        .ToMesh();

    /// <summary>For a letter or a digit, either of which is the last character of the key's name.</summary>
    public static Model Create(Key key) => new(Cap, Materials.Silicone(), "Keycap")
    {
        new WorldLabel($"{key}"[^1..], 0.78f, TextStyles.On(Palette.Grape)).At(0, 0.02f, 0).Turned(90, 0, 0),
    };
}
