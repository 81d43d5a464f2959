namespace Poppet.MiniGames.PressMachine;

/// <summary>A trigger that files each piece that enters it as being in the box or in the press.</summary>
public sealed class AreaHitDetector(AreaHitDetector.Area currentArea, FidgetCreator fidgetCreator) : Component
{
    /// <summary>The places where a piece of plastic can lie.</summary>
    public enum Area
    {
        PlasticBox,
        PressArea,
    }

    public Area CurrentArea => currentArea;

    public FidgetCreator FidgetCreator => fidgetCreator;

    public void ChangePlasticStatusAtCreator(Plastic plastic) =>
        FidgetCreator.ChangePlasticStatus(plastic, isInBox: CurrentArea == Area.PlasticBox);
}
