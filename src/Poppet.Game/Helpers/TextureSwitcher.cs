using Poppet.Game.Collection.Data;

namespace Poppet.Game.Helpers;

/// <summary>Switches the textures of materials and the icons of fidgets between numbered variants.</summary>
public sealed class TextureSwitcher : Component
{
    public Data[] datas = [];

    /// <summary>Whatever has no variant of that number stays as it is.</summary>
    public void ApplyVariant(int index)
    {
        foreach (var data in datas)
        {
            if (data.textureVariants.ElementAtOrDefault(index) is { } texture)
            {
                data.SetTexture(texture);
            }

            if (data.spriteVariants.ElementAtOrDefault(index) is { } sprite)
            {
                data.fidgetData.Icon = sprite;
            }
        }
    }

    protected override void Awake() => ApplyVariant(0);

    /// <summary>One fidget's icons and one material's textures.</summary>
    public sealed class Data
    {
        public FidgetData fidgetData = null!;
        public Sprite[] spriteVariants = [];
        public Material material = null!;

        /// <summary>The shader property to set; when empty, the material's main texture.</summary>
        public string key = "";
        public Texture[] textureVariants = [];

        internal void SetTexture(Texture texture)
        {
            if (key == "")
            {
                material.Texture = texture;
            }
            else
            {
                material.Properties.Set(key, texture);
            }
        }
    }
}
