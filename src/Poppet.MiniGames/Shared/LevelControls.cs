using Poppet.Game.Localization;
using Poppet.Game.Screens;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.Shared;

/// <summary>The pieces that many levels' panels have, each in its usual place.</summary>
public static class LevelControls
{
    public static GenericProgressBar ProgressBar() =>
        WidgetKit.ProgressBar(goal: Pictures.Star).Pinned(Anchor.Top, 0, GameplayView.StatusRow);

    public static Button SkipButton() =>
        Localized.Button("Skip", Palette.Grape).Scaled(0.6f).Wide(400).Anchored(Anchor.BottomRight, -Theme.Margin, 170);
}
