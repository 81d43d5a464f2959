namespace Poppet.MiniGames.TableCutting;

/// <summary>A wall with one cube for each opaque pixel of a picture, and the rod that knocks them off.</summary>
public sealed class Table : Component
{
    /// <summary>Every wall is scaled to be as large as one of this many pixels.</summary>
    public const float StandardSide = 32;

    private const float OpacityThreshold = 0.55f;
    private const float RulerGap = 0.1f;

    public Func<Cube> cubeTemplate = null!;
    public SceneObject ruler = null!;
    public RigidBody rulerRigidbody = null!;
    public SpriteRenderer background = null!;
    public float cubeSize;

    private readonly List<Cube> cubes = [];
    private int releasedCubeCount;

    public event Action? OnTableCleaned;

    /// <summary>Raised with the number of cubes released so far, and the number in all.</summary>
    public event Action<int, int>? OnCubeReleased;

    public IReadOnlyList<Cube> Cubes => cubes;

    /// <summary>The picture's width and height in pixels.</summary>
    public Vector2 TableSize { get; private set; }

    public void Init(TablePair pair)
    {
        var picture = pair.TableTexture;
        background.Sprite = pair.Background;
        TableSize = new Vector2(picture.Width, picture.Height);
        SetTable();
        SetRuler();
        CreateTable(picture);
    }

    private void SetTable()
    {
        var scale = StandardSide / MathF.Max(TableSize.X, TableSize.Y);
        this.Scaled(scale).At(Object.LocalPosition with { X = -0.5f * TableSize.X * cubeSize * scale });
    }

    private void SetRuler() => ruler.At(-RulerGap, TableSize.Y * cubeSize + RulerGap, 0);

    private void CreateTable(Texture picture)
    {
        for (var y = picture.Height - 1; y >= 0; y--)
        {
            for (var x = picture.Width - 1; x >= 0; x--)
            {
                if (picture.GetPixel(x, y) is { A: >= OpacityThreshold } colour)
                {
                    var cube = cubeTemplate().At((x + 0.5f) * cubeSize, (y + 0.5f) * cubeSize, 0);
                    cube.SetColor(colour);
                    cube.OnReleased += Cube_OnReleased;
                    cubes.Add(Object.Spawn(cube));
                }
            }
        }
    }

    private void Cube_OnReleased()
    {
        if (++releasedCubeCount >= cubes.Count)
        {
            OnTableCleaned?.Invoke();
        }

        OnCubeReleased?.Invoke(releasedCubeCount, cubes.Count);
    }
}
