namespace Poppet.Engine.Tweening;

/// <summary>Chained settings for a tween that has just been made (and is not yet in a sequence).</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays so many times in all; each leg of a yoyo counts as one.</summary>
        public T Looped(Loop kind = Loop.Restart, int count = Tween.Forever)
        {
            tween.LoopKind = kind;
            tween.LoopCount = Math.Max(1, count);
            return tween;
        }

        /// <summary>Chooses whether the tween ignores the time scale.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary>Reads the duration of a move or a float tween as units per second. Not in a sequence.</summary>
        public T SpeedBased()
        {
            tween.IsSpeedBased = true;
            return tween;
        }

        /// <summary>Sets the target that the tween is killed by, and that ends it by being destroyed.</summary>
        public T For(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Sets an id that the tween can be killed or completed by.</summary>
        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Runs when the tween completes, but not when it is killed.</summary>
        public T Then(Action? action)
        {
            tween.Completed += action;
            return tween;
        }

        /// <summary>Runs when the tween is killed, and also after it has completed.</summary>
        public T Finally(Action action)
        {
            tween.Ended += action;
            return tween;
        }
    }
}
