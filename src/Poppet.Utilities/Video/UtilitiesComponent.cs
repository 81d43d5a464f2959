namespace Poppet.Utilities.Video;

/// <summary>Makes the game's own UI invisible, though it still takes touches.</summary>
public sealed class UtilitiesComponent : ComponentBase
{
    protected override void OnInitialize()
    {
        if (!Settings.hideGameUI)
        {
            return;
        }

        // A modal view stays, or nobody could find the button that lets the game go on.
        var canvases = World.FindAll<Camera>(includeInactive: true).Select(camera => camera.Object.Parent)
            .OfType<Canvas>()
            .Where(canvas => !canvas.IsWithin(MonoHandler.Object))
            .Where(canvas => canvas.GetInChildren<Modal>() is not { IsRunning: true });
        foreach (var canvas in canvases)
        {
            (canvas.Get<CanvasGroup>() ?? canvas.Add(new CanvasGroup())).Alpha = 0;

            // A group does not fade the canvas's models.
            canvas.Camera.Layers = default;
        }
    }
}
