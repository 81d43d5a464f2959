/*
 * Fixes how the three action buttons look and read: ActionButtonView takes the colour, sign and
 * label from here, and TraderView takes the colour and saying for its balloon.
 */
namespace Poppet.Game.Collection.Trading.Scenery;

/// <summary>The colour, the sign and the words of one of the board's buttons.</summary>
internal sealed record ActionLook(Color Colour, Func<Outline> Sign, string LabelKey, string SayingKey)
{
    private const float Pen = 0.15f;

    /// <summary>
    /// The plus turned by 45 degrees makes a cross.
    /// </summary>
    public static readonly ActionLook Deny = new(Palette.Cherry, () => Plus().Rotated(45), "TradeDeny", "TraderDenies");

    public static readonly ActionLook More = new(Palette.Gold, Plus, "TradeMore", "TraderWantsMore");

    public static readonly ActionLook Trade = new(
        Palette.Leaf,
        () => Outline.Line(Pen, (-0.22, 0), (-0.07, -0.15), (0.23, 0.16)),
        "TradeAccept",
        "TraderAccepts");

    private static Outline Plus() => Outline.Line(Pen, (-0.19, 0), (0.19, 0)).Around(4);
}
