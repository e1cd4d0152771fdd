namespace VelvetDune.Game.UI;

/// <summary>The ways in which the parts of a popup arrive.</summary>
internal static class PopUpMotions
{
    extension(Node node)
    {
        public void Collapse() => node.LocalScale = Vector3.Zero;

        public Tween Grow(float duration, Ease ease) => node.TweenScale(1, duration).SetEase(ease);

        /// <summary>How the wheel puts a button away while it turns.</summary>
        public Tween HideButton()
        {
            var data = Parameters.Required.Data;
            node.KillTweens();
            node.LocalScale = Vector3.One;
            return node.TweenScale(0, data.SpinButtonHideDuration).SetEase(data.SpinButtonHideEase);
        }

        /// <summary>How the wheel brings a button back, from nothing.</summary>
        public Tween ShowButton(float delay)
        {
            var data = Parameters.Required.Data;
            node.KillTweens();
            node.Collapse();
            return node.Grow(data.SpinButtonShowDuration, data.SpinButtonShowEase).SetDelay(delay);
        }

        /// <summary>Eases to 1 / <paramref name="yoyoScale"/>, where the tween ends, then pulses from there to 1.</summary>
        public Tween StartPulse(float yoyoScale, float duration) => node.TweenScale(1 / yoyoScale, duration / 2)
            .SetEase(Ease.OutSine)
            .OnComplete(() => node.TweenScale(1, duration).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo));
    }
}
