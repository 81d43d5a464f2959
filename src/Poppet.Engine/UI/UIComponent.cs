namespace Poppet.Engine.UI;

/// <summary>A component of a <see cref="UIObject"/>.</summary>
public abstract class UIComponent : Component
{
    public UIObject Element => (UIObject)Object;

    protected override SceneObject NewObject() => new UIObject(GetType().Name);
}
