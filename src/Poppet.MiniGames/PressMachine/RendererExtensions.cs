namespace Poppet.MiniGames.PressMachine;

/// <summary>Colours one renderer without giving it a copy of its material.</summary>
public static class RendererExtensions
{
    extension(MeshRenderer renderer)
    {
        /// <summary>Sets the tint, or else the named colour of the shader.</summary>
        public void ChangeColor(Color colour, string? property = null)
        {
            if (property is null)
            {
                renderer.Tint = colour;
            }
            else
            {
                renderer.Properties.Set(property, colour);
            }
        }

        public void ResetPropertyBlock()
        {
            renderer.Tint = Color.White;
            renderer.Properties.Clear();
        }
    }
}
