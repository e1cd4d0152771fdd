namespace VelvetDune.Game.UI;

/// <summary>The few movements that the HUD's widgets share.</summary>
internal static class HudMotion
{
    extension(Button button)
    {
        /// <summary>The dip that answers a tap.</summary>
        public Tween Punch() => button.Node.Bounce(-0.1f, 0.15f);

        public void Minimize(bool withMotion)
        {
            var data = Parameters.Required.Data;
            button.Interactable = false;
            button.Node.KillTweens();
            if (withMotion)
                button.Node.TweenScale(0, data.UpgradeButtonMinimizeDuration).SetEase(data.UpgradeButtonMinimizeEase);
            else
                button.Node.LocalScale = Vector3.Zero;
        }
    }

    extension(Node node)
    {
        /// <summary>The swell of a number that has just gone up: it is at its fullest at once and settles slowly.</summary>
        public void Pulse() => node.Bounce(0.15f, 0.25f).SetEase(Ease.OutQuart);

        /// <summary>Rises, fading the label over the last third of the way, and switches itself off.</summary>
        public Tween RiseAndFade(Label label, float distance, float duration, Ease ease)
        {
            node.SetActive(true);
            label.Alpha = 1;
            return new Sequence(node)
                .Append(node.TweenLocalPosition(node.LocalPosition + Vector3.Up * distance, duration).SetEase(ease))
                .Join(label.TweenFade(0, duration / 3).SetEase(Ease.Linear).SetDelay(duration * 2 / 3))
                .OnComplete(() => node.SetActive(false));
        }

        /// <summary>Stands over a point of the 3D world, as the main camera sees it.</summary>
        public void PlaceOver(Vector3 worldPosition)
        {
            if (Camera.Main is { } camera)
                node.Position = camera.WorldToScreen(worldPosition) with { Z = 0 };
        }

        private Tween Bounce(float amount, float duration)
        {
            node.KillTweens(complete: true);
            return node.PunchScale(new(amount), duration, swings: 1);
        }
    }
}
