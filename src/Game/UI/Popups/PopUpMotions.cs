namespace VelvetDune.Game.UI;

/// <summary>The ways in which the parts of a popup arrive.</summary>
internal static class PopUpMotions
{
    extension(Node node)
    {
        public void Collapse() => node.LocalScale = Vector3.Zero;

        public Tween Grow(float duration, Ease ease) => node.TweenScale(1, duration).SetEase(ease);

        /// <summary>Eases to 1 / <paramref name="yoyoScale"/>, where the tween ends, then pulses from there to 1.</summary>
        public Tween StartPulse(float yoyoScale, float duration) => node.TweenScale(1 / yoyoScale, duration / 2)
            .SetEase(Ease.OutSine)
            .OnComplete(() => node.TweenScale(1, duration).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo));
    }
}
