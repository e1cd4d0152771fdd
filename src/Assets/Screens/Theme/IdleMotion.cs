namespace VelvetDune.Assets.Screens;

/// <summary>Small endless movements that keep a screen alive. They run in real time, and only while shown.</summary>
public static class IdleMotion
{
    extension<T>(T element) where T : IElement
    {
        /// <summary>Poses the element in every frame from the seconds for which it has been shown.</summary>
        public T Animated(Action<RectNode, float> pose)
        {
            element.Node.Add(new Player(pose));
            return element;
        }

        public T Spinning(float degreesPerSecond) =>
            element.Animated((node, time) => node.LocalRotation = Quaternion.Euler(0, 0, -degreesPerSecond * time));

        public T Pulsing(float amount = 0.04f, float period = 1) =>
            element.Animated((node, time) => node.LocalScale = new(1 + amount * Wave(time / period)));

        /// <summary>Springs up from nothing whenever it is shown.</summary>
        public T Popping(float seconds = 0.3f) =>
            element.Animated((node, time) => node.LocalScale = new(Ease.OutBack.Evaluate(time / seconds)));

        /// <summary>Sways about the place where it stands now, so place it first.</summary>
        public T Swaying(float x, float y, float period = 2, float phase = 0)
        {
            var home = element.Node.AnchoredPosition;
            return element.Animated((node, time) =>
                node.AnchoredPosition = home + new Vector2(x, y) * Wave(time / period + phase));
        }
    }

    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    private sealed class Player(Action<RectNode, float> pose) : Widget, IUpdate
    {
        private float _time;

        public void Update() => pose(Node, _time += Time.UnscaledDelta);

        protected override void OnEnable() => pose(Node, _time = 0);
    }
}
