namespace Poppet.Game.Collection.Toys;

/// <summary>Builds bubbles. A bubble faces up, and its surface needs a <see cref="BubbleSkin.Hole"/> under it.</summary>
public static class BubbleView
{
    private const float PopSeconds = 0.14f;
    private const float UnpopSeconds = 0.2f;

    /// <summary>One bubble of any kind, with a trigger sphere on <see cref="Bubble.Layer"/>.</summary>
    public static TBubble Create<TBubble>(Material skin, Material ring)
        where TBubble : Bubble, new()
    {
        var dome = new BubbleSkin(skin);
        var bubble = new TBubble
        {
            bubbleRenderer = dome,
            bubbleOutlineRenderer = new MeshRenderer(BubbleSkin.Ring, ring) { CastsShadow = false },
            audioSource = new AudioSource(),
            audioClips = Sounds.Pops,
            animator = new Animator(
                new Clip("Idle"),
                Snap(Bubble.PopClip, PopSeconds, t => dome.Pressed = Ease.OutBack.At(t)),
                Snap(Bubble.UnpopClip, UnpopSeconds, t => dome.Pressed = 1 - Ease.OutBack.At(t))),
        };
        var root = new SceneObject("Bubble")
        {
            bubble,
            bubble.audioSource,
            TouchArea(),
            new SceneObject("Ring") { bubble.bubbleOutlineRenderer, new SceneObject("Skin") { dome, bubble.animator } },
        };
        root.Layer = Bubble.Layer;
        return bubble;
    }

    public static TBubble Create<TBubble>(Color colour)
        where TBubble : Bubble, new() =>
        Create<TBubble>(Materials.Silicone(colour), RingOf(Materials.Silicone(colour)));

    /// <summary>An object with one child for each bubble place of a pop-it, in the colour of its stripe.</summary>
    /// <param name="popIt">The body that the bubbles will sit on.</param>
    /// <param name="material">What the bubbles are made of, given their colour; silicone unless given.</param>
    public static SceneObject Fill<TBubble>(PopIt popIt, Func<Color?, Material>? material = null)
        where TBubble : Bubble, new()
    {
        var bubbles = new SceneObject("Bubbles");
        foreach (var stripe in popIt.Places.GroupBy(place => place.Colour))
        {
            var skin = (material ?? Materials.Silicone)(stripe.Key);
            var ring = RingOf(skin);
            bubbles.Add(stripe.Select(place => Create<TBubble>(skin, ring).At(place.Position)));
        }

        return bubbles;
    }

    /// <summary>A little wider than a bubble, so that a finger between two bubbles still pops one.</summary>
    public static SphereCollider TouchArea() => new(0.52f, center: new Vector3(0, -0.1f, 0)) { IsTrigger = true };

    /// <summary>Plays the burst at the bubble, in its colour, whenever it has popped.</summary>
    public static void BurstOnPop(Bubble bubble, PopBurst burst) =>
        bubble.OnPopped += () => burst.PlayAt(bubble.Object.Position, bubble.bubbleRenderer.Material.Color);

    /// <summary>The material of the ring that goes with a skin.</summary>
    public static Material RingOf(Material skin) => Materials.Silicone(skin.Color.Lighter(0.22f));

    private static Clip Snap(string name, float seconds, Action<float> pose) =>
        new(name, seconds, pose) { Behaviour = BubbleAnimMachineBehaviour.OnStateUpdate };
}
