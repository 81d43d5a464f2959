namespace Poppet.Engine.Scene;

/// <summary>An object, or a component standing for its object, so that scenes can place either the same way.</summary>
public interface IPlaceable
{
    SceneObject Object { get; }
}
