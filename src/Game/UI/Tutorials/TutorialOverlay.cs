namespace VelvetDune.Game.UI;

/// <summary>Dims everything but one button, and wiggles a hand over it.</summary>
public sealed class TutorialOverlay : BXSingletonComponent<TutorialOverlay>, ILateUpdate
{
    private const float WiggleDuration = 0.3f, WiggleAngle = 40, WiggleScale = 0.75f;

    private readonly List<LiftedElement> _parentReplacements = [];
    private Tween? _handMotionSequence;
    private IDisposable? _awaitedTap;

    public TutorialOverlay() => IsDontDestroy = false;

    public required RectNode WholeContainer { get; init; }
    public required Unmask Unmask { get; init; }

    /// <summary>Above the dimmer and below the hand: the place of those parts of a button that reach out of its shape.</summary>
    public required RectNode LiftContainer { get; init; }

    /// <summary>Kept exactly over the hole. The hand's holder is its child.</summary>
    public required RectNode HoleFrame { get; init; }

    public required RectNode MessageTextContainer { get; init; }
    public required Label MessageText { get; init; }
    public required RectNode HandContainer { get; init; }
    public required RectNode HandObj { get; init; }

    public void Init() => _handMotionSequence = new Sequence(this)
        .Append(HandObj.TweenLocalRotation(Quaternion.Euler(0, 0, WiggleAngle), WiggleDuration))
        .Join(HandObj.TweenScale(WiggleScale, WiggleDuration))
        .SetLoops(Tween.Forever, LoopType.Yoyo);

    /// <summary>Shows the hand on a button until that button is tapped.</summary>
    public void PointAt(Button button, IEnumerable<RectNode> lifted, float handImageSize, Action? onClick)
    {
        Show(button.Image ?? throw new ArgumentException($"The button '{button.Node}' has no shape."), "", lifted, handImageSize);
        _awaitedTap = button.OnClick.Subscribe(_ =>
        {
            Hide();
            onClick?.Invoke();
        });
    }

    public void Show(Image image, string text, IEnumerable<RectNode>? replaceParentTransforms, float handImageSize)
    {
        Hide();
        WholeContainer.SetActive(true);
        Unmask.Hole = image;
        MessageText.Text = text;
        MessageTextContainer.At(Anchor.Top);
        HandContainer.At(Parameters.Required.Data.TutorialHandAnchor).LocalScale = new(handImageSize);
        _handMotionSequence?.Play();
        foreach (var element in replaceParentTransforms ?? [])
            _parentReplacements.Add(new LiftedElement(element, LiftContainer));
    }

    public void Hide()
    {
        _awaitedTap?.Dispose();
        WholeContainer.SetActive(false);
        _handMotionSequence?.Pause();
        Unmask.Hole = null;
        for (var i = _parentReplacements.Count - 1; i >= 0; i--)
            _parentReplacements[i].PutBack();
        _parentReplacements.Clear();
    }

    void ILateUpdate.LateUpdate()
    {
        if (Unmask.Hole?.Node.ScreenRect is not { } hole)
            return;
        HoleFrame.Size = hole.Size / WholeContainer.WorldScale.X;
        HoleFrame.Position = new(hole.Center, 0);
        foreach (var element in _parentReplacements)
            element.Follow();
    }

    /// <summary>
    /// A part on loan from its button. It keeps its pose on the button, not on the screen: a button is always pressed in when
    /// its tutorial ends, and its parts would come back a little larger each time.
    /// </summary>
    private sealed class LiftedElement
    {
        private readonly RectNode _element;
        private readonly Node _home, _host;
        private readonly Vector3 _position, _scale;
        private readonly int _place;

        public LiftedElement(RectNode element, Node host)
        {
            (_element, _home, _host) = (element, element.Parent ?? host, host);
            (_position, _scale, _place) = (element.LocalPosition, element.LocalScale, element.SiblingIndex);
            element.SetParent(host, keepWorldPlacement: true);
        }

        public void Follow()
        {
            _element.Position = _home.TransformPoint(_position);
            _element.LocalScale = _scale * _home.WorldScale / _host.WorldScale;
        }

        public void PutBack()
        {
            _element.SetParent(_home, keepWorldPlacement: true);
            (_element.LocalPosition, _element.LocalScale, _element.SiblingIndex) = (_position, _scale, _place);
        }
    }
}
