namespace Poppet.Engine.UI;

/// <summary>Keeps its object's children from being seen or touched outside its rectangle.</summary>
public sealed class Mask : UIComponent;
