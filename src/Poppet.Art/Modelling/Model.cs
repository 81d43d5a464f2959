namespace Poppet.Art.Modelling;

/// <summary>An object that shows one mesh, in soft silicone unless it is given another material.</summary>
public sealed class Model : SceneObject
{
    public Model(Mesh mesh, Material? material = null, string name = "Model")
        : base(name) => Add(Renderer = new MeshRenderer(mesh, material ?? Materials.Silicone()));

    public MeshRenderer Renderer { get; }
}
