namespace Poppet.MiniGames.BuildAnimal;

/// <summary>What an animal stands on. Those with talons have wings for arms.</summary>
public enum Foot
{
    Paw,
    Hoof,
    Webbed,
    Talons,
}

/// <summary>What sets one toy animal apart from the others.</summary>
/// <param name="Name">What it is.</param>
/// <param name="Coat">Its main colour, which every part shows.</param>
/// <param name="Belly">The colour of its front.</param>
/// <param name="Foot">The shape of its feet.</param>
/// <param name="Feet">Their colour.</param>
/// <param name="Features">Its ears, eyes and muzzle, about the middle of its skull.</param>
public sealed record Animal(string Name, Color Coat, Color Belly, Foot Foot, Color Feet, Func<Solid> Features)
{
    /// <summary>The colour of its arms and legs, or of its wings.</summary>
    public Color Limbs { get; init; } = Coat;

    /// <summary>The colour of the patches on its body and hips, if it has any.</summary>
    public Color? Patches { get; init; }

    /// <summary>Its tail, which starts at the origin and shows at its right side.</summary>
    public Func<Solid>? Tail { get; init; }

    /// <summary>What it has on its chest, about the origin.</summary>
    public Func<Solid>? Badge { get; init; }
}
