namespace Poppet.MiniGames.Shared;

/// <summary>
/// Wobbles that may follow each other closely: each ends what went before, so that none leaves a drift.
/// </summary>
public static class Jolts
{
    extension(SceneObject obj)
    {
        public Tween Shake(Vector3 strength, float seconds, int vibrato)
        {
            Tweens.Complete(obj);
            return obj.ShakePosition(strength, seconds, vibrato);
        }

        /// <summary>Flattens by a share of its height while it bulges by a share of its width.</summary>
        public void Squash(float flatten, float bulge, float seconds, int vibrato = 10)
        {
            Tweens.Complete(obj);
            obj.PunchScale(new Vector3(bulge, -flatten, bulge), seconds, vibrato);
        }
    }
}
