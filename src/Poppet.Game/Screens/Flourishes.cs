namespace Poppet.Game.Screens;

/// <summary>The small motions that keep a screen alive.</summary>
public static class Flourishes
{
    private const float PopDuration = 0.35f;

    extension<T>(T thing)
        where T : IPlaceable
    {
        /// <summary>Makes the thing spring up each time the panel is shown.</summary>
        public T PoppingIn(Panel panel, float delay = 0)
        {
            panel.OnPanelShown += () =>
            {
                Tweens.Kill(thing.Object);
                thing.Scaled(0).Object.ScaleTo(1, PopDuration).Eased(Ease.OutBack).Delayed(delay);
            };
            return thing;
        }

        /// <summary>Keeps the thing active only while the panel is shown: for models and endless motion.</summary>
        public T ShownWith(Panel panel)
        {
            panel.OnPanelShown += () => thing.Object.SetActive(true);
            panel.OnPanelHidden += () => thing.Object.SetActive(false);
            return thing;
        }

        /// <summary>Rocks the thing to and fro by these Euler angles.</summary>
        public T Rocking(Vector3 swing, float period = 2.4f)
        {
            var rock = new Clip("Rock", period, t => thing.Turned(Quaternion.Euler(swing * MathF.Sin(t * MathF.Tau))))
            {
                Loops = true,
            };
            return thing.With(new Animator(rock));
        }
    }
}
