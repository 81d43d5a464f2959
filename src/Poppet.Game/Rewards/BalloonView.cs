namespace Poppet.Game.Rewards;

/// <summary>The look of the rewarded balloon.</summary>
public static class BalloonView
{
    private const int Gores = 10;

    private static Sprite Picture => field ??= Theme.Icon(
        () => new Model(Aircraft().ToMesh(), Materials.Plastic().Outlined(Palette.White, 6)),
        pixels: 384);

    /// <summary>The balloon, hidden, in a strip of sky that is clear of the HUD and the level's subject.</summary>
    public static RewardedBalloon Build()
    {
        var picture = new UIObject("Picture")
        {
            Theme.Picture(Pictures.Coin, 50).At(-15, -63),
            Theme.Picture(Pictures.Coin, 50).At(15, -57),
            Theme.Picture(Picture, 248),
            Theme.Picture(Symbols.Advert, 57).At(46, -84).Tilted(-10),
        };
        var button = Theme.Pressable(new Button()).Named("Balloon").Sized(142, 218).Pinned(Anchor.BottomLeft)
            .With(picture);
        var balloon = new RewardedBalloon { balloon = picture, speed = 0.6f }.On(button.Object).Inactive();

        // Between the settings button and the first row of most levels, so that it seldom covers a touch target.
        new UIObject("Sky").Sized(40, 100).Anchored(Anchor.TopLeft, 95, -310).Add(balloon);
        return balloon;
    }

    /// <summary>A smiling hot-air balloon over an empty basket.</summary>
    private static Solid Aircraft() => Solid.Join(
        Solid.Lathe([new(0.32f, -1.2f), .. Stroke.Arc(1, -38, 90, 12)], sides: 3 * Gores)
            .Painted(Palette.Lemon)
            .Painted(Palette.Berry, where: point => MathF.Cos(Gores / 2 * MathF.Atan2(point.X, point.Z))),
        Faces.OnBall(radius: 1, width: 1.3f),
        Solid.Torus(0.33f, 0.08f, 16).At(0, -1.2f, 0).Painted(Palette.Sky),
        Solid.Limb(new(0.33f, -1.2f, 0), new(0.44f, -1.75f, 0), 0.03f, 0.03f, 6).Painted(Palette.Cocoa).Mirrored(),
        Solid.Box(0.9f, 0.42f, 0.6f, 0.14f).At(0, -1.92f, 0).Painted(Palette.Caramel),
        Solid.Box(1.02f, 0.15f, 0.7f, 0.07f).At(0, -1.74f, 0).Painted(Palette.Sand));
}
