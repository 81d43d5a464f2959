namespace Poppet.Art.Staging;

/// <summary>What fills the view behind a level: a gradient with a soft pattern and a glow behind the subject.</summary>
public sealed record Backdrop(Color Top, Color Bottom, Pattern Pattern, float PatternStrength = 0.2f)
{
    /// <summary>The colour of the shadows that fall on it.</summary>
    public Color Shadow => Color.Lerp(Color.Lerp(Top, Bottom, 0.6f).Darker(0.6f), Palette.Plum, 0.3f).WithAlpha(0.5f);

    /// <summary>A new material for a camera's sky.</summary>
    public Material ToSky()
    {
        var sky = new Material(Palette.White) { Shader = Pattern.Shader };
        sky.Properties.Set("_Top", Top);
        sky.Properties.Set("_Bottom", Bottom);
        sky.Properties.Set("_Strength", PatternStrength);
        return sky;
    }
}
