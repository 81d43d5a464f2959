using System.Collections;

namespace Poppet.Art.Colours;

/// <summary>A run of colours that go well side by side.</summary>
public sealed class Ramp(params Color[] colours) : IReadOnlyList<Color>
{
    public int Count => colours.Length;

    /// <summary>The colour at an index, starting over after the last one.</summary>
    public Color this[int index] => colours[(index % Count + Count) % Count];

    /// <summary>The blend at a position from 0, the first colour, to 1, the last.</summary>
    public Color At(float position)
    {
        var scaled = Math.Clamp(position, 0, 1) * (Count - 1);
        var index = (int)scaled;
        return Color.Lerp(this[index], this[index + 1], scaled - index);
    }

    public IEnumerator<Color> GetEnumerator() => colours.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
