namespace Poppet.Game.Rewards;

/// <summary>The look of the rewarded balloon.</summary>
public static class BalloonView
{
    /// <summary>The balloon, hidden, in a strip of sky that is clear of the HUD and the level's subject.</summary>
    public static RewardedBalloon Build()
    {
        var picture = new UIObject("Picture")
        {
            Theme.Picture(Pictures.Balloon, 210).At(0, 24),
            Theme.Picture(Pictures.Coin, 84).At(-14, -84),
            Theme.Picture(Symbols.Advert, 66).At(-8, 56),
        };
        var button = Theme.Pressable(new Button()).Named("Balloon").Sized(140, 230).Pinned(Anchor.BottomLeft).With(picture);
        var balloon = new RewardedBalloon { balloon = picture, speed = 0.6f }.On(button.Object).Inactive();
        new UIObject("Sky").Sized(70, 260).Anchored(Anchor.TopLeft, 56, -330).Add(balloon);
        return balloon;
    }
}
