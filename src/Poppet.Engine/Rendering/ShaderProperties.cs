namespace Poppet.Engine.Rendering;

/// <summary>The value of one uniform: a texture, or up to sixteen numbers filled from the first row on.</summary>
public readonly record struct ShaderValue(Matrix4x4 Numbers, Texture? Texture = null);

/// <summary>Values for the uniforms of a custom shader, by name; one that is not set reads as zero.</summary>
public sealed class ShaderProperties
{
    private readonly Dictionary<string, ShaderValue> values;

    public ShaderProperties() => values = [];

    public ShaderProperties(ShaderProperties original) => values = new(original.values);

    public void Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public void Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    public void Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, Vector4 value) => Set(name, new Matrix4x4 { X = value });

    public void Set(string name, Matrix4x4 value) => values[name] = new ShaderValue(value);

    public void Set(string name, Texture value) => values[name] = new ShaderValue(default, value);

    public void Clear() => values.Clear();

    internal bool IsEmpty => values.Count == 0;

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name).Numbers.X;

    internal ShaderValue? Find(string name) => values.TryGetValue(name, out var value) ? value : null;
}
